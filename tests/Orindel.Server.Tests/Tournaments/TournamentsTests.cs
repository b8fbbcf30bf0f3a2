/*
 * Plays daily cups through the request API of a test server and checks replies, chip balances and
 * stored documents along the way. No real games are played: PlayGame and Score write directly into
 * the stored progress and leaderboard, and Board, Progress and Trophies read the documents back
 * through server.Run. The requests depend on order: a cup is assigned, joined, played, perhaps
 * restarted, finished after its end and then claimed. AdvanceAsync moves the server's time past
 * the end of a cup, so whatever needs a running cup has to come before it.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using static Orindel.Shared.Features.Tournaments.TournamentsRequests;

namespace Orindel.Server.Tests.Tournaments;

public sealed class TournamentsTests : IAsyncLifetime
{
    /// <summary>
    /// Entry and Restart enter only the expected balances of the first test, so they have to equal
    /// what the scheduled cup charges for joining and for starting over.
    /// </summary>
    private const long Entry = 2_000;
    private const long Restart = 1_000;
    /// <summary>
    /// xUnit awaits InitializeAsync before a test body runs and builds a new instance for each
    /// test, so the field is set in the tests and no server state passes between them.
    /// </summary>
    private TestServer server = null!;

    public async ValueTask InitializeAsync() => server = await TestServer.StartAsync(GameId.Lorvix);

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task AJoinedPlayerIsChargedOnceRankedOnceAndPaidOnce()
    {
        var anna = await Player();
        var cup = Scheduled(Tournament.State.Running);
        // Read after Player has granted its chips, so the later sums contain only what the cup
        // takes and pays.
        var chips = anna.Amount(ItemConstants.SC);

        // An empty id, or one with a slash in it, would change the shape of the document path that
        // is built from it; these have to be refused before a cup is looked up.
        foreach (var id in new[] { "../Scheduled", "", "a/b" })
            Assert.Equal(
                RequestErrorCode.InvalidData,
                await anna.Call(new AssignTournament.RequestPayload { TournamentId = id })
            );
        // The cup exists and is running, but anna has not been assigned to it yet, and joining
        // needs that first.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await anna.Call(new JoinTournament.RequestPayload { TournamentId = cup })
        );
        // Assigning is repeatable: the second call succeeds too, and afterwards the player is
        // still in segment 0 and has not joined.
        for (var twice = 0; twice < 2; twice++)
            await anna.Succeed<AssignTournament.ResponsePayload>(
                new AssignTournament.RequestPayload { TournamentId = cup }
            );
        Assert.Equal((0, false), (Progress(anna, cup)!.AssignedSegment, Progress(anna, cup)!.HasJoined));

        await anna.Succeed<JoinTournament.ResponsePayload>(new JoinTournament.RequestPayload { TournamentId = cup });
        // Unlike assigning, joining is not repeatable. The balance below shows that the refused
        // call took no second entry fee.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await anna.Call(new JoinTournament.RequestPayload { TournamentId = cup })
        );
        Assert.Equal(chips - Entry, anna.Amount(ItemConstants.SC));
        // Without a game played there is nothing to start again.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await anna.Call(new RestartTournament.RequestPayload { TournamentId = cup })
        );

        PlayGame(anna, cup);
        await anna.Succeed<RestartTournament.ResponsePayload>(
            new RestartTournament.RequestPayload { TournamentId = cup }
        );
        // A restart counts up by one and empties the list of games, so the new run starts without
        // the game of the old one.
        Assert.Equal((1, 0), (Progress(anna, cup)!.RestartCount, Progress(anna, cup)!.GameProgresses.Count));
        // The new run needs its own game. PlayGame touches only the progress, so the board is
        // filled separately, with a bot at 200 below anna's 300.
        PlayGame(anna, cup);
        Score(cup, (anna.Id, 300), ("bot_1", 200));
        // The cup is still running, so there is no final rank to give out yet.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await anna.Call(new FinishTournament.RequestPayload { TournamentId = cup })
        );
        // A day is enough to end the cup; the score has to be on the board before this.
        await server.AdvanceAsync(TimeSpan.FromDays(1), stepSeconds: 3600);

        var result = (
            await anna.Succeed<FinishTournament.ResponsePayload>(
                new FinishTournament.RequestPayload { TournamentId = cup }
            )
        ).TournamentResult!;
        // Ranks count from zero: 300 beats 200, which makes anna 0 of 2.
        Assert.Equal((true, true, 0, 2), (result.HasJoined, result.HasRanked, result.FinalRank, result.TotalRanks));
        // The result names all that the claim pays: the place's chips, 30 trophy points, and what the trophy's levels 2
        // and 3 pay.
        Assert.Equal(
            [
                (ItemConstants.SC, 20_000L),
                (ItemConstants.TournamentTrophy, 30),
                (ItemConstants.SC, 2_000),
                (ItemConstants.SC, 5_000),
            ],
            result.Rewards.Select(item => (item.Id, item.Amount))
        );
        // Finishing can be repeated until the reward is claimed and has to report the same rank
        // again.
        var again = (
            await anna.Succeed<FinishTournament.ResponsePayload>(
                new FinishTournament.RequestPayload { TournamentId = cup }
            )
        ).TournamentResult!;
        Assert.Equal(result.FinalRank, again.FinalRank);

        await anna.Succeed<ClaimTournamentReward.ResponsePayload>(
            new ClaimTournamentReward.RequestPayload { TournamentId = cup }
        );
        // The first claim has removed the progress, so a second one finds nothing to pay; the null
        // check below confirms the removal.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await anna.Call(new ClaimTournamentReward.RequestPayload { TournamentId = cup })
        );
        Assert.Null(Progress(anna, cup));
        // Paid once: the trophy's levels are not paid again as it climbs.
        var trophy = Trophies(anna).GetTrophyProgress("trophy_daily_cup")!;
        // The 30 points are used up exactly by the climb to level 3, which leaves 0 points there.
        // HighestRank is 0 because ranks count from zero.
        Assert.Equal((3, 0, 0), (trophy.TrophyLevel.Level, trophy.TrophyLevel.Points, trophy.HighestRank));
        // The net gain is 24,000: 27,000 paid out, less 2,000 for the entry and 1,000 for the
        // restart.
        Assert.Equal(chips - Entry - Restart + 20_000 + 2_000 + 5_000, anna.Amount(ItemConstants.SC));
    }

    [Fact]
    public async Task OnlyARunPlayedToItsLastGameStaysTheBestOnceStartedOver()
    {
        var (anna, ben) = (await Player(), await Player());
        var cup = Scheduled(Tournament.State.Running);
        foreach (var player in new[] { anna, ben })
        {
            await player.Succeed<AssignTournament.ResponsePayload>(
                new AssignTournament.RequestPayload { TournamentId = cup }
            );
            await player.Succeed<JoinTournament.ResponsePayload>(
                new JoinTournament.RequestPayload { TournamentId = cup }
            );
        }
        // Each call needs at least one game in the current run, as a restart without one is
        // refused.
        async Task StartOver(TestPlayer player) =>
            await player.Succeed<RestartTournament.ResponsePayload>(
                new RestartTournament.RequestPayload { TournamentId = cup }
            );

        // Both of the cup's two games, then one better game that is given up.
        PlayGame(anna, cup, score: 20);
        PlayGame(anna, cup, score: 20);
        // The board takes the total of a run, here 20 + 20, because PlayGame does not carry its
        // scores over to it.
        Score(cup, (anna.Id, 40));
        await StartOver(anna);
        PlayGame(anna, cup, score: 50);
        // The board now shows 50, more than the completed 40, but from one game of two. The
        // restart that follows has to drop this score.
        Score(cup, (anna.Id, 50));
        await StartOver(anna);
        Assert.Equal(40, Progress(anna, cup)!.BestCompletedScore);
        // Giving up the better run puts the board back to the completed one: 40 points from two
        // games, with the count kept as text. Single also fails if the player were listed twice.
        var entry = Board(cup).Entries.Single(found => found.Uid == anna.Id);
        Assert.Equal((40, "2"), (entry.Score, entry.ExtraInfo!["GameCount"]));

        // One game given up, and no run completed: no best, and no place on the board.
        PlayGame(ben, cup, score: 30);
        Score(cup, (ben.Id, 30));
        await StartOver(ben);
        // int.MinValue marks that no run was completed, which keeps it apart from a completed run
        // that scored 0.
        Assert.Equal(int.MinValue, Progress(ben, cup)!.BestCompletedScore);
        Assert.DoesNotContain(Board(cup).Entries, found => found.Uid == ben.Id);
    }

    [Fact]
    public async Task ATournamentNeverJoinedEndsWithoutAResultAndLeavesNoProgress()
    {
        var ben = await Player();
        var cup = Scheduled(Tournament.State.Running);
        // Assigned but not joined: a progress document exists, yet no entry was paid and no game
        // played.
        await ben.Succeed<AssignTournament.ResponsePayload>(new AssignTournament.RequestPayload { TournamentId = cup });

        await server.AdvanceAsync(TimeSpan.FromDays(2), stepSeconds: 3600);
        var result = (
            await ben.Succeed<FinishTournament.ResponsePayload>(
                new FinishTournament.RequestPayload { TournamentId = cup }
            )
        ).TournamentResult!;
        // Finishing still succeeds and itself removes the progress, so no claim follows, and no
        // trophy is started.
        Assert.False(result.HasJoined);
        Assert.Null(Progress(ben, cup));
        Assert.Empty(Trophies(ben).Trophies);
    }

    [Fact]
    public async Task AFullTrophyStaysAtItsLastLevelAndKeepsItsPoints()
    {
        var cara = await Player();
        for (var cup = 0; cup < 6; cup++)
        {
            // The day added at the end of each turn closes the cup just played, so the query finds
            // another running one here.
            var id = Scheduled(Tournament.State.Running);
            await cara.Succeed<AssignTournament.ResponsePayload>(
                new AssignTournament.RequestPayload { TournamentId = id }
            );
            await cara.Succeed<JoinTournament.ResponsePayload>(new JoinTournament.RequestPayload { TournamentId = id });
            server.Run(store =>
                store
                    .Edit<TournamentProgress>(TournamentsConstants.GetParticipantProgressPath(store.Root, cara.Id, id))
                    .GameProgresses.Add(new() { Score = 1 })
            );
            // Cara is the only one scored on this board, which gives her first place and its 30
            // trophy points.
            Score(id, (cara.Id, 100));
            await server.AdvanceAsync(TimeSpan.FromDays(1), stepSeconds: 3600);
            await cara.Succeed<FinishTournament.ResponsePayload>(
                new FinishTournament.RequestPayload { TournamentId = id }
            );
            await cara.Succeed<ClaimTournamentReward.ResponsePayload>(
                new ClaimTournamentReward.RequestPayload { TournamentId = id }
            );
        }
        // Six firsts of 30 points each: 150 reach the last level, and the 30 after them stay on it.
        var level = Trophies(cara).GetTrophyProgress("trophy_daily_cup")!.TrophyLevel;
        // The first test shows 30 points reaching level 3, so levels 4 and 5 together take the
        // other 120 of the 150.
        Assert.Equal((5, 30), (level.Level, level.Points));
    }

    [Fact]
    public async Task APlayerGivenASegmentBeforeReachingTheCupsLevelStartsInTheFirst()
    {
        // Created without the Player helper, so her level is not raised to 20; assignment has to
        // succeed all the same and fall back to segment 0.
        var dora = await server.NewPlayerAsync();
        var cup = Scheduled(Tournament.State.Running);
        await dora.Succeed<AssignTournament.ResponsePayload>(
            new AssignTournament.RequestPayload { TournamentId = cup }
        );
        Assert.Equal(0, Progress(dora, cup)!.AssignedSegment);
    }

    /// <summary>What a tournament ticket's resolution writes.</summary>
    private void PlayGame(TestPlayer player, string tournamentId, int score = 1) =>
        server.Run(store =>
            store
                .Edit<TournamentProgress>(
                    TournamentsConstants.GetParticipantProgressPath(store.Root, player.Id, tournamentId)
                )
                .GameProgresses.Add(new() { Score = score })
        );

    /// <summary>
    /// Raises the level so that the cup can be joined and grants enough chips for an entry and
    /// several restarts. The level is written straight to the stored profile.
    /// </summary>
    private async Task<TestPlayer> Player()
    {
        var player = await server.NewPlayerAsync();
        server.Run(store => store.Player(player.Id).PublicProfile.Level = 20);
        player.Grant(ItemConstants.SC, 100_000);
        return player;
    }

    /// <summary>A tournament of the schedule in that state now; a login has written the schedule.</summary>
    private string Scheduled(Tournament.State state) =>
        server.Run(store =>
        {
            // Taken once, so that the records are all judged at the same moment.
            var now = store.Now;
            // JoinPossible has to agree with the wanted state: true when a running cup is asked
            // for, false for other states. This leaves out a running cup that can no longer be
            // joined. Of the matches the earliest start wins, and First throws if there is none.
            return store
                .Query<Tournament>(
                    new DocumentQuery(TournamentsConstants.GetScheduledTournamentsCollectionPath(store.Root))
                )
                .Where(pair =>
                    pair.Record.GetState(now) == state
                    && pair.Record.JoinPossible(now) == (state == Tournament.State.Running)
                )
                .OrderBy(pair => pair.Record.StartTime)
                .First()
                .Id;
        });

    /// <summary>
    /// Sets the score of each given player on the cup's board, adding an entry for those who have
    /// none. The number is the player's whole score, not an increase.
    /// </summary>
    private void Score(string tournamentId, params (string Uid, int Score)[] scores) =>
        server.Run(store =>
        {
            var board = store.Edit<TopLeaderboard>(TournamentsConstants.GetLeaderboardPath(store.Root, tournamentId));
            foreach (var (uid, score) in scores)
            {
                // When the pattern fails, entry is assigned inside the Add call, so it is set on
                // both ways to SetScore.
                if (board.Entries.Find(held => held.Uid == uid) is not { } entry)
                    board.Entries.Add(entry = new TopLeaderboardEntry { Uid = uid });
                entry.SetScore(score, store.Now, store.Now);
            }
        });

    /// <summary>
    /// A board that was never written reads as an empty one, so tests can search its entries
    /// without a null check.
    /// </summary>
    private TopLeaderboard Board(string tournamentId) =>
        server.Run(store =>
            store.Get<TopLeaderboard>(TournamentsConstants.GetLeaderboardPath(store.Root, tournamentId)) ?? new()
        );

    /// <summary>
    /// Null means that the document does not exist; the tests rely on this to see that finishing or
    /// claiming removed it.
    /// </summary>
    private TournamentProgress? Progress(TestPlayer player, string tournamentId) =>
        server.Run(store =>
            store.Get<TournamentProgress>(
                TournamentsConstants.GetParticipantProgressPath(store.Root, player.Id, tournamentId)
            )
        );

    /// <summary>
    /// A player without trophies gets an empty collection, which lets a test assert that none were
    /// started.
    /// </summary>
    private TrophyCollectionProgress Trophies(TestPlayer player) =>
        server.Run(store =>
            store.Get<TrophyCollectionProgress>(
                TrophyCollectionConstants.GetTrophyCollectionPath(store.Root, player.Id)
            ) ?? new()
        );
}
