/*
 * Exercises clubs end to end: joining and leaving, club points, season results and rewards, the
 * activity feed, and who may read the club documents. Most tests make players with Member, act
 * through backend requests, then read the stored documents back through small helpers such as
 * Membership, Club and Participant. Points enter through the item router and meet in the club's
 * league entry, which a season's end or a jump turns into a pending result that members claim. The
 * helpers share the server field and read at its current clock, so order matters: seasons and
 * paths needed later are captured before time advances.
 */
using Orindel.Server.Documents;
using Orindel.Server.Features.Clubs;
using Orindel.Server.Players.Items;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using static Orindel.Shared.Features.Clubs.ClubsRequests;
using static Orindel.Shared.Features.Leagues.LeagueRequests;

namespace Orindel.Server.Tests.Clubs;

public sealed class ClubsTests : IAsyncLifetime
{
    // A Wednesday: the club league's season runs until Monday, 00:00 UTC.
    private static readonly DateTimeOffset Wednesday = new(2026, 12, 30, 12, 0, 0, TimeSpan.Zero);
    private TestServer server = null!;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets its own server,
    /// clock and data. The fixed clock puts the start in midweek, and the seed is the same for each
    /// start.
    /// </summary>
    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(
            GameId.Lorvix,
            clock: new(Wednesday),
            adjust: options => options with { Seed = 7 }
        );

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task OpenClubsAreGeneratedNearThePlayerAndAJoinOrLeaveThatMakesNoSenseChangesNothing()
    {
        // This player skips Member, so the level is never raised, and both listing the clubs and
        // joining automatically are refused.
        var beginner = await server.NewPlayerAsync();
        Assert.Equal(RequestErrorCode.InvalidData, await beginner.Call(Open()));
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await beginner.Call(new JoinClub.RequestPayload { Autojoin = true })
        );

        var anna = await Member(level: 12);
        var open = (await anna.Succeed<GetOrCreateOpenClubs.ResponsePayload>(Open())).ClubInstances;
        // The test later joins the first club and switches to the second, so it needs at least two
        // of these.
        Assert.True(open.Length >= 3);
        Assert.All(
            open,
            club =>
            {
                // The last group is optional: FP12_SP3 and FP12_SP3_2 both match.
                Assert.Matches("^FP[0-9]+_SP[0-9]+(_[0-9]+)?$", club.ClubInfo.ClubName);
                Assert.Matches("^club_logo_[0-9]{2}$", club.ClubInfo.ClubLogo);
                // The upper bound is one below the limit, so each listed club still has a free
                // seat for the player.
                Assert.InRange(club.Members.Count, 3, ClubsConstants.ClubDefaultMaxMembers - 1);
                // Its bots go by different names.
                Assert.Distinct(club.Members.Values.Select(member => member.Name));
            }
        );

