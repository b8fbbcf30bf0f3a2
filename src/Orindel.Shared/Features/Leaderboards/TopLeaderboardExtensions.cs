/*
 * Scores and ranks the entries of a TopLeaderboard. SetScore packs score and time into
 * ScoreTimeIndex, and the ordering and ranks rely on that key, so a score must be set through it
 * and not by assigning Score alone.
 */
using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Leaderboards;

public static class TopLeaderboardExtensions
{
    /// <summary>Lifts negative scores into the unsigned sort key.</summary>
    private const long ScoreOffset = 1_000_000;

    public static void SetScore(this TopLeaderboardEntry entry, int score, DateTime scoreTime, DateTime now)
    {
        entry.Score = score;
        entry.ScoreTime = scoreTime;
        // The long offset widens the sum before the shift. Score 5 at second 1000 gives 1000005 in
        // the high half and 2147482647 in the low; a later second makes the low half smaller, so
        // the earlier of two equal scores sorts first.
        entry.ScoreTimeIndex = unchecked(
            (ulong)(((score + ScoreOffset) << 32) + (int.MaxValue - Timestamp.FromDateTime(now).Seconds))
        );
    }

    public static List<TopLeaderboardEntry> GetOrderedEntries(this TopLeaderboard board) =>
        [.. board.Entries.OrderByDescending(entry => entry.ScoreTimeIndex)];

    /// <summary>The rank of each ordered entry, counted from 0. Equal scores share the rank of the first of them.</summary>
    public static List<int> GetRanks(this TopLeaderboard board)
    {
        var entries = board.GetOrderedEntries();
        List<int> ranks = [];
        // Scores 50, 40, 40, 30 get the ranks 0, 1, 1, 3.
        for (var i = 0; i < entries.Count; i++)
            ranks.Add(i > 0 && entries[i].Score == entries[i - 1].Score ? ranks[i - 1] : i);
        return ranks;
    }

    public static int GetRankForUser(this TopLeaderboard board, string uid)
    {
        // The position only finds the entry; its rank may be lower, because ties share one.
        var position = board.GetOrderedEntries().FindIndex(entry => entry.Uid == uid);
        return position < 0 ? -1 : board.GetRanks()[position];
    }

    public static bool UserHasRanked(this TopLeaderboard board, string uid) =>
        board.Entries.Exists(entry => entry.Uid == uid);

    /// <summary>
    /// An empty board gives int.MinValue, which no score falls below.
    /// </summary>
    public static int GetLowestScore(this TopLeaderboard board) =>
        board.GetOrderedEntries().LastOrDefault()?.Score ?? int.MinValue;

    public static TopLeaderboardEntry? GetLowestScoredEntry(this TopLeaderboard board) =>
        board.Entries.MinBy(entry => (entry.Score, entry.ScoreTime));
}
