using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>
/// The games and seeds that a long check plays: by default its first two seeds in every game it covers. A variable
/// such as <c>ORINDEL_AWAY=1-50</c> runs those seeds in their place, and <c>ORINDEL_AWAY=1-50:Canasta,Skat</c> in
/// those games alone.
/// </summary>
public static class SeededRuns
{
    /// <summary>The games that the long checks cover, in the order their rows run.</summary>
    private static readonly GameId[] Covered =
    [
        GameId.VivurOv,
        GameId.Romme,
        GameId.Spades,
        GameId.Tarot,
        GameId.Skat,
        GameId.MauMau,
        GameId.Canasta,
        GameId.Backgammon,
    ];

    public static TheoryData<GameId, int> Of(string variable) =>
        [.. Games(variable).SelectMany(game => Seeds(variable).Select(seed => (game, seed)))];

    /// <summary>The seeds that the variable names, as "first-last" or one; by default the first two.</summary>
    public static int[] Seeds(string variable) =>
        Asked(variable).FirstOrDefault()?.Split('-') is [var first, .. var rest]
            ? [.. Enumerable.Range(int.Parse(first), int.Parse(rest.LastOrDefault(first)) - int.Parse(first) + 1)]
            : [1, 2];

    /// <summary>The games that the variable names after its seeds; by default all that the checks cover.</summary>
    private static IEnumerable<GameId> Games(string variable) =>
        Asked(variable) is [_, var names]
            ? Covered.Where(game => names.Split(',').Contains($"{game}", StringComparer.OrdinalIgnoreCase))
            : Covered;

    private static string[] Asked(string variable) => Environment.GetEnvironmentVariable(variable)?.Split(':') ?? [];
}
