/*
 * Follows daily missions and the season's reward bar on a test server, from the refresh that deals
 * them to the collecting of rewards. Matches are played between two seasoned players, and the
 * counters they raise are read from the stored MissionsProgress. A refresh has to come first,
 * since it creates the day and the bar that matches and collections work on. The clock is moved by
 * hand to make a day or a season run out.
 */
using Orindel.Server.Testing;
using Orindel.Server.Tests.Games.Tally;
using Orindel.Shared.Backend;
using Orindel.Shared.Configuration;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Server.Tests.Games.Tally.TallyGame;
using static Orindel.Shared.Features.Missions.MissionsRequests;

namespace Orindel.Server.Tests.Missions;

public sealed class MissionsTests : IAsyncLifetime
{
    private TestServer server = null!;

    /// <summary>
    /// The seed is fixed because the tests address the dealt tasks by position and expect
    /// particular counters from them.
    /// </summary>
    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(GameId.Lorvix, adjust: options => options with { Seed = 1 });

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task ARefreshDealsANewDayAndANewBarOnlyWhenTheOldOnesAreOver()
    {
        var anna = (await Player()).Account;
        await anna.Succeed<RefreshMissions.ResponsePayload>(new RefreshMissions.RequestPayload());
        var first = Missions(anna);
        Assert.Equal(
            (1, 1, MissionsPlanVersion),
            (first.DailyMissionsCounter, first.SeasonCounter, first.DynamicMissionsVersion)
        );
        // A player at the albums also has a sticker pack to open.
        Assert.Equal(4, first.DailyMissionsProgress!.DailyTasks.Count);

        await anna.Succeed<RefreshMissions.ResponsePayload>(new RefreshMissions.RequestPayload());
        // The creation time is compared too, so a day dealt afresh under the same counter would
        // also be noticed.
        Assert.Equal(
            (1, first.DailyMissionsProgress.CreationTs),
            (Missions(anna).DailyMissionsCounter, Missions(anna).DailyMissionsProgress!.CreationTs)
        );

        // One minute past a full day ends the day but not the season, so only the first counter
        // rises.
        await server.AdvanceAsync(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1), stepSeconds: 600);
        await anna.Succeed<RefreshMissions.ResponsePayload>(new RefreshMissions.RequestPayload());
        Assert.Equal((2, 1), (Missions(anna).DailyMissionsCounter, Missions(anna).SeasonCounter));

        await server.AdvanceAsync(TimeSpan.FromDays(7), stepSeconds: 3600);
        await anna.Succeed<RefreshMissions.ResponsePayload>(new RefreshMissions.RequestPayload());
        var next = Missions(anna);
        // Seven days without a refresh bring one new day, not seven: the counter goes from 2 to 3.
        // The season has run out as well, so the new bar starts at rank 1 and the old one goes to
        // the history.
        Assert.Equal(
            (3, 2, 1),
            (next.DailyMissionsCounter, next.SeasonCounter, next.CurrentSeasonProgress!.BarRank.Rank)
        );
        Assert.Single(next.SeasonHistory);

