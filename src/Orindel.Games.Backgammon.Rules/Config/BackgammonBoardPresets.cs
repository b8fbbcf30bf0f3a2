namespace Orindel.Games.Backgammon.Rules.Config;

/// <summary>
/// The start positions that a developer may pick for a test match, by the names the match set-up offers. Only a
/// server outside production takes them.
/// </summary>
public static class BackgammonBoardPresets
{
    public static IReadOnlyDictionary<string, Func<BackgammonBoard>> All { get; } =
        new Dictionary<string, Func<BackgammonBoard>>
        {
            ["Board_Default"] = BackgammonSharedCoreGameUtils.CreateDefaultBoard,
            ["Board_CloseToRegular"] = BackgammonSharedCoreGameUtils.CreateRegularBearOffBoard,
            ["Board_CloseToGammon"] = BackgammonSharedCoreGameUtils.CreateGammonBearOffBoard,
            ["Board_CloseToBackgammon"] = BackgammonSharedCoreGameUtils.CreateBackgammonBearOffBoard,
            ["Board_BothCanBearOff"] = BackgammonSharedCoreGameUtils.CreateBothCanBearOffBoard,
            ["Board_DeadlockBearOff"] = BackgammonSharedCoreGameUtils.CreateBlockedBearOffBoard,
            ["Board_EvenlyDistributed"] = BackgammonSharedCoreGameUtils.CreateEvenlyDistributedBoard,
        };

    /// <summary>In the order the set-up lists them.</summary>
    public static IReadOnlyList<string> Keys { get; } =
    [
        "Board_Default",
        "Board_CloseToRegular",
        "Board_CloseToGammon",
        "Board_CloseToBackgammon",
        "Board_BothCanBearOff",
        "Board_DeadlockBearOff",
        "Board_EvenlyDistributed",
    ];

    public static BackgammonBoard? For(string? key) =>
        key is not null && All.TryGetValue(key, out var create) ? create() : null;
}
