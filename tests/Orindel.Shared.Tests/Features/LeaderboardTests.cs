/*
 * Checks ranking on the two kinds of leaderboard, which treat ties differently: a fixed bucket
 * gives tied entries ranks of their own, while a top board lets them share one. Ranks count from
 * zero, and -1 means that the player is not listed.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Shared.Tests.Features;

public sealed class LeaderboardTests
{
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void ABucketFillsAndRanksTiesInStoredOrder()
    {
        var filled = new FixedLeaderboard { MaxSize = 4 };
        foreach (var (uid, count) in new[] { ("d", 10), ("a", 30), ("b", 30), ("c", 20) })
            filled.AddEntry(new() { UID = uid, Count = count }, persistEntry: true, Now);
        // Read back from its stored form, so the order that settles ties has to survive storing.
        var bucket = DocumentMapper.FromStored<FixedLeaderboard>(DocumentMapper.ToStored(filled))!;

        Assert.True(bucket.IsFull);
        // a and b both have 30; a was added first and gets 0, b gets 1.
        Assert.Equal([0, 1, 2, 3, -1], "abcdx".Select(uid => bucket.Entries.GetRank($"{uid}")));

        bucket.RemoveEntry(bucket.GetEntry("a")!);
        Assert.False(bucket.IsFull);
        // Participants stay in the order they were added, not by rank.
        Assert.Equal(["d", "b", "c"], bucket.ParticipantIds);
    }

    [Fact]
    public void EqualScoresShareARankAndTheEarlierComesFirst()
    {
        var board = new TopLeaderboard
        {
            Entries = [Scored("d", -100, 0), Scored("c", 300, 2), Scored("b", 300, 1), Scored("a", 500, 3)],
        };

        Assert.Equal(["a", "b", "c", "d"], board.GetOrderedEntries().Select(entry => entry.Uid));
        // The two scores of 300 share rank 1, so the next is 3. Between them b leads, having
        // scored a second earlier.
        Assert.Equal([0, 1, 1, 3], board.GetRanks());
        Assert.Equal((1, -1, -100), (board.GetRankForUser("c"), board.GetRankForUser("x"), board.GetLowestScore()));
    }

    [Fact]
    public void TheDailyBonusStartsAgainAfterItsReset()
    {
        var entry = new FixedLeaderboardEntry();
        entry.IncDailyBonusAmount(Now.AddHours(1), 5, Now);
        // The first reset time has not passed, so 2 is added to the 5 although no new time is
        // given. Two hours on, the bonus reads as 0.
        entry.IncDailyBonusAmount(default, 2, Now);

        Assert.Equal((7, 0), (entry.GetDailyBonusAmount(Now), entry.GetDailyBonusAmount(Now.AddHours(2))));
    }

    /// <summary>
    /// The second offset becomes the later time argument of SetScore, which decides the order of
    /// equal scores.
    /// </summary>
    private static TopLeaderboardEntry Scored(string uid, int score, int second)
    {
        var entry = new TopLeaderboardEntry { Uid = uid };
        entry.SetScore(score, Now, Now.AddSeconds(second));
        return entry;
    }
}
