namespace Orindel.Games.Tarot.Rules.Server;

internal static class TarotPlaces
{
    /// <summary>By seat, the place by score: 0 for the best; tied seats share a place.</summary>
    public static List<int> Of(IReadOnlyList<int> scores) =>
        [.. scores.Select(score => scores.Count(other => other > score))];

    /// <summary>The round's best seat, the taker on a tie with a partner.</summary>
    public static int Winner(IReadOnlyList<int> scores, int taker)
    {
        var best = scores.Max();
        return scores[taker] == best ? taker : scores.ToList().IndexOf(best);
    }
}