        // Anna is in no club yet, so both an unknown club and a leave are refused.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(Join("no-such-club")));
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(new LeaveClub.RequestPayload()));
        var chosen = open[0].ClubInfo.ClubId;
        Assert.Equal(RequestErrorCode.Success, await anna.Call(Join(chosen)));
        // Joining the club one is already in succeeds but must not add a second member; the count
        // below rises by exactly one.
        Assert.Equal(RequestErrorCode.Success, await anna.Call(Join(chosen)));

        var membership = Membership(anna)!;
        Assert.Equal((chosen, ClubStatus.Joined), (membership.ClubId, membership.Status));
        Assert.Equal(SeasonNow(), membership.SeasonIdJoined);
        Assert.Equal(chosen, anna.PublicProfile.ClubInfo.ClubId);
        // The response was taken before the join, so its member count serves as the number to
        // compare with.
        Assert.Equal(open[0].Members.Count + 1, Club(chosen).Members.Count);
        Assert.NotNull(MemberLeaderboard(chosen).GetEntry(anna.Id));

        // Switching clubs leaves the first one.
        var other = open[1].ClubInfo.ClubId;
        Assert.Equal(RequestErrorCode.Success, await anna.Call(Join(other)));
        Assert.DoesNotContain(anna.Id, Club(chosen).Members.Keys);
        Assert.Contains(anna.Id, Club(other).Members.Keys);
        // Two clubs have been joined by now but only one was left, and the history holds a single
        // entry.
        Assert.Single(Membership(anna)!.MemberHistory);

        Assert.Equal(RequestErrorCode.Success, await anna.Call(new LeaveClub.RequestPayload()));
        // Read again, because the earlier variable holds what was stored before the switch and the
        // leave.
        membership = Membership(anna)!;
        // Leaving keeps the membership document and records the status in it; the public profile
        // is cleared along with it.
        Assert.Equal(("", ClubStatus.Left), (membership.ClubId, membership.Status));
        Assert.Equal("", anna.PublicProfile.ClubInfo.ClubId);
        Assert.DoesNotContain(anna.Id, Club(other).Members.Keys);
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(new LeaveClub.RequestPayload()));

        // An automatic join puts the player in an open club.
        Assert.Equal(RequestErrorCode.Success, await anna.Call(new JoinClub.RequestPayload { Autojoin = true }));
        Assert.Equal(ClubStatus.JoinedAutomatically, Membership(anna)!.Status);
    }

    [Fact]
    public async Task AFullClubTakesNoOneAndInactivityTakesAMemberOut()
    {
        var anna = await Member(level: 11);
        var id = await JoinFirstOpen(anna);
        server.Run(store =>
        {
            // The club is filled directly in the store, since no request here adds bots.
            var club = store.Edit<ClubInstance>(ClubsConstants.GetClubInstancePath(store.Root, id));
            new ClubRoster(store).AddBots(club, ClubsConstants.ClubDefaultMaxMembers, withPoints: false);
            // The roster leaves one seat; a last bot fills it.
            club.AddMember("bot_last", new(), ClubsConstants.ClubDefaultMaxMembers, store.Now);
        });
        var ben = await Member(level: 11);
        Assert.Equal(RequestErrorCode.InvalidData, await ben.Call(Join(id)));
        // A refused join must not leave a membership document behind, so the lookup still finds
        // none.
        Assert.Null(Membership(ben));

        // Anna does nothing for fifteen days while the clock moves in steps of an hour. Her
        // membership is read only after the login that follows.
        await server.AdvanceAsync(TimeSpan.FromDays(15), stepSeconds: 3600);
        await Login(anna);
        var membership = Membership(anna)!;
        Assert.Equal(("", ClubStatus.LeftByInactivity), (membership.ClubId, membership.Status));
        // Both sides must agree: the membership says she left and the club's member list no longer
        // holds her.
        Assert.DoesNotContain(anna.Id, Club(id).Members.Keys);
    }

    [Fact]
    public async Task AClubsBotsWearDifferentFacesWhileThereAreFacesLeft()
    {
        var anna = await Member(level: 11);
        var id = await JoinFirstOpen(anna);
        server.Run(store =>
        {
            // The count already includes Anna and the first bots. A club of 4 asks for 20 more,
            // which makes 24.
            var club = store.Edit<ClubInstance>(ClubsConstants.GetClubInstancePath(store.Root, id));
            // As many members as there are bots' faces.
            new ClubRoster(store).AddBots(club, 24 - club.Members.Count, withPoints: false);
        });

        // Anna's own avatar is in this list too, so it must be set and differ from those of the
        // bots.
        var faces = Club(id).Members.Values.Select(member => member.Avatar).ToList();
        Assert.Equal(24, faces.Count);
        Assert.All(faces, face => Assert.False(string.IsNullOrEmpty(face)));
        Assert.Equal(faces.Count, faces.Distinct().Count());
    }

    [Fact]
    public async Task ClubPointsOfTwoMembersMeetInTheClubsBucketAndItsMemberLeaderboard()
    {
        var (anna, ben) = (await Member(level: 11), await Member(level: 11));
        var id = await JoinFirstOpen(anna);
        Assert.Equal(RequestErrorCode.Success, await ben.Call(Join(id)));
        // The two grants add up for the club, 30 + 12 = 42, while each member's share stays apart
        // in the member leaderboard.
        Points(anna, 30);
        Points(ben, 12);

        var participant = Participant(id)!;
        Assert.Equal(42, participant.CurrentScore);
        Assert.Equal(SeasonNow(), participant.CurrentSeason);
        // The clock does not move between the grants, so the daily score equals the whole score.
        Assert.Equal(42, participant.DailyBonusInfo!.DailyScore);
        var bucket = server.Run(store => store.Get<FixedLeaderboard>(participant.LeaderboardRef!.Path))!;
        var entry = bucket.GetEntry(id)!;
        // The entry counts the club's whole roster, bots included, and not just the two players
        // who scored.
        Assert.Equal((42, Club(id).Members.Count), (entry.Count, entry.ClubMemberAmount));
        // The club does not compete alone: its bucket holds other entries as well.
        Assert.True(bucket.Entries.Count > 1);
        // The club's entry is also stored as a document of its own, which must show the same score
        // as the bucket.
        var single = server.Run(store =>
            store.Get<FixedLeaderboardEntry>(
                LeaguesConstants.GetLeaderboardSingleEntryPath(participant.LeaderboardRef!.Path, id)
            )
        )!;
        Assert.Equal(42, single.Count);
        Assert.Equal(
            (30, 12),
            (MemberLeaderboard(id).GetEntry(anna.Id)!.Count, MemberLeaderboard(id).GetEntry(ben.Id)!.Count)
        );

        // A player in no club gets nothing of them.
        var carl = await Member(level: 11);
        Points(carl, 50);
        Assert.Equal(42, Participant(id)!.CurrentScore);
    }

    [Fact]
    public async Task AMemberClaimsTheClubsSeasonOnceAndOnlyWhatTheDesignPaysForTheirPoints()
    {
        var (anna, ben, carl) = (await Member(level: 11), await Member(level: 11), await Member(level: 11));
        var id = await JoinFirstOpen(anna);
        Assert.Equal(RequestErrorCode.Success, await ben.Call(Join(id)));
        // Anna's points bring the club to the top and Ben's single point is too few for a reward;
        // together they make the 5,001 checked below.
        Points(anna, 5_000);
        Points(ben, 1);
        // Captured before the clock moves, because SeasonNow answers for the current time and
        // would name the next season afterwards.
        var season = SeasonNow();

        // Six days from Wednesday noon is Tuesday noon, past the season's end on Monday at
        // midnight.
        await server.AdvanceAsync(TimeSpan.FromDays(6), stepSeconds: 3600);
        // Carl joins after the season's end, so that season is not his.
        Assert.Equal(RequestErrorCode.Success, await carl.Call(Join(id)));
        await Login(anna);
        var result = Assert.Single(Participant(id)!.PendingSeasonResults);
        // Ranks count from zero, so rank 0 is the first place, which matches the champion message
        // in the feed.
        Assert.Equal((season, 0, 5_001), (result.Season, result.Rank, result.Points));
        Assert.Contains(
            Feed(id).Messages,
            message => message.MessageType == nameof(ClubMessageType.LeagueResultChampion)
        );

        var chips = anna.Amount(ItemConstants.SC);
        // Names the true season, division and rank but asks for a million chips. The claim is
        // accepted, yet the rewards sent along must not decide the payment.
        var greedy = new SeasonResult
        {
            Season = result.Season,
            Division = result.Division,
            Rank = result.Rank,
            Rewards = [new Item(ItemConstants.SC, 1_000_000)],
        };
        // Differs from the stored result in its rank, 3 instead of 0, and must be refused for
        // that.
        var forged = new SeasonResult
        {
            Season = result.Season,
            Division = result.Division,
            Rank = 3,
        };
        // The two refusals come first on purpose: after the successful claim, any further one
        // would be refused as a repeat and would prove nothing about the club or the rank.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(Claim("other-club", greedy)));
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(Claim(id, forged)));
        Assert.Equal(RequestErrorCode.Success, await anna.Call(Claim(id, greedy)));
        // Even the genuine result is refused now, because Anna has already collected this season.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(Claim(id, result)));
        // The expected amount comes from the league's own definition, so the test follows a change
        // in the design. Single also requires exactly one chip reward for the rank.
        var paid = server
            .Run(store => ClubLeague.Definition(store)!)
            .Divisions[0]
            .GetRewardsForRank(0)
            .Single(item => item.Id == ItemConstants.SC)
            .Amount;
        Assert.Equal(chips + paid, anna.Amount(ItemConstants.SC));
        // The collected season is noted on the member, which lets the club's result stay in place
        // for the others.
        Assert.Contains(season, Membership(anna)!.SeasonRewardsCollected);

        // The club keeps its result: Ben may claim, but his one point does not qualify; Carl joined too late.
        var benChips = ben.Amount(ItemConstants.SC);
        // Success here means only that the claim was accepted; the unchanged balance below shows
        // that nothing was paid.
        Assert.Equal(RequestErrorCode.Success, await ben.Call(Claim(id, result)));
        Assert.Equal(benChips, ben.Amount(ItemConstants.SC));
        Assert.Equal(RequestErrorCode.InvalidData, await carl.Call(Claim(id, result)));
        // Claims do not use up the club's pending result, so there is still exactly one after
        // Anna's and Ben's.
        Assert.Single(Participant(id)!.PendingSeasonResults);

        // A restart settles nothing again.
        await server.RestartAsync();
        await Login(anna);
        Assert.Single(Participant(id)!.PendingSeasonResults);
    }

    [Fact]
    public async Task AReactionNeedsTheMessagesClubAndCountsOnceAndAnAcknowledgementMarksTheFeedSeen()
    {
        var (anna, ben, carl) = (await Member(level: 11), await Member(level: 11), await Member(level: 11));
        var id = await JoinFirstOpen(anna);
        Assert.Equal(RequestErrorCode.Success, await ben.Call(Join(id)));
        // Leaves out Anna's club, so that Carl is sure to be a member somewhere else.
        var elsewhere = (await carl.Succeed<GetOrCreateOpenClubs.ResponsePayload>(Open()))
            .ClubInstances.First(club => club.ClubInfo.ClubId != id)
            .ClubInfo.ClubId;
        Assert.Equal(RequestErrorCode.Success, await carl.Call(Join(elsewhere)));

        // Post returns null when a message is held back by its cooldown; this first one must come
        // through. It is about Anna, so reactions to it are hers to see.
        var message = server.Run(store =>
            new ClubFeed(store, id).Post(ClubMessageType.TopContributor, [anna.Id, "150"], anna.Id, "Anna")!
        );
        Assert.Equal(1, message.MessageId);
        Assert.Equal("Anna", message.MessageParameters[ClubsConstants.MessageParamKeyUserName]);

        // Only the first call counts. The others fail in turn on a repeated reaction, an unknown
        // message, a club Carl is not in, and a message that Carl's own club does not have.
        Assert.Equal(RequestErrorCode.Success, await ben.Call(React(id, message.MessageId)));
        Assert.Equal(RequestErrorCode.InvalidData, await ben.Call(React(id, message.MessageId)));
        Assert.Equal(RequestErrorCode.InvalidData, await ben.Call(React(id, 99)));
        Assert.Equal(RequestErrorCode.InvalidData, await carl.Call(React(id, message.MessageId)));
        Assert.Equal(RequestErrorCode.InvalidData, await carl.Call(React(elsewhere, message.MessageId)));
        // The list equals Ben alone, so neither his second try nor Carl's attempts left a trace.
        Assert.Equal([ben.Id], Feed(id).Get(message.MessageId)!.UserIdsReacted);

        Assert.Equal(RequestErrorCode.Success, await anna.Call(new AckClubActivityFeedNotifications.RequestPayload()));
        // Acknowledging moves Anna's marker to the newest message, number 1, and counts Ben's one
        // reaction as seen. Ben's marker stays at 0.
        Assert.Equal(1, Membership(anna)!.LastActivityMessageIdNotification);
        Assert.Equal(1, Feed(id).Get(message.MessageId)!.PersonalizedReactionsSeen);
        Assert.Equal(0, Membership(ben)!.LastActivityMessageIdNotification);
    }

    [Fact]
    public void TheFeedKeepsItsCooldownsAndItsLimitButNeverCountsGiftsAgainstIt()
    {
        server.Run(store =>
        {
            // The feed works from the club's id alone; no club is stored under this one.
            var feed = new ClubFeed(store, "club");
            Assert.NotNull(feed.Post(ClubMessageType.LeagueTopPush3, []));
            // The same type again at the same moment falls within the cooldown, so nothing is
            // posted and no number is used up.
            Assert.Null(feed.Post(ClubMessageType.LeagueTopPush3, []));
            Assert.NotNull(feed.Post(ClubMessageType.Gift, ["u", "item_sc", "10"]));
            // None of these is held back: one push, one gift and sixty of these give the numbers 1
            // to 62.
            for (var i = 0; i < 60; i++)
                feed.Post(ClubMessageType.CheatMessage, []);
        });
        var messages = Feed("club").Messages;
        // Of the 61 messages that are not gifts 50 remain, and the gift, number 2, stays although
        // it is older than most of them.
        Assert.Equal(50, messages.Count(message => message.MessageType != nameof(ClubMessageType.Gift)));
        Assert.Single(messages, message => message.MessageType == nameof(ClubMessageType.Gift));
        Assert.Equal(62, messages[^1].MessageId);
        // The sequence goes on counting posts and does not shrink when messages are dropped.
        Assert.Equal(62, Feed("club").MessageIdSeq);
    }

    /// <summary>
    /// A null player is someone not signed in. Club documents are open to any signed-in player,
    /// while memberships and missions need the reader's own id at the end of the path.
    /// </summary>
    [Theory]
    [InlineData("ClubsFeature/Default/ClubInstances/c1", "me", true)]
    [InlineData("ClubsFeature/Default/ClubSeasons/3/Leaderboards/c1", "me", true)]
    [InlineData("ClubsFeature/Default/ClubMessages/c1", "me", true)]
    [InlineData("ClubsFeature/Default/ClubMembers/me", "me", true)]
    [InlineData("ClubsFeature/Default/ClubMembers/other", "me", false)]
    [InlineData("ClubsFeature/Default/ClubMissions/other", "me", false)]
    [InlineData("ClubsFeature/Default/ClubsMeta/ClubsMetaInfo", "me", false)]
    [InlineData("ClubsFeature/Default/ClubInstances/c1", null, false)]
    public void PlayersReadTheClubsButOnlyTheirOwnMembershipAndMissions(string path, string? player, bool mayRead)
    {
        // Only the module's own rules are loaded, so a path it does not allow is refused.
        var rules = new DocumentRules();
        new ClubsModule().Allow(rules);
        // Splits the path into collection and document: ClubsFeature/Default/ClubMembers/me
        // becomes the collection ClubsFeature/Default/ClubMembers and the id me.
        var cut = path.LastIndexOf('/');
        Assert.Equal(
            mayRead,
            rules.MayRead(player, new($"{DocumentRules.Root}/{path[..cut]}") { Id = path[(cut + 1)..] }, [])
        );
    }

    [Fact]
    public async Task AJumpToTheClubsNextSeasonPaysEachQualifiedMemberOnceAndNeitherAnotherJumpNorTheSeasonsEndPaysAgain()
    {
        // The server from InitializeAsync must be closed before the field is replaced, or nothing
        // would dispose of it. The jump is a cheat request, and this test runs it in the
        // Development environment.
        await server.DisposeAsync();
        server = await TestServer.StartAsync(
            GameId.Lorvix,
            clock: new(Wednesday),
            environment: EnvironmentId.Development.Reference,
            adjust: options => options with { Seed = 7 }
        );
        var (anna, ben) = (await Member(level: 11), await Member(level: 11));
        var id = await JoinFirstOpen(anna);
        Assert.Equal(RequestErrorCode.Success, await ben.Call(Join(id)));
        // Before its first points the club is in no bucket, so there is nothing to settle.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(JumpClubs()));
        Points(anna, 5_000);
        Points(ben, 1);
        // Kept to show later that new points do not land in the bucket that was already settled.
        var settled = Participant(id)!.LeaderboardRef!.Path;

        Assert.Equal(RequestErrorCode.Success, await ben.Call(JumpClubs()));
        var result = Assert.Single(Participant(id)!.PendingSeasonResults);
        // The result carries the season that is still running: the jump settles the club's bucket
        // but does not move the calendar.
        Assert.Equal((SeasonNow(), 0, 5_001), (result.Season, result.Rank, result.Points));
        // No points have come in since the first jump, so there is again nothing to settle.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(JumpClubs()));
        Assert.Single(Participant(id)!.PendingSeasonResults);
        // The next points go into a new bucket, not into the one that was settled.
        Points(anna, 10);
        Assert.NotEqual(settled, Participant(id)!.LeaderboardRef!.Path);

        var paid = server
            .Run(store => ClubLeague.Definition(store)!)
            .Divisions[0]
            .GetRewardsForRank(0)
            .GetAmount(ItemConstants.SC);
        // Balances are taken right before the claims, so the differences below are the rewards
        // alone.
        var (annasChips, bensChips) = (anna.Amount(ItemConstants.SC), ben.Amount(ItemConstants.SC));
        Assert.Equal(RequestErrorCode.Success, await anna.Call(Claim(id, result)));
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(Claim(id, result)));
        Assert.Equal(RequestErrorCode.Success, await ben.Call(Claim(id, result)));
        // Anna receives the reward of the first rank; Ben's claim is accepted but his one point
        // earns nothing.
        Assert.Equal((annasChips + paid, bensChips), (anna.Amount(ItemConstants.SC), ben.Amount(ItemConstants.SC)));

        // The calendar's end of that season, after a restart, settles nothing that was settled: only the new bucket.
        await server.AdvanceAsync(TimeSpan.FromDays(6), stepSeconds: 3600);
        await server.RestartAsync();
        await Login(anna);
        // Two results in order: 5,001 from the jump and 10 from the calendar's end. Settling the
        // first bucket again would add a third or change the sums.
        Assert.Equal([5_001, 10], Participant(id)!.PendingSeasonResults.Select(done => done.Points));
        // Anna's claim stays spent after the season's end and the restart, so the balance is the
        // same as before.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(Claim(id, result)));
        Assert.Equal(annasChips + paid, anna.Amount(ItemConstants.SC));
    }

    private static CheatsRequests.JumpToNextSeason.RequestPayload JumpClubs() => new() { LeagueId = LeagueIds.Clubs };

    /// <summary>
    /// Sets the level straight in the store instead of playing up to it. Without this a new player
    /// is refused by the club requests.
    /// </summary>
    private async Task<TestPlayer> Member(int level)
    {
        var player = await server.NewPlayerAsync();
        server.Run(store => store.Player(player.Id).PublicProfile.Level = level);
        return player;
    }

    /// <summary>
    /// Asserts the join and returns the club's id, so that others can be sent into the same club.
    /// The player needs a raised level first.
    /// </summary>
    private async Task<string> JoinFirstOpen(TestPlayer player)
    {
        var open = await player.Succeed<GetOrCreateOpenClubs.ResponsePayload>(Open());
        var id = open.ClubInstances[0].ClubInfo.ClubId;
        Assert.Equal(RequestErrorCode.Success, await player.Call(Join(id)));
        return id;
    }

    private static GetOrCreateOpenClubs.RequestPayload Open() => new();

    private static JoinClub.RequestPayload Join(string id) =>
        new() { ClubId = id, JoinSource = ClubsTrackingIds.JoinAndLeaveSources.ClubDiscoveryScreen };

    private static AddClubActivityFeedMessageReaction.RequestPayload React(string club, long message) =>
        new() { ClubId = club, MessageId = message };

    /// <summary>
    /// Takes the result as a client would send it, which lets the tests pass in altered ones.
    /// </summary>
    private static ClaimSeasonEndReward.RequestPayload Claim(string club, SeasonResult result) =>
        new()
        {
            LeagueId = LeagueIds.Clubs,
            ClubId = club,
            SeasonResult = result,
        };

    private static Task Login(TestPlayer player) =>
        player.Succeed<MetaGameRequests.Login.ResponsePayload>(new MetaGameRequests.Login.RequestPayload());

    /// <summary>
    /// Grants the points as an item through the router, as any other reward, so the club's score
    /// and both leaderboards are updated by the server and not by the test.
    /// </summary>
    private void Points(TestPlayer player, int amount) =>
        server.Run(store =>
            server
                .Service<ItemRouter>()
                .Grant(store, store.Player(player.Id), [new Item(ItemConstants.ClubLeaguePoint, amount)])
        );

    /// <summary>
    /// Depends on the server's clock, so the answer changes once a test has advanced past Monday.
    /// </summary>
    private int SeasonNow() => server.Run(ClubLeague.SeasonOf);

    /// <summary>
    /// Null until the player has first joined a club. Each call reads the store anew, so a value
    /// held from before a request is out of date.
    /// </summary>
    private ClubMembership? Membership(TestPlayer player) =>
        server.Run(store => store.Get<ClubMembership>(ClubsConstants.GetClubMembershipPath(store.Root, player.Id)));

    private ClubInstance Club(string id) =>
        server.Run(store => store.Get<ClubInstance>(ClubsConstants.GetClubInstancePath(store.Root, id)))!;

    /// <summary>
    /// Looks only at the current season; after the season's end the same call asks for another
    /// leaderboard.
    /// </summary>
    private FixedLeaderboard MemberLeaderboard(string id) =>
        server.Run(store =>
            store.Get<FixedLeaderboard>(
                ClubsConstants.GetClubMemberLeaderboardPath(store.Root, ClubLeague.SeasonOf(store), id)
            )
        )!;

    /// <summary>
    /// Can be null, so tests use the result directly only after the club has earned points.
    /// </summary>
    private ParticipantInfo? Participant(string id) =>
        server.Run(store =>
            store.Get<ParticipantInfo>(LeaguesConstants.GetParticipantInfoPath(store.Root, LeagueIds.Clubs, id))
        );

    private ClubActivityFeed Feed(string id) =>
        server.Run(store => store.Get<ClubActivityFeed>(ClubsConstants.GetClubMessagesPath(store.Root, id)))!;
}
