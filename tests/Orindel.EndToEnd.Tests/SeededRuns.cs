using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>
/// The games and seeds that a long check plays: by default its first two seeds in every game it covers. A variable
/// such as <c>ORINDEL_AWAY=1-50</c> runs those seeds in their place, and <c>ORINDEL_AWAY=1-50:Canasta,Skat</c> in
/// those games alone.
/// </summary>
public static class SeededRuns
{
    public static TheoryData<GameId, int> Of(string variable, IEnumerable<GameId> games) =>
        [.. Games(variable, games).SelectMany(game => Seeds(variable).Select(seed => (game, seed)))];

    /// <summary>The seeds that the variable names, as "first-last" or one; by default the first two.</summary>
    public static int[] Seeds(string variable) =>
        Asked(variable).FirstOrDefault()?.Split('-') is [var first, .. var rest]
            ? [.. Enumerable.Range(int.Parse(first), int.Parse(rest.LastOrDefault(first)) - int.Parse(first) + 1)]
            : [1, 2];

    /// <summary>The games that the variable names after its seeds; by default all that are given.</summary>
    private static IEnumerable<GameId> Games(string variable, IEnumerable<GameId> games) =>
        Asked(variable) is [_, var names]
            ? games.Where(game => names.Split(',').Contains($"{game}", StringComparer.OrdinalIgnoreCase))
            : games;

    private static string[] Asked(string variable) => Environment.GetEnvironmentVariable(variable)?.Split(':') ?? [];
}
