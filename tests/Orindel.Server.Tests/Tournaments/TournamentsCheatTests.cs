/*
 * Exercises the requests with which a developer schedules a tournament, fills its leaderboard,
 * ends it early and adds points to a score. The tests run against a server in the Development
 * environment and check both the answers and the stored documents. A tournament must be scheduled
 * before a player can be assigned to it and join it, and its result can be fetched only after it
 * has ended. Since the schedule request's answer is not used for the id, the tests look that up in
 * the store.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using static Orindel.Shared.Backend.Requests.CheatsRequests;
using static Orindel.Shared.Features.Tournaments.TournamentsRequests;

namespace Orindel.Server.Tests.Tournaments;

public sealed class TournamentsCheatTests
{
    [Fact]
    public async Task ADeveloperSchedulesATournamentFillsItsBoardAndEndsItAtOnce()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            environment: EnvironmentId.Development.Reference
        );
        var player = await server.NewPlayerAsync();
        // The level is written straight into the store instead of being earned through play.
        server.Run(store => store.Player(player.Id).PublicProfile.Level = 20);
        var now = server.Clock.GetUtcNow().UtcDateTime;

        // An unknown definition is refused, although the times are valid.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await player.Call(
                new ScheduleTournament.RequestPayload
                {
                    DefinitionId = "none",
                    StartTime = now,
                    EndTime = now.AddHours(1),
                }
            )
        );
        Assert.Equal(
            RequestErrorCode.Success,
            await player.Call(
                new ScheduleTournament.RequestPayload
                {
                    DefinitionId = "daily_cup",
                    TrophyId = "trophy_daily_cup",
                    StartTime = now,
                    EndTime = now.AddHours(1),
                }
            )
        );
        // The id is found by the marker inside it. Single also shows that the refused request
        // above stored no such tournament, since a second match would throw.
        var id = server.Run(store =>
            store
                .Query<Tournament>(
                    new DocumentQuery(TournamentsConstants.GetScheduledTournamentsCollectionPath(store.Root))
                )
                .Single(pair => pair.Id.Contains("_cheat_", StringComparison.Ordinal))
                .Id
        );
        // Assigning comes first and costs nothing here; the entry is paid on joining, which is why
        // only the join fails for lack of chips.
        await player.Succeed<AssignTournament.ResponsePayload>(
            new AssignTournament.RequestPayload { TournamentId = id }
        );
        // Too poor for the entry, then rich enough.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await player.Call(new JoinTournament.RequestPayload { TournamentId = id })
        );
        player.Grant(ItemConstants.SC, 10_000);
        await player.Succeed<JoinTournament.ResponsePayload>(new JoinTournament.RequestPayload { TournamentId = id });

        Assert.Equal(
            RequestErrorCode.Success,
            await player.Call(new PopulateTournamentLeaderboard.RequestPayload { TournamentId = id })
        );
        // Filling the board brings it to 20 entries, though the player has not scored.
        Assert.Equal(
            20,
            server.Run(store =>
                store.Get<TopLeaderboard>(TournamentsConstants.GetLeaderboardPath(store.Root, id))!.Entries.Count
            )
        );

        // The cup still has its hour to run, so its result cannot be fetched yet.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await player.Call(new FinishTournament.RequestPayload { TournamentId = id })
        );
        // A malformed id is answered with InvalidData like other bad input, and the tournament
        // goes on.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await player.Call(new FinishTournamentEarly.RequestPayload { TournamentId = "../x" })
        );
        Assert.Equal(
            RequestErrorCode.Success,
            await player.Call(new FinishTournamentEarly.RequestPayload { TournamentId = id })
        );
        // The same request that was refused above now succeeds. The test has not advanced the
        // clock, so it is the early finish that ended the cup.
        var result = (
            await player.Succeed<FinishTournament.ResponsePayload>(
                new FinishTournament.RequestPayload { TournamentId = id }
            )
        ).TournamentResult!;
        // Joined without a game: below the board, and without the pity prize.
        Assert.Equal(
            (true, false, -1, 0),
            (result.HasJoined, result.HasRanked, result.FinalRank, result.Rewards.Length)
        );
    }

    [Fact]
    public async Task FinishingATournamentEarlyEndsItForEveryoneInIt()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            environment: EnvironmentId.Development.Reference
        );
        // Anna and Bert will join; Cara stays out, to show what happens to a player who has no
        // part in the tournament.
        var (anna, bert, cara) = (
            await server.NewPlayerAsync(),
            await server.NewPlayerAsync(),
            await server.NewPlayerAsync()
        );
        var id = await ScheduleADailyCup(server, anna);
        // Both go through the full way in: level, chips for the entry, assignment, then joining.
        foreach (var player in new[] { anna, bert })
        {
            server.Run(store => store.Player(player.Id).PublicProfile.Level = 20);
            player.Grant(ItemConstants.SC, 10_000);
            await player.Succeed<AssignTournament.ResponsePayload>(
                new AssignTournament.RequestPayload { TournamentId = id }
            );
            await player.Succeed<JoinTournament.ResponsePayload>(
                new JoinTournament.RequestPayload { TournamentId = id }
            );
        }

        // Anna alone sends this, yet Bert can fetch his result below without a request of his own
        // to end it.
        await anna.Succeed<EmptyPayload>(new FinishTournamentEarly.RequestPayload { TournamentId = id });
        // Bert's part ends with Anna's, and Cara, who never took part, is given none.
        foreach (var player in new[] { anna, bert })
            Assert.True(
                (
                    await player.Succeed<FinishTournament.ResponsePayload>(
                        new FinishTournament.RequestPayload { TournamentId = id }
                    )
                )
                    .TournamentResult!
                    .HasJoined
            );
        // Looks for the stored progress itself. Ending the tournament must not create a document
        // for a player who never had one.
        Assert.Null(
            server.Run(store =>
                store.Get<TournamentProgress>(TournamentsConstants.GetParticipantProgressPath(store.Root, cara.Id, id))
            )
        );
    }

    [Fact]
    public async Task ADeveloperCountsPointsToAPlayersScoreAndOnlyToOneWhoExists()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            environment: EnvironmentId.Development.Reference
        );
        var (anna, bert) = (await server.NewPlayerAsync(), await server.NewPlayerAsync());
        var id = await ScheduleADailyCup(server, anna);

        // Anna sends all three requests. An empty Uid counts the points to the sender, and another
        // id to that player, so Anna gets 30 + 25 and Bert 50. Nobody has joined the cup, and the
        // points count all the same.
        foreach (var (player, uid, score) in new[] { (anna, "", 30), (anna, bert.Id, 50), (anna, "", 25) })
            Assert.Equal(
                RequestErrorCode.Success,
                await player.Call(
                    new CountToLeaderboard.RequestPayload
                    {
                        LeaderboardId = id,
                        Uid = uid,
                        Score = score,
                    }
                )
            );
        // The first two pairs name a real board with a player who does not exist, the last two a
        // board that does not exist with the sender as player.
        foreach (var (board, uid) in new[] { (id, "nobody"), (id, "../x"), ("none", ""), ("../x", "") })
            Assert.Equal(
                RequestErrorCode.InvalidData,
                await anna.Call(
                    new CountToLeaderboard.RequestPayload
                    {
                        LeaderboardId = board,
                        Uid = uid,
                        Score = 5,
                    }
                )
            );

        // Points add up on the one entry of each, ranked from the top.
        var entries = server.Run(store =>
            store.Get<TopLeaderboard>(TournamentsConstants.GetLeaderboardPath(store.Root, id))!.GetOrderedEntries()
        );
        // Bert's 50 was ahead of Anna's first 30, and her second score of 25 puts her on top with
        // 55. The exact list also shows that the refused requests, worth 5 points each, left no
        // entry and changed no score.
        Assert.Equal([(anna.Id, 55), (bert.Id, 50)], entries.Select(entry => (entry.Uid, entry.Score)));
    }

    /// <summary>A daily cup that a developer schedules to run from now for an hour; its id.</summary>
    private static async Task<string> ScheduleADailyCup(TestServer server, TestPlayer developer)
    {
        var now = server.Clock.GetUtcNow().UtcDateTime;
        // Succeed makes a refused request fail the test here, before the lookup below could fail
        // for a less obvious reason.
        await developer.Succeed<EmptyPayload>(
            new ScheduleTournament.RequestPayload
            {
                DefinitionId = "daily_cup",
                TrophyId = "trophy_daily_cup",
                StartTime = now,
                EndTime = now.AddHours(1),
            }
        );
        // Single expects one such tournament in the store, so this helper can be used only once
        // per server; after a second call it would throw.
        return server.Run(store =>
            store
                .Query<Tournament>(
                    new DocumentQuery(TournamentsConstants.GetScheduledTournamentsCollectionPath(store.Root))
                )
                .Single(pair => pair.Id.Contains("_cheat_", StringComparison.Ordinal))
                .Id
        );
    }
}
