using Orindel.Shared.Profile;

namespace Orindel.Server.Features.Events;

/// <summary>
/// How milestones are numbered. Milestone k (from 1) is the k-th goal of a ladder; reaching it moves the rank to k + 1,
/// and that rank is what the pending list keeps, so the lobby shows tile k as collectable while the list holds k + 1.
/// A collection names k itself. Trivia items are keyed by the pending value.
/// </summary>
internal static class EventMilestones
{
    public static int Pending(int milestone) => milestone + 1;

    public static int Milestone(int pending) => pending - 1;

    /// <summary>Adds points to a ladder, and answers the milestones that they complete. A full ladder takes none.</summary>
    public static List<int> Climb(LevelRankInfo rank, List<int> pending, IReadOnlyList<long> goals, long points)
    {
        var reached = new List<int>();
        if (points <= 0 || rank.Rank > goals.Count)
            return reached;
        var total = rank.Points + points;
        while (rank.Rank <= goals.Count && total >= goals[rank.Rank - 1])
        {
            total -= goals[rank.Rank - 1];
            reached.Add(rank.Rank);
            pending.Add(Pending(rank.Rank));
            rank.Rank++;
        }
        rank.Points = rank.Rank > goals.Count ? 0 : (int)Math.Min(total, int.MaxValue);
        return reached;
    }

    /// <summary>What is still missing to the next milestone; 0 on a full ladder.</summary>
    public static long ToNext(LevelRankInfo rank, IReadOnlyList<long> goals) =>
        rank.Rank > goals.Count ? 0 : Math.Max(0, goals[rank.Rank - 1] - rank.Points);
}
