/*
 * Tests the event feature from the calendar to the payout: which run a player gets, what its
 * tables pay, how currency climbs the milestone ladder, and how milestones are collected. The
 * clock starts at a fixed noon and moves only when a test advances it, so the calendar's answer is
 * predictable. EventPlayer wraps an account with shortcuts to issue tickets, grant rewards and
 * collect milestones. Most tests follow one run through such steps and compare the progress with
 * the inventory. Tests that start events by cheat need the development environment.
 */
using Orindel.Engine.Timing;
using Orindel.Server.Features.Events;
using Orindel.Server.GameDesign;
using Orindel.Server.GameDesign.Events;
using Orindel.Server.Testing;
using Orindel.Server.Testing.Features;
using Orindel.Server.Tests.Games.Tally;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Configuration;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Features.Events.EventFeatureRequests;
using TallyPlayer = Orindel.Server.Testing.WirePlayer<Orindel.Server.Tests.Games.Tally.TallyMirror>;

namespace Orindel.Server.Tests.Events;

public sealed class EventFeatureTests
{
    /// <summary>Within a single-home run of the calendar.</summary>
    private static readonly DateTimeOffset Noon = new(2026, 12, 26, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public async Task ALoginStartsOneSingleHomeRunForAnUnlockedPlayerWithTheThreeTablesOfTheirBestPage()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(Noon));
        // The newcomer has not unlocked the feature: login already sends the flags as on, yet no
        // run may start.
        var newcomer = await server.NewPlayerAsync();
        var login = await newcomer.Succeed<MetaGameRequests.Login.ResponsePayload>(
            new MetaGameRequests.Login.RequestPayload()
        );
        foreach (
            var flag in new[]
            {
                FlagNames.EventFeatureEnabled,
                FlagNames.MomentumEventFeatureEnabled,
                FlagNames.EventFeatureTriviaEnabled,
            }
        )
            Assert.Equal(true, login.Config![flag]);
        Assert.Empty(new EventPlayer(server, newcomer).Progress.EventFeatureCurrentSeasonsProgresses);

        var player = await EventPlayer.Unlocked(server, level: 13);
        var run = Assert.Single(player.Progress.EventFeatureCurrentSeasonsProgresses);
        // The calendar is asked directly for the run due at noon, so the player's run is checked
        // against the schedule and not against a copied id.
        var due = Assert.Single(EventCalendar.RunningAt(GameId.Lorvix, Noon.UtcDateTime));
        Assert.Equal(
            (due.EventInstanceId, EventFeatureConstants.SingleHomeEvent),
            (run.EventInstanceId, run.EventTypeId)
        );
        // The start belongs to the run and the end does not, which lets one run end at the moment
        // the next starts.
        Assert.True(run.StartDate <= Noon.UtcDateTime && Noon.UtcDateTime < run.EndDate);
        // Level 13 has reached table 5: the page of tables 4 to 6.
        Assert.Equal(
            [("table_6", 0, 3, true), ("table_5", 1, 2, false), ("table_4", 2, 1, false)],
            player.SingleHome.TableSetups.Select(t =>
                (t.TableId, t.EventTableOffset, t.EventTableId, t.HasToWinForReward)
            )
        );
        Assert.All(
            player.SingleHome.EventFeatureMilestoneRewards,
            m => Assert.Contains(m.MilestoneAdditionalRewardItems, i => i.Amount > 0)
        );

