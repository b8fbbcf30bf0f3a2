using System.Reflection;

namespace Orindel.Shared.Games;

/// <summary>Converts between games and their wire codes.</summary>
public static class GameIds
{
    private static readonly Dictionary<GameId, string> fromGameId = Enum.GetValues<GameId>()
        .ToDictionary(
            id => id,
            id => typeof(GameId).GetField(id.ToString())!.GetCustomAttribute<GameIdAttribute>()!.Code
        );

    private static readonly Dictionary<string, GameId> fromString = fromGameId.ToDictionary(
        pair => pair.Value,
        pair => pair.Key
    );

    /// <summary>Every game that can be played, that is, all but the hub.</summary>
    public static IReadOnlyList<GameId> Playable { get; } =
    [.. Enum.GetValues<GameId>().Where(id => id != GameId.Lorvix)];

    public static string GetCode(GameId gameId) => fromGameId[gameId];

    public static GameId FromString(string code) => fromString[code];

    public static bool TryFromString(string code, out GameId gameId) => fromString.TryGetValue(code, out gameId);
}
