namespace Orindel.Shared.Games;

/// <summary>Converts between games and their wire codes, which each game's <see cref="GameInfo"/> states.</summary>
public static class GameIds
{
    private static readonly Lazy<Dictionary<GameId, string>> fromGameId = new(() =>
        GameInfos.All.ToDictionary(game => game.Id, game => game.Code)
    );

    private static readonly Lazy<Dictionary<string, GameId>> fromString = new(() =>
        fromGameId.Value.ToDictionary(pair => pair.Value, pair => pair.Key)
    );

    /// <summary>Every game that can be played, that is, all but the hub.</summary>
    public static IReadOnlyList<GameId> Playable => [.. GameInfos.Playable.Select(game => game.Id)];

    public static string GetCode(GameId gameId) => fromGameId.Value[gameId];

    public static GameId FromString(string code) => fromString.Value[code];

    public static bool TryFromString(string code, out GameId gameId) => fromString.Value.TryGetValue(code, out gameId);

    /// <summary>The game's name in logs and keys: a member's name, or the name its descriptor gives.</summary>
    public static string NameOf(GameId gameId) => GameInfos.Find(gameId)?.Key ?? gameId.ToString();
}
