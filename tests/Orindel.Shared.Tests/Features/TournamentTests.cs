/*
 * Checks how a tournament's times, reward tables and restarts turn into what a player gets. The
 * schedule and reward tests cover both edges of each range, as the limits are inclusive. The test
 * of the best run weighs the current games against the stored best of completed runs.
 */
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Shared.Tests.Features;

public sealed class TournamentTests
{
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Joining closes 3600 seconds before the end, so minute 60 is the last that admits a player.
    /// The tournament still runs at its exact end, minute 120, and has ended a minute later.
    /// </summary>
    [Theory]
    [InlineData(-61, Tournament.State.Upcoming, false)]
    [InlineData(-60, Tournament.State.Teasing, false)]
    [InlineData(0, Tournament.State.Running, true)]
    [InlineData(60, Tournament.State.Running, true)]
    [InlineData(120, Tournament.State.Running, false)]
    [InlineData(121, Tournament.State.Ended, false)]
    public void TheScheduleDecidesStateAndJoining(int minute, Tournament.State state, bool joinable)
    {
        var tournament = new Tournament
        {
            TeaseTime = Now.AddHours(-1),
            StartTime = Now,
            EndTime = Now.AddHours(2),
            BufferTimeLastJoinInSeconds = 3600,
        };

        Assert.Equal(
            (state, joinable),
            (tournament.GetState(Now.AddMinutes(minute)), tournament.JoinPossible(Now.AddMinutes(minute)))
        );
    }

    /// <summary>
    /// Ranks count from 0 and places from 1, so rank 4 is place 5. Halves go to the even number: 3
    /// * 1.5 = 4.5 gives 4 and 5 * 1.5 = 7.5 gives 8. An item without a factor keeps its amount,
    /// and a rank outside the places gets an empty list.
    /// </summary>
    [Theory]
    [InlineData(0, "item_sc:4, item_xp:3")]
    [InlineData(4, "item_sc:8")]
    [InlineData(5, "")]
    [InlineData(-1, "")]
    public void RewardsAreScaledByTheSegment(int rank, string rewards)
    {
        var definition = new TournamentDefinition
        {
            Segments = [new() { TournamentRewardFactor = [new() { ItemId = "item_sc", Factor = 1.5f }] }],
            Rewards =
            [
                new()
                {
                    MinPlace = 1,
                    MaxPlace = 1,
                    Rewards = [new("item_sc", 3), new("item_xp", 3)],
                },
                new()
                {
                    MinPlace = 2,
                    MaxPlace = 5,
                    Rewards = [new("item_sc", 5)],
                },
            ],
        };

        Assert.Equal(rewards, definition.GetScaledRewardForRank(rank, 0).ToCorvaneString());
    }

    /// <summary>
    /// Without a restart the stored best of 120 is ignored and the 10 of the current run counts.
    /// After a restart the current games must sum to more than it: 100 + 30 = 130 wins with its 2
    /// games, while 100 loses to 120, which counts as all 5 games.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 10 }, 10, 1)]
    [InlineData(2, new int[0], 120, 5)]
    [InlineData(2, new[] { 100 }, 120, 5)]
    [InlineData(2, new[] { 100, 30 }, 130, 2)]
    // A best that stands on a completed run counts every game, whatever the runs kept beside it hold.
    [InlineData(1, new[] { 100 }, 120, 5, 2)]
    public void TheBestRunCounts(int restarts, int[] scores, int best, int games, int earlierGames = 0)
    {
        var progress = new TournamentProgress
        {
            RestartCount = restarts,
            BestCompletedScore = 120,
            GameProgresses = [.. scores.Select(score => new TournamentGameProgress { Score = score })],
        };
        if (earlierGames > 0)
            progress.GameProgressesPerRestart.Add(
                new()
                {
                    GameProgresses =
                    [
                        .. Enumerable.Range(0, earlierGames).Select(_ => new TournamentGameProgress { Score = 60 }),
                    ],
                }
            );

        Assert.Equal((best, games), (progress.GetBestScore(), progress.GetBestScoreGameCount(totalGames: 5)));
    }
}
