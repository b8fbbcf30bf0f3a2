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
    private static readonly Lazy<IReadOnlyDictionary<GameId, FrontendGameInfo>> infos = new(() =>
        GameInfos.All.ToDictionary(game => game.Id, game => game.Frontend)
    );

    /// <summary>A row for each game, from its <see cref="GameInfo"/>, in the order of their ids.</summary>
    public static IReadOnlyDictionary<GameId, FrontendGameInfo> Infos => infos.Value;

    public static FrontendGameInfo? GetByGameId(GameId gameId) => Infos.GetValueOrDefault(gameId);

    public static IEnumerable<FrontendGameInfo> GetAllGames() => Infos.Values;

    public override string ToString() => Name;
}
