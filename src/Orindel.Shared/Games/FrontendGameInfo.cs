namespace Orindel.Shared.Games;

/// <summary>What a launcher needs to know of a game.</summary>
public sealed record FrontendGameInfo(
    string Name,
    GameId GameId,
    string? AssetPrefix,
    string StartScenePath,
    IReadOnlyList<string> ScriptingDefineSymbols
)
{
    public static IReadOnlyDictionary<GameId, FrontendGameInfo> Infos { get; } =
        new[]
        {
            new("Lorvix", GameId.Lorvix, null, "Assets/Content/Lorvix/Lorvix", ["LORVIX"]),
            Game("Orindel Skat", GameId.Skat, "GAME_SKAT"),
            Game("Orindel Mau Mau", GameId.MauMau, "GAME_MAUMAU"),
            Game("Orindel Tarot", GameId.Tarot, "GAME_TAROT"),
            Game("Orindel Rommé", GameId.Romme, "GAME_ROMME"),
            Game("Canasta", GameId.Canasta, "GAME_CANASTA"),
            Game("Orindel Rummy", GameId.VivurOv, "GAME_ROMME_US"),
            Game("Orindel Spades", GameId.Spades, "GAME_SPADES"),
            Game("Backgammon", GameId.Backgammon, "GAME_BACKGAMMON"),
        }.ToDictionary(info => info.GameId);

    public static FrontendGameInfo? GetByGameId(GameId gameId) => Infos.GetValueOrDefault(gameId);

    public static IEnumerable<FrontendGameInfo> GetAllGames() => Infos.Values;

    public override string ToString() => Name;

    private static FrontendGameInfo Game(string name, GameId id, string symbol) =>
        new(name, id, id.ToString(), $"Assets/Content/{id}/Scenes/{id}", [symbol]);
}
