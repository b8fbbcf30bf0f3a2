using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Shared.Features.Leagues;

/// <summary>
/// The match points that a table's league point factor turns into league points, as the server pays them. Where they are
/// a seat's own score, the rank progress popup's sum of the score times the factor is what the match paid.
/// </summary>
public static class LeagueMatchPoints
{
    /// <summary>A seat's own final score; a score below 0 counts nothing.</summary>
    public static int OwnScore(IReadOnlyList<int> scores, int seat) =>
        seat >= 0 && seat < scores.Count ? Math.Max(0, scores[seat]) : 0;

    /// <summary>
    /// For a game that scores penalties, where the best a seat can finish with is 0: how far a seat finished above the
    /// table's lowest score.
    /// </summary>
    public static int AboveLowest(IReadOnlyList<int> scores, int seat) =>
        seat >= 0 && seat < scores.Count ? scores[seat] - scores.Min() : 0;

    /// <summary>League points for <paramref name="points"/> at <paramref name="factor"/>, rounded to the nearest.</summary>
    public static int Times(int points, float factor) => (int)MathF.Round(Math.Max(0, points) * factor);

    /// <summary>
    /// What the running modifiers of the given kinds raise a table's league points by: each adds its multiplier less
    /// one, so two modifiers at x2 make x3.
    /// </summary>
    public static float Raise(IEnumerable<TableModsTableSetupProgress> modifiers, params TableModsType[] kinds) =>
        1
        + modifiers
            .Where(modifier => kinds.Contains(modifier.TableModType) && modifier.TableModMultiplier > 1)
            .Sum(modifier => modifier.TableModMultiplier - 1);
}
