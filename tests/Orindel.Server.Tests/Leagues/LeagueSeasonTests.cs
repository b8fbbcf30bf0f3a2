/*
 * Checks league seasons from the first points to the claimed reward. Points granted through the
 * item router place a player in a bucket, a leaderboard shared with bots; the season's end ranks
 * it, leaves each player a pending result and moves them between divisions. That end is reached in
 * three ways here: a login after the clock has passed it, the season jump and the status check.
 * Further tests cover what a match pays in league points and who may read the league documents.
 * The helpers at the end read the stored documents afresh, so most checks look at the store and
 * not at an answer.
 */
using Orindel.Engine.Timing;
using Orindel.Server.Documents;
using Orindel.Server.Features.Leagues;
using Orindel.Server.GameDesign;
using Orindel.Server.Players.Items;
using Orindel.Server.Testing;
using Orindel.Server.Tests.Games.Tally;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Shop;
using static Orindel.Shared.Features.Leagues.LeagueRequests;
using TallyPlayer = Orindel.Server.Testing.WirePlayer<Orindel.Server.Tests.Games.Tally.TallyMirror>;

namespace Orindel.Server.Tests.Leagues;

public sealed class LeagueSeasonTests
{
    // A Wednesday: the season runs until Monday, 00:00 UTC.
    private static readonly DateTimeOffset Wednesday = new(2026, 12, 30, 12, 0, 0, TimeSpan.Zero);

    // A bot ends a season with two hundred typical wins at most.
    private static readonly int FarAboveAnyBot = 201 * Designs.For(GameId.Lorvix).TypicalWinningScore;