        await anna.Succeed<ForceEndMissions.ResponsePayload>(new ForceEndMissions.RequestPayload());
        Assert.Null(Missions(anna).CurrentSeasonProgress);
        Assert.Null(Missions(anna).DailyMissionsProgress);
        // With no day left there is no task to collect, and the request is refused as invalid.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(new CollectMissionTaskReward.RequestPayload()));
    }

    [Fact]
    public async Task MatchesCountOnceAndEveryRewardPaysOnce()
    {
        var (anna, ben) = (await Player(), await Player());
        foreach (var player in new[] { anna, ben })
            await player.Account.Succeed<RefreshMissions.ResponsePayload>(new RefreshMissions.RequestPayload());
        for (var match = 0; match < 3; match++)
            await PlayWonByFirst(anna, ben);

        // Finished games, a win (held at its objective of one) and the chips that the matches paid.
        Assert.Equal([3, 1, 540, 0], Counters(anna.Account));
        Assert.Equal([3, 0, 0, 0], Counters(ben.Account));

        var chips = anna.Account.Amount(ItemConstants.SC);
        // -1 and 99 name no task. Tasks 2 and 3 exist but have not reached their objectives, task
        // 2 despite its count of 540.
        foreach (var forged in new[] { -1, 3, 2, 99 })
            Assert.Equal(RequestErrorCode.InvalidData, await anna.Account.Call(Task(forged)));
        await anna.Account.Succeed<CollectMissionTaskReward.ResponsePayload>(Task(0));
        await anna.Account.Succeed<CollectMissionTaskReward.ResponsePayload>(Task(1));
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Account.Call(Task(1)));
        // A task pays its points and nothing else.
        Assert.Equal(chips, anna.Account.Amount(ItemConstants.SC));

        // 40 and 60 points pass the first step of 100: its reward is pending at rank 2, and it is the bar's reward 1.
        var bar = Missions(anna.Account).CurrentSeasonProgress!;
        // Reaching rank 2 uses up the 100 points, so counting towards the next step begins at 0.
        Assert.Equal((2, 0), (bar.BarRank.Rank, bar.BarRank.Points));
        Assert.Equal([2], bar.PendingBarRewards);
        // The points went to the bar and do not show up as an item on the account.
        Assert.Equal(0, anna.Account.Amount(ItemConstants.MissionPoint));
        // Requests number rewards one below the pending rank, so 2 is refused although the pending
        // list holds a 2, and 1 is the right number for it.
        foreach (var forged in new[] { 0, 2, -5, 8 })
            Assert.Equal(RequestErrorCode.InvalidData, await anna.Account.Call(Bar(forged)));
        await anna.Account.Succeed<CollectMissionsBarReward.ResponsePayload>(Bar(1));
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Account.Call(Bar(1)));
        // The reward of 500 chips is paid once; the repeated request above added nothing.
        Assert.Equal(chips + 500, anna.Account.Amount(ItemConstants.SC));
        Assert.Empty(Missions(anna.Account).CurrentSeasonProgress!.PendingBarRewards);

        static CollectMissionTaskReward.RequestPayload Task(int index) => new() { TaskIndex = index };
        static CollectMissionsBarReward.RequestPayload Bar(int rank) => new() { Rank = rank };
    }

    [Fact]
    public async Task AnExpiredDayCountsNothingAndPaysNothing()
    {
        var (anna, ben) = (await Player(), await Player());
        foreach (var player in new[] { anna, ben })
            await player.Account.Succeed<RefreshMissions.ResponsePayload>(new RefreshMissions.RequestPayload());
        // No refresh follows, so the expired day is still the stored one while the match is
        // played.
        await server.AdvanceAsync(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1), stepSeconds: 600);

        await PlayWonByFirst(anna, ben);

        // The same kind of match raises counters on a running day, so zeros here mean that the
        // expiry stopped the counting.
        Assert.Equal([0, 0, 0, 0], Counters(anna.Account));
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await anna.Account.Call(new CollectMissionTaskReward.RequestPayload())
        );
    }

    /// <summary>
    /// The version expected in a freshly dealt progress; it has to change together with the
    /// server's plan version.
    /// </summary>
    private const int MissionsPlanVersion = 1;

    private Task<WirePlayer> Player() => WirePlayer.Seasoned(server, level: 10, ruleset: "tally");

    /// <summary>
    /// Reads the store on every call, so a value kept from before a request must be fetched again
    /// to show its effect. It is null until the player's first refresh.
    /// </summary>
    private MissionsProgress Missions(TestPlayer player) =>
        server.Run(store =>
            store.Get<MissionsProgress>(MissionsConstants.GetMissionsProgressPath(store.Root, player.Id))
        )!;

    /// <summary>
    /// Needs a current day: after ForceEndMissions there is none, and this would throw.
    /// </summary>
    private int[] Counters(TestPlayer player) =>
        [.. Missions(player).DailyMissionsProgress!.DailyTasks.Select(task => task.ObjectiveCounter)];

    private Task PlayWonByFirst(WirePlayer first, WirePlayer second) =>
        TallyMatch.PlayWonByFirst(server, first, second);
}