        // The next run follows at once, with another theme and currency.
        server.Clock.Advance(run.EndDate - Noon.UtcDateTime + TimeSpan.FromMinutes(1));
        await player.Refresh();
        var next = Assert.Single(player.Progress.EventFeatureCurrentSeasonsProgresses);
        Assert.Equal(run.EndDate, next.StartDate);
        Assert.NotEqual(run.EventCurrencyId, next.EventCurrencyId);
        // The ended run must have moved to the history, under its own id, and nothing else may be
        // there.
        Assert.Equal(
            run.EventInstanceId,
            Assert.Single(player.Progress.EventFeatureSeasonHistory).EventFeatureSeasonProgress!.EventInstanceId
        );
    }

    [Fact]
    public async Task AnEventTablesTicketCarriesTheCurrencyWhichClimbsTheLadderAndNeverEntersTheInventory()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(Noon));
        var player = await EventPlayer.Unlocked(server);
        var currency = player.Main.EventCurrencyId;

        // Level 8 has reached table 4, whose page is 4 to 6: table 6 pays its winner only, table 4 every place.
        var best = player.Issue("FixedEntry_2", "table_6");
        // Rewards are keyed by finishing place, counted from zero: "0" is the winner and "1" the
        // runner-up.
        Assert.Equal((30, 0), (best["0"].GetSummedAmount(currency), best["1"].GetSummedAmount(currency)));
        var low = player.Issue("FixedEntry_3", "table_4");
        Assert.Equal((12, 12), (low["0"].GetSummedAmount(currency), low["1"].GetSummedAmount(currency)));
        // Table 1 lies outside the page of 4 to 6, so its runner-up gets nothing. The tutorial
        // group gets nothing either, even on table 4, which is on the page.
        Assert.Empty(player.Issue("FixedEntry_2", "table_1")["1"]);
        Assert.Empty(player.Issue("Tutorial", "table_4")["1"]);

        // 30 points fall short of the first goal of 40, so the rank stays at 1 and the points
        // stand as granted.
        player.Grant(new Item(currency, 30));
        Assert.Equal(
            (1, 30),
            (player.SingleHome.MilestoneRewardRank.Rank, player.SingleHome.MilestoneRewardRank.Points)
        );
        // The default event currency counts as well as the run's own, giving 30 + 112 + 20 = 162
        // points in all.
        player.Grant(new Item(currency, 112), new Item(EventFeatureConstants.EventFeatureDefaultCurrency, 20));
        // 162 passes the goals of 40 and 60, leaving 62 towards 80: milestones 1 and 2 wait as ranks 2 and 3.
        Assert.Equal(
            (3, 62),
            (player.SingleHome.MilestoneRewardRank.Rank, player.SingleHome.MilestoneRewardRank.Points)
        );
        Assert.Equal([2, 3], player.SingleHome.PendingMilestoneRewards);
        // Another event's currency counts nowhere.
        player.Grant(new Item("item_ec_pizza", 500));
        Assert.Equal(62, player.SingleHome.MilestoneRewardRank.Points);
        // Currency turns into ladder points or is dropped; in neither case may it show up as an
        // owned item.
        Assert.All(
            new[] { currency, "item_ec_pizza", EventFeatureConstants.EventFeatureDefaultCurrency },
            id => Assert.Equal(0, player.Account.Amount(id))
        );

        // A ticket of a run that has ended since pays into no run: not the next single-home run, after a momentum run.
        server.Clock.Advance(player.Main.EndDate - Noon.UtcDateTime + EventCalendar.Length);
        // The grant still names the old run's currency, as a match finished late would. The new
        // run must stay at rank 1 with 0 points.
        player.Grant(new Item(currency, 30));
        Assert.NotEqual(currency, player.Main.EventCurrencyId);
        Assert.Equal(
            (1, 0),
            (player.SingleHome.MilestoneRewardRank.Rank, player.SingleHome.MilestoneRewardRank.Points)
        );
        Assert.Equal(0, player.Account.Amount(currency));
    }

    [Fact]
    public async Task TheEventDataOfARealTicketComeFromTheServerNotTheRequest()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(Noon));
        var wire = await TallyPlayer.Seasoned(server, TallyRules.RuleSet, level: 8);
        // The entry to the table has to be paid for, so the account needs coins before it can buy
        // a ticket.
        wire.Account.Grant(ItemConstants.SC, 20_000);
        // The refresh comes before the purchase so that the player's run is in place when the
        // ticket is issued.
        await new EventPlayer(server, wire.Account).Refresh();
        var request = WirePlayer.Request(TallyRules.RuleSet, "FixedEntry_2", "table_4");
        // The request claims a momentum event and offset 0, the place of the best table. The
        // ticket must say single-home and offset 2 instead, because table 4 is the lowest of the
        // page 6, 5, 4.
        request.TicketData!.Data[TicketDataConstants.ActiveEventTypeKey] = EventFeatureConstants.MomentumEvent;
        request.TicketData!.Data[TicketDataConstants.EventTableOffsetKey] = "0";
        await wire.Buy(request);
        var ticket = wire.Ticket;
        Assert.NotNull(ticket);
        Assert.Equal(
            EventFeatureConstants.SingleHomeEvent,
            ticket.TicketData.Data[TicketDataConstants.ActiveEventTypeKey]
        );
        Assert.Equal("2", ticket.TicketData.Data[TicketDataConstants.EventTableOffsetKey]);
        var currency = new EventPlayer(server, wire.Account).Main.EventCurrencyId;
        // Table 4 pays every place, so the runner-up's 12 shows that the rewards too follow the
        // server's view of the table.
        Assert.Equal(12, ticket.PotentialTicketRewards["1"].GetSummedAmount(currency));
    }

    [Fact]
    public async Task AMilestonePaysOnceWhetherTheRequestIsRepeatedForgedOrConcurrent()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(Noon));
        var player = await EventPlayer.Unlocked(server);
        var currency = player.Main.EventCurrencyId;
        // 100 points meet the goals of 40 and 60 exactly, which leaves milestones 1 and 2 to be
        // collected.
        player.Grant(new Item(currency, 100));
        var chips = player.Account.Amount(ItemConstants.SC);
        var first = player
            .SingleHome.EventFeatureMilestoneRewards[0]
            .MilestoneAdditionalRewardItems.GetSummedAmount(ItemConstants.SC);

        // A preview lists both waiting milestones without paying them; the balance below has to
        // stay the same.
        var preview = await player.CollectAll(preview: true);
        Assert.Equal(2, preview.Count);
        Assert.Equal(chips, player.Account.Amount(ItemConstants.SC));

        // Milestone 1 waits as rank 2; its collection names the milestone.
        Assert.Equal(RequestErrorCode.InvalidData, (await player.Collect(3)).ErrorCode);
        // A reached milestone is refused as well when the request carries a made-up id.
        Assert.Equal(RequestErrorCode.InvalidData, (await player.Collect(1, "single_home_event_forged")).ErrorCode);
        var once = await player.Collect(1, requestId: "collect-1");
        Assert.Equal(first, once.Payload!.RewardItems!.GetSummedAmount(ItemConstants.SC));
        // A retry of the same request gets the first answer again, and pays nothing more.
        Assert.Equal(RequestErrorCode.Success, (await player.Collect(1, requestId: "collect-1")).ErrorCode);
        // Without the earlier request id this is a new request, not a retry. The milestone is
        // already paid, so it is refused, where the retry above got its stored success.
        Assert.Equal(RequestErrorCode.InvalidData, (await player.Collect(1)).ErrorCode);
        Assert.Equal(chips + first, player.Account.Amount(ItemConstants.SC));
        // Rank 3, which stands for milestone 2, is the one left after milestone 1 was collected.
        Assert.Equal([3], player.SingleHome.PendingMilestoneRewards);

        // Two collections of all at once: one pays milestone 2, the other finds nothing.
        var both = await Task.WhenAll(player.CollectAll(preview: false), player.CollectAll(preview: false));
        // Which of the two calls wins is not fixed, so only the sum of their answers is checked.
        Assert.Equal(1, both.Sum(answer => answer.Count));
        var second = player
            .SingleHome.EventFeatureMilestoneRewards[1]
            .MilestoneAdditionalRewardItems.GetSummedAmount(ItemConstants.SC);
        Assert.Equal(chips + first + second, player.Account.Amount(ItemConstants.SC));
        // The claim is also recorded on the milestone as a time other than the default.
        Assert.NotEqual(default, player.SingleHome.EventFeatureMilestoneRewards[1].MilestoneClaimed);
    }

    [Fact]
    public async Task AnEndedRunKeepsItsLeftoversWhichTheShownMarkPaysOnceAndAForcedEndStaysEnded()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(Noon));
        var player = await EventPlayer.Unlocked(server);
        var run = player.Main;
        // Milestone 3 pays a frame.
        player.Grant(new Item(run.EventCurrencyId, 180));
        // The restart checks that the progress is stored and does not live only in the server's
        // memory.
        await server.RestartAsync();
        // The clock lands exactly on the end date, which no longer belongs to the run, so the
        // refresh must already close it.
        server.Clock.Advance(run.EndDate - Noon.UtcDateTime);
        await player.Refresh();

        var ended = player.Progress.GetSeasonHistoryById(run.EventInstanceId)!;
        Assert.Equal([2, 3, 4], ended.UncollectedEventRewards);
        // The same request object serves twice: here as a preview, and later with PreviewRewards
        // switched off to try a real collection.
        var past = new CollectPastUncollectedMilestoneRewards.RequestPayload
        {
            EventInstanceId = run.EventInstanceId,
            PreviewRewards = true,
        };
        Assert.Equal(
            3,
            (await player.Account.Succeed<CollectPastUncollectedMilestoneRewards.ResponsePayload>(past))
                .RewardItems!
                .Count
        );
        // Read after the preview, so that the growth below can come only from the mark.
        var chips = player.Account.Amount(ItemConstants.SC);

        // The app was closed before the tap: marking the rewards shown pays them.
        var shown = await player.Account.Succeed<MarkClaimedRewardsShown.ResponsePayload>(
            new MarkClaimedRewardsShown.RequestPayload { EventInstanceId = run.EventInstanceId }
        );
        Assert.True(player.Account.Amount(ItemConstants.SC) > chips);
        Assert.Equal(1, player.Account.Amount("item_avf_event_1"));
        Assert.Contains(shown.RewardItems!, item => item.Id == "item_avf_event_1");
        past.PreviewRewards = false;
        // The mark has already paid the leftovers, so a real collection finds an empty list and
        // not an error.
        Assert.Empty(
            (await player.Account.Succeed<CollectPastUncollectedMilestoneRewards.ResponsePayload>(past)).RewardItems!
        );
        Assert.True(player.Progress.GetSeasonHistoryById(run.EventInstanceId)!.ShowedAllRewards);

        // This is the run that followed the ended one. It is held here because its id is needed
        // once the forced end has removed it from the current runs.
        var current = player.Main;
        Assert.Equal(RequestErrorCode.Success, await player.Account.Call(new ForceEndEventFeature.RequestPayload()));
        // The calendar still has this run under way, so a refresh could start it anew. The player
        // must have no current run, and the ended one must be in the history.
        await player.Refresh();
        Assert.Empty(player.Progress.EventFeatureCurrentSeasonsProgresses);
        Assert.NotNull(player.Progress.GetSeasonHistoryById(current.EventInstanceId));
    }

    [Theory]
    [InlineData("soccer", true)]
    [InlineData("easter", false)]
    public async Task TriviaAnswersTheFactsOfPendingRanksAndAnIntroductionOnlyWithItsPicture(
        string theme,
        bool hasIntro
    )
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            clock: new(Noon),
            environment: EnvironmentId.Development.Reference
        );
        // The cheat below replaces the calendar's choice of theme, so each case controls whether
        // there is an introduction.
        var player = await EventPlayer.Unlocked(server);
        await player.Account.Call(
            new CheatsRequests.EventFeatureStartEvent.RequestPayload { EventTheme = theme, IncludeTrivia = true }
        );
        var id = player.Main.EventInstanceId;
        var intro = await player.Account.Succeed<GetEventFeatureTriviaIntroduction.ResponsePayload>(
            new GetEventFeatureTriviaIntroduction.RequestPayload { EventInstanceId = id }
        );
        // A theme without an introduction still answers successfully; only the item is null.
        Assert.Equal(hasIntro, intro.TriviaItem is not null);
        var facts = await player.Account.Succeed<GetEventFeatureTriviaByMilestones.ResponsePayload>(
            new GetEventFeatureTriviaByMilestones.RequestPayload { EventInstanceId = id, MilestoneRanks = [2, 3] }
        );
        // Two ranks are asked for and one is answered: a rank without a fact to show is left out
        // and does not fail the request.
        Assert.Equal([2], facts.TriviaItems!.Select(item => item.MilestoneRank));
    }

    [Fact]
    public async Task ACommunityEventThatACheatStartsIsOneForEveryPlayerUntilItEnds()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            clock: new(Noon),
            environment: EnvironmentId.Development.Reference
        );
        var (anna, ben) = (await EventPlayer.Unlocked(server), await EventPlayer.Unlocked(server));
        var community = new CheatsRequests.EventFeatureStartEvent.RequestPayload
        {
            EventType = EventFeatureConstants.CommunityEvent,
        };
        // Anna's cheat opens the event; Ben's, five minutes later, must find it and join instead
        // of opening his own.
        await anna.Account.Succeed<EmptyPayload>(community);
        server.Clock.Advance(TimeSpan.FromMinutes(5));
        await ben.Account.Succeed<EmptyPayload>(community);
        Assert.Equal(CommunityId(anna), CommunityId(ben));

        // Who had it starts another, which the next player joins; one that has ended is joined by nobody.
        await anna.Account.Succeed<EmptyPayload>(community);
        // Anna already had the first event, so her second cheat opens a new one. Ben keeps the
        // first until he sends the cheat again.
        var second = CommunityId(anna);
        Assert.NotEqual(CommunityId(ben), second);
        await ben.Account.Succeed<EmptyPayload>(community);
        Assert.Equal(second, CommunityId(ben));
        // An hour is long enough for the second event to be over, so Carl's cheat has to open a
        // third.
        server.Clock.Advance(TimeSpan.FromHours(1));
        var carl = await EventPlayer.Unlocked(server);
        await carl.Account.Succeed<EmptyPayload>(community);
        Assert.NotEqual(second, CommunityId(carl));

        // Single also checks that a player holds just one community event at a time: a newly
        // started one must replace the old one and not stand beside it.
        static string CommunityId(EventPlayer player) =>
            player.Progress.CommunityEventCurrentSeasonProgresses.Single().EventInstanceId!;
    }

    [Fact]
    public async Task MomentumRaisesTheLeaguePointsOfItsTablesByOneStepAMilestoneAndShowsAsATableModifier()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            clock: new(Noon),
            environment: EnvironmentId.Development.Reference
        );
        var player = await EventPlayer.Unlocked(server);
        Assert.Equal(
            RequestErrorCode.Success,
            await player.Account.Call(
                new CheatsRequests.EventFeatureStartEvent.RequestPayload
                {
                    EventType = EventFeatureConstants.MomentumEvent,
                }
            )
        );
        var momentum = player.Progress.GetMomentumEventById(player.Main.EventInstanceId)!;
        // The multiplier grows by one with each milestone, from 2 at the first to 5 at the fourth;
        // before the first it is 1.
        Assert.Equal([2f, 3f, 4f, 5f], momentum.EventFeatureMilestoneRewards.Select(m => m.LeaguePointMultiplier));
        // The ladder counts league points, which a match pays by its score: the first step asks for ten typical wins.
        Assert.Equal(
            10 * Designs.For(GameId.Lorvix).TypicalWinningScore,
            momentum.EventFeatureMilestoneRewards[0].MilestoneGoal
        );
        Assert.Equal(1, LeaguePoints());

        // Each call of the cheat climbs one milestone, so the rate must go from 1 to 2 and then to
        // 3.
        await player.Account.Call(new CheatsRequests.EventFeatureReachNextMilestone.RequestPayload());
        Assert.Equal(2, LeaguePoints());
        await player.Account.Call(new CheatsRequests.EventFeatureReachNextMilestone.RequestPayload());
        Assert.Equal(3, LeaguePoints());
        // The modifier is read from the stored table modifiers and picked by the event type within
        // its id. It must show the same 3 as the rate, or the lobby and the payout would disagree.
        var modifier = server
            .Run(store =>
                store.Get<Shared.Matchmaking.TableModifiers.TableModsProgress>(
                    Shared.Matchmaking.TableModifiers.TableModsConstants.GetTableModsProgressPath(
                        store.Root,
                        player.Account.Id
                    )
                )
            )!
            .ActiveTableModProgresses.Single(m => m.TableModInstanceId.Contains(EventFeatureConstants.MomentumEvent));
        Assert.All(modifier.TableModsTableSetupProgress, table => Assert.Equal(3f, table.TableModMultiplier));

        // A collection pays nothing beyond the multiplier.
        var chips = player.Account.Amount(ItemConstants.SC);
        // Both reached milestones are answered as collected although their reward is the
        // multiplier itself, so chips and league points stay as they were.
        Assert.Equal(2, (await player.CollectAll(preview: false)).Count);
        Assert.Equal(chips, player.Account.Amount(ItemConstants.SC));
        Assert.Equal(0, player.Account.Amount(ItemConstants.LeaguePoint));

        // The table's rate carries the multiplier, by which a match's points are raised.
        int LeaguePoints() =>
            (int)
                server
                    .Run(store =>
                        Server.Features.Leagues.LeaguePointStep.Rate.Of(
                            new(store, player.Account.Id),
                            new() { TableGroupId = "FixedEntry_2", TableId = "table_6" }
                        )
                    )!
                    .Boost;
    }

    [Fact]
    public async Task ProductionRefusesTheEventCheats()
    {
        // No environment is passed here, unlike in the tests that use cheats, and that is enough
        // for the server to refuse them.
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(Noon));
        var player = await EventPlayer.Unlocked(server);
        IBackendRequestPayload[] cheats =
        [
            new CheatsRequests.EventFeatureStartEvent.RequestPayload(),
            new CheatsRequests.EventFeatureFinishEvent.RequestPayload(),
            new CheatsRequests.EventFeatureReachNextMilestone.RequestPayload(),
            new CheatsRequests.EventFeatureSetBaseTable.RequestPayload { TableId = 9 },
        ];
        foreach (var cheat in cheats)
            Assert.Equal(RequestErrorCode.InvalidData, await player.Account.Call(cheat));
        // The refusals must also leave no trace: had the milestone cheat worked, the rank would be
        // 2.
        Assert.Equal(1, player.SingleHome.MilestoneRewardRank.Rank);
    }
}