    [Fact]
    public async Task FirstPointsPlaceTwoPlayersInOneBucketOfBotsThatGrowWithTheSeason()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            clock: new(Wednesday),
            adjust: o => o with { Seed = 3 }
        );
        var (anna, ben) = (await server.NewPlayerAsync(), await server.NewPlayerAsync());
        Points(server, anna, 40);
        Points(server, ben, 25);
        Points(server, anna, 2);

        var annaInfo = Participant(server, anna)!;
        Assert.Equal(42, annaInfo.CurrentScore);
        // Both players hold the same reference, so Ben joined Anna's bucket and didn't open a
        // second one.
        Assert.Equal(Participant(server, ben)!.LeaderboardRef, annaInfo.LeaderboardRef);
        Assert.NotEqual(default, annaInfo.LeaderboardEndTime);
        var info = server.Run(store =>
            store.Get<LeagueInfo>(LeaguesConstants.GetLeagueInfoPath(store.Root, LeagueIds.Permanent))
        )!;
        // From Wednesday, 30 December 2026, the next Monday is 4 January 2027, so this season also
        // crosses the turn of the year.
        Assert.Equal(new DateTime(2027, 1, 4, 0, 0, 0, DateTimeKind.Utc), info.EndTime.ToDateTime());
        Assert.Equal(info.StartTime, info.EndingSeasonStartTime);

        var bucket = Bucket(server, annaInfo);
        Assert.Equal(42, bucket.GetEntry(anna.Id)!.Count);
        var bots = bucket.Entries.Where(entry => entry.UID.StartsWith("bot_", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(bots);
        Assert.All(bots, bot => Assert.NotEmpty(bot.Name!));
        var before = bots.Sum(bot => bot.Count);

        // Two days lead to Friday noon, still inside the season, so the bucket is the same and not
        // yet ranked.
        server.Clock.Advance(TimeSpan.FromDays(2));
        Points(server, ben, 1);
        // Both sums take in bot entries alone, so Ben's extra point can't be what raises the
        // total.
        Assert.True(Bucket(server, annaInfo).Entries.Where(e => e.UID.StartsWith("bot_")).Sum(e => e.Count) > before);
    }

    [Fact]
    public async Task TheSeasonEndRanksTheBucketOnceAndEachResultPaysOnceWhatTheDesignSays()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            clock: new(Wednesday),
            adjust: o => o with { Seed = 5 }
        );
        var (anna, ben) = (await server.NewPlayerAsync(), await server.NewPlayerAsync());
        // Far above any bot: the top two places, which rise.
        Points(server, anna, FarAboveAnyBot);
        // One point less than Anna fixes the order: she gets rank 0 and he rank 1, as ranks count
        // from zero.
        Points(server, ben, FarAboveAnyBot - 1);
        // The path is kept now because settling the season clears the participant's reference to
        // the bucket.
        var bucketPath = Participant(server, anna)!.LeaderboardRef!.Path;

        // Six days lead from Wednesday noon to Tuesday noon, past the season's end on Monday at
        // 00:00.
        server.Clock.Advance(TimeSpan.FromDays(6));
        await server.RestartAsync();
        await Login(anna);
        await Login(ben);

        // Both players have logged in by now, so a bucket that was ranked again at the second
        // login would show here as a second result.
        var result = Assert.Single(Participant(server, anna)!.PendingSeasonResults);
        // The result names division 0, where the season was played, while the profile and the
        // participant already stand at division 1.
        Assert.Equal(
            (0, FarAboveAnyBot, PromotionStatus.Up, 0),
            (result.Rank, result.Points, result.PromotionStatus, result.Division)
        );
        Assert.Equal(1, Assert.Single(Participant(server, ben)!.PendingSeasonResults).Rank);
        Assert.Equal(1, anna.PublicProfile.LeagueDivision[LeagueIds.Permanent]);
        Assert.Equal(1, anna.PrivateProfile.EcoScalingTiers[EcoScalingIds.LeagueScalingGroupId]);
        // Without a bucket and with a score of 0, the player counts as not yet placed, and the
        // next points look for a new bucket.
        Assert.Equal(
            (1, 0, null),
            (
                Participant(server, anna)!.CurrentDivision,
                Participant(server, anna)!.CurrentScore,
                Participant(server, anna)!.LeaderboardRef
            )
        );
        Assert.True(server.Run(store => store.Get<FixedLeaderboard>(bucketPath))!.WasProcessed);

        // A forged result, or one that asks for other items, pays nothing beyond the design's reward.
        var chips = anna.Amount(ItemConstants.SC);
        // Season and division are right, but the rank is 5 where the pending result has 0. The
        // refusal must leave that result in place, or the claim after it couldn't succeed.
        var forged = new SeasonResult
        {
            Season = result.Season,
            Division = result.Division,
            Rank = 5,
        };
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(Claim(forged)));
        // This one matches the pending result in season, division and rank, so it is accepted, but
        // the million it lists must not be paid.
        var greedy = new SeasonResult
        {
            Season = result.Season,
            Division = result.Division,
            Rank = result.Rank,
            Rewards = [new Item(ItemConstants.SC, 1_000_000)],
        };
        Assert.Equal(RequestErrorCode.Success, await anna.Call(Claim(greedy)));
        // The expected reward comes from the design: first league, division 0, rank 0. Single also
        // demands that it holds the checked item exactly once.
        var reward = Designs.For(GameId.Lorvix).Config.Leagues.Value[0].Divisions[0].GetRewardsForRank(0);
        Assert.Equal(chips + reward.Single(item => item.Id == ItemConstants.SC).Amount, anna.Amount(ItemConstants.SC));
        // The accepted claim moved the result from the pending to the previous ones, so even the
        // true result can't be claimed a second time.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(Claim(result)));
        Assert.Empty(Participant(server, anna)!.PendingSeasonResults);
        Assert.Single(Participant(server, anna)!.PreviousSeasonResults);

        // A new login after a restart settles nothing again.
        await server.RestartAsync();
        await Login(anna);
        Assert.Empty(Participant(server, anna)!.PendingSeasonResults);
        Assert.Equal(chips + reward.Single(item => item.Id == ItemConstants.SC).Amount, anna.Amount(ItemConstants.SC));

        // Next season's points go to a bucket of the new division.
        Points(server, anna, 3);
        Assert.Contains("/Divisions/1/", Participant(server, anna)!.LeaderboardRef!.Path);
    }

    [Fact]
    public async Task TheSeasonJumpSettlesThePlayersBucketAtOnceAndTheNextPointsStartANewOne()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            clock: new(Wednesday),
            environment: EnvironmentId.Development.Reference,
            adjust: o => o with { Seed = 7 }
        );
        var anna = await server.NewPlayerAsync();
        // Before her first points Anna is in no bucket, so there is nothing to settle and the jump
        // is refused.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(Jump()));

        Points(server, anna, FarAboveAnyBot);
        await anna.Succeed<EmptyPayload>(
            new CheatsRequests.AddLeaguesPlayers.RequestPayload { Division = 0, Amount = 3 }
        );
        var bucketPath = Participant(server, anna)!.LeaderboardRef!.Path;
        // Counted after the cheat has added its players, so the equal count further down shows
        // that settling neither adds nor drops an entry.
        var before = server.Run(store => store.Get<FixedLeaderboard>(bucketPath))!.Entries.Count;
        // The clock isn't moved in this test, so it is the jump alone that ends the season for
        // this bucket.
        Assert.Equal(RequestErrorCode.Success, await anna.Call(Jump()));

        var participant = Participant(server, anna)!;
        var result = Assert.Single(participant.PendingSeasonResults);
        Assert.Equal((0, PromotionStatus.Up), (result.Rank, result.PromotionStatus));
        Assert.Equal(before, server.Run(store => store.Get<FixedLeaderboard>(bucketPath))!.Entries.Count);
        Assert.Equal((1, null), (participant.CurrentDivision, participant.LeaderboardRef));
        Assert.Equal(1, anna.PrivateProfile.EcoScalingTiers[EcoScalingIds.LeagueScalingGroupId]);

        // Once settled, the bucket takes nobody in again, and a second jump has nothing to settle.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(Jump()));
        Points(server, anna, 3);
        Assert.NotEqual(bucketPath, Participant(server, anna)!.LeaderboardRef!.Path);
        Assert.Contains("/Divisions/1/", Participant(server, anna)!.LeaderboardRef!.Path);
    }

    [Fact]
    public async Task TheStatusCheckSettlesAFinishedSeasonWithoutALoginAndOnlyOnce()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            clock: new(Wednesday),
            environment: EnvironmentId.Development.Reference,
            adjust: o => o with { Seed = 9 }
        );
        var anna = await server.NewPlayerAsync();
        Points(server, anna, FarAboveAnyBot);
        Assert.Equal(RequestErrorCode.Success, (await CheckStatus(anna)).ErrorCode);
        // The season is still running, so the check succeeds without settling anything.
        Assert.Empty(Participant(server, anna)!.PendingSeasonResults);

        server.Clock.Advance(TimeSpan.FromDays(6));
        // Passing the end of the season changes nothing stored by itself; the result appears only
        // with the check that follows.
        Assert.Empty(Participant(server, anna)!.PendingSeasonResults);
        Assert.Equal(RequestErrorCode.Success, (await CheckStatus(anna)).ErrorCode);
        // The repeated call is on purpose: it must succeed too, and leave the single result
        // asserted below.
        Assert.Equal(RequestErrorCode.Success, (await CheckStatus(anna)).ErrorCode);

        var result = Assert.Single(Participant(server, anna)!.PendingSeasonResults);
        Assert.Equal((0, PromotionStatus.Up), (result.Rank, result.PromotionStatus));
        Assert.Equal(1, anna.PublicProfile.LeagueDivision[LeagueIds.Permanent]);
    }

    [Fact]
    public async Task TheStatusCheckIsRefusedInProduction()
    {
        // No environment is given here, unlike in the test above, where the same check succeeds on
        // a development server.
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(Wednesday));
        var anna = await server.NewPlayerAsync();
        Assert.NotEqual(RequestErrorCode.Success, (await CheckStatus(anna)).ErrorCode);
    }

    [Fact]
    public async Task AFinishedMatchPaysTheSeatsOwnScoreTimesTheTablesFactorWhateverTheRequestSays()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            clock: new(Wednesday),
            environment: EnvironmentId.Development.Reference,
            adjust: o => o with { Seed = 11 }
        );
        var beginner = await TallyPlayer.Seasoned(server, TallyRules.RuleSet, level: 2);
        await beginner.Buy("FixedEntry_2", "table_1");
        // A table that counts once leaves the factor out of the ticket, so a missing key stands
        // for a factor of 1.
        Assert.DoesNotContain(LeaguePointStep.FactorKey, beginner.Ticket!.TicketData.Data.Keys);

        // The second page's tables count twice.
        var player = await TallyPlayer.Seasoned(server, TallyRules.RuleSet, level: 8);
        player.Account.Grant(ItemConstants.SC, 2_000);
        var request = WirePlayer.Request(TallyRules.RuleSet, "FixedEntry_2", "table_4");
        var data = request.TicketData!.Data;
        // The client claims a factor of 100 and a boost of 9. The server must use the table's own
        // factor of 2, so a score of 30 pays 60 points.
        data[LeaguePointStep.FactorKey] = "100";
        data[LeaguePointStep.BoostKey] = "9";
        await player.Buy(request);
        // League points depend on the score, so the ticket doesn't promise them beforehand.
        Assert.DoesNotContain(player.Ticket!.PotentialTicketRewards.Values.SelectMany(r => r), IsLeaguePoint);
        await server.AdvanceAsync(TimeSpan.FromSeconds(1));
        await player.Connect();
        await player.Ready();
        await player.PlayUntil(() => player.Table.IsOver);

        var answer = await player.Resolve();
        var score = answer.Match!.GameStatus.Scores[answer.Match.GetPlayerIndex(player.Account.Id)];
        // A score of 0 would make the doubled amount meaningless, and zero points are paid as no
        // item at all.
        Assert.True(score > 0, $"score {score}");
        var paid = Assert.Single(answer.Rewards!, IsLeaguePoint);
        // The table's factor is already in the amount, so there is one item, without properties to
        // tell a share apart.
        Assert.Equal((score * 2, null), (paid.Amount, paid.ItemProperties));
        Assert.Equal(score * 2, Participant(server, player.Account)!.CurrentScore);
    }

    [Fact]
    public async Task AMultiplyingTableModifierAndAMomentumBoostAddTheirSharesApartWithTheirFactors()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(Wednesday));
        var player = await TallyPlayer.Seasoned(server, TallyRules.RuleSet, level: 3);
        // The modifier is written straight into the player's progress. It ends a day after the
        // server's clock, so it is still active when the rate is worked out.
        server.Run(store =>
            store.Set(
                TableModsConstants.GetTableModsProgressPath(store.Root, player.Account.Id),
                new TableModsProgress
                {
                    ActiveTableModProgresses =
                    [
                        new()
                        {
                            TableModInstanceId = "double_league",
                            EndDate = Timestamp.FromDateTime(Wednesday.UtcDateTime.AddDays(1)),
                            TableModsTableSetupProgress =
                            [
                                new()
                                {
                                    TableId = "table_2",
                                    TableModType = TableModsType.MultiLeaguePoints,
                                    TableModMultiplier = 3,
                                },
                            ],
                        },
                    ],
                }
            )
        );

        var rate = server.Run(store =>
            LeaguePointStep.Rate.Of(
                new(store, player.Account.Id),
                new() { TableGroupId = "FixedEntry_2", TableId = "table_2" }
            )
        )!;
        // The table counts once, its modifier three times, and without a boost the last factor is
        // 1.
        Assert.Equal(new LeaguePointStep.Rate(1, 3, 1), rate);
        var paid = (rate with { Boost = 2 }).Pay(40, ItemConstants.LeaguePoint);
        // Each multiplier adds only what it brings beyond the base: 40 points, then 40 × (3 − 1) =
        // 80 for the modifier and 40 × (2 − 1) = 40 for the boost. Together that is 160, not the
        // 240 that multiplying the factors would give.
        Assert.Equal(
            [(40L, null, 1f), (80, TableModsType.MultiLeaguePoints, 3), (40, TableModsType.LeagueRushPoints, 2)],
            paid.Select(item =>
                (item.Amount, item.ItemProperties?.TableModsType, item.ItemProperties?.TableModsFactor ?? 1)
            )
        );
        // A score of 0 yields an empty list, not items with an amount of 0.
        Assert.Empty(rate.Pay(0, ItemConstants.LeaguePoint));
    }

    /// <summary>
    /// A seat is paid its own score, never less than zero: with 120 and -40, seat 0 gets 120 and
    /// seat 1 gets 0. The best seat of the last case has a score of 0 and gets nothing either.
    /// </summary>
    [Theory]
    [InlineData(new[] { 120, -40 }, 0, 120)]
    [InlineData(new[] { 120, -40 }, 1, 0)]
    [InlineData(new[] { 0, -25, -60 }, 0, 0)]
    public void AMatchPaysTheSeatsOwnScoreWhereTheGameSaysNothingElse(int[] scores, int seat, int points) =>
        Assert.Equal(points, Designs.For(GameId.Lorvix).LeagueMatchPoints(scores, seat));

    /// <summary>
    /// A signed-in player may read even another participant's document, a caller without a player
    /// reads nothing, and the bots' documents stay closed to players.
    /// </summary>
    [Theory]
    [InlineData("Leagues/Permanent/Seasons/1/Divisions/0/Leaderboards/b1", "me", true)]
    [InlineData("Leagues/Permanent/Participants/other", "me", true)]
    [InlineData("Leagues/Permanent/Meta/LeagueInfo", null, false)]
    [InlineData("LeagueBots/b1", "me", false)]
    public void EveryPlayerReadsTheLeaguesButNotTheBotsScores(string path, string? player, bool mayRead)
    {
        var rules = new DocumentRules();
        new LeaguesModule().Allow(rules);
        // The last slash parts the collection from the document's id:
        // Leagues/Permanent/Meta/LeagueInfo becomes the collection Leagues/Permanent/Meta and the
        // id LeagueInfo.
        var cut = path.LastIndexOf('/');
        Assert.Equal(
            mayRead,
            rules.MayRead(player, new($"{DocumentRules.Root}/{path[..cut]}") { Id = path[(cut + 1)..] }, [])
        );
    }

    private static CheatsRequests.JumpToNextSeason.RequestPayload Jump() => new() { LeagueId = LeagueIds.Permanent };

    /// <summary>
    /// The payload is empty and says nothing about the function that is meant, so the path is
    /// passed along with it.
    /// </summary>
    private static Task<BackendResponse<EmptyPayload>> CheckStatus(TestPlayer player) =>
        player.Call<EmptyPayload>(new EmptyPayload(), path: CheatsRequests.CheckLeagueStatus.RequestType);

    private static Task Login(TestPlayer player) =>
        player.Succeed<MetaGameRequests.Login.ResponsePayload>(new MetaGameRequests.Login.RequestPayload());

    private static bool IsLeaguePoint(Item item) => item.Id == ItemConstants.LeaguePoint;

    private static ClaimSeasonEndReward.RequestPayload Claim(SeasonResult result) =>
        new() { LeagueId = LeagueIds.Permanent, SeasonResult = result };

    /// <summary>
    /// Grants the points as an item, without a match. The router passes them on to the league,
    /// which places the player in a bucket if they have none and adds to their score.
    /// </summary>
    private static void Points(TestServer server, TestPlayer player, int amount) =>
        server.Run(store =>
            server
                .Service<ItemRouter>()
                .Grant(store, store.Player(player.Id), [new Item(ItemConstants.LeaguePoint, amount)])
        );

    private static ParticipantInfo? Participant(TestServer server, TestPlayer player) =>
        server.Run(store =>
            store.Get<ParticipantInfo>(
                LeaguesConstants.GetParticipantInfoPath(store.Root, LeagueIds.Permanent, player.Id)
            )
        );

    /// <summary>
    /// Call this only while the participant has a bucket: the reference is null once the season is
    /// settled, and a test that needs the bucket later keeps its path.
    /// </summary>
    private static FixedLeaderboard Bucket(TestServer server, ParticipantInfo participant) =>
        server.Run(store => store.Get<FixedLeaderboard>(participant.LeaderboardRef!.Path))!;
}
