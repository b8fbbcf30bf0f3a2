namespace Orindel.Games.Skat.Tests.Rules;

/// <summary>Cards by their short names: rank (7 8 9 Q K 10 A J) and suit (D H S C), as in "10C" or "JS".</summary>
internal static class SkatCards
{
    private static readonly string[] ranks = ["7", "8", "9", "Q", "K", "10", "A", "J"];
    private const string Suits = "DHSC";

    public static int Card(string name) => Array.IndexOf(ranks, name[..^1]) + Suits.IndexOf(name[^1]) * 8;

    public static List<int> Cards(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card)];
}
