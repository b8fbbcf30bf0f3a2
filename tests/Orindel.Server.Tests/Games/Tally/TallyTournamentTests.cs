/*
 * Plays tournament games of tally from ticket to trophy on a test server, and checks what is paid,
 * booked and refused on the way. The tests schedule a cup through TallyCup, enter a player and buy
 * tickets for it; PlayToTheEnd then plays a match and tells whether it was won, and the caller
 * resolves it. Progress, Board and Trophies read the stored records anew at each call, so they
 * must be called after the step they are to show. The tests that play to the end accept a win or a
 * loss and choose their expectations by it.
 */
using Orindel.Server.GameDesign;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Server.Tests.Games.Tally.TallyGame;
using static Orindel.Shared.Features.Tournaments.TournamentsRequests;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>A tournament's games, played through the match host like any other, at the tournament's own tables.</summary>
public sealed class TallyTournamentTests : IAsyncLifetime
{
    private TestServer server = null!;

    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(GameId.Lorvix, adjust: options => options with { Seed = 1 });

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task ATwoGameTournamentPlaysToItsRankRewardAndTrophy()
    {
        var first = await WirePlayer.Seasoned(server, ruleset: "tally");
        var cup = TallyCup.Schedule(server);
        await TallyCup.Join(first.Account, cup);
        // Read after joining, so the running balance below starts with the cost of entry already
        // behind it.
        var chips = Chips(first);

        var anna = first;
        long trophyPoints = 0;
        for (var game = 0; game < 2; game++)
        {
            // Each game is a match of its own.
            anna = new WirePlayer(server, first.Account, "tally");
            // Nine rounds are asked for, but the assertions below expect the cup's own counts:
            // CupRounds for the first game and one for the second.
            await anna.Buy(TallyCup.Ticket(cup, rounds: "9"));
            var ticket = anna.Ticket!;
            Assert.Equal(game == 0 ? TallyDesign.CupRounds : 1, ticket.NumberOfRounds);
            // The game itself costs nothing, which the unchanged balance confirms.
            Assert.Equal((0, "tally"), (ticket.TicketPrice.Count, ticket.Ruleset));
            Assert.Equal(chips, Chips(anna));
            // One game of a tournament at a time.
            Assert.Equal(RequestErrorCode.InvalidData, await anna.Account.Call(TallyCup.Ticket(cup)));

            var won = await PlayToTheEnd(anna);
            var answer = await anna.Resolve();
            Assert.Equal(TicketResolveType.Reward, answer.ResolveType);
            // Only the first place is paid, and a tie shares it.
            var paid = answer.Rewards.GetSummedAmount(ItemConstants.SC);
            // Summed over both games, unlike the chips paid, which are checked game by game. That
            // is why the upper bound below grows with the game number while the prize's does not.
            trophyPoints += answer.Rewards.GetSummedAmount(ItemConstants.TournamentTrophy);
            Assert.InRange(trophyPoints, won ? 1 : 0, TallyDesign.GameTrophyPoints * (game + 1));
            Assert.InRange(paid, won ? 1 : 0, won ? TallyDesign.GamePrize : 0);
            // Carries the expected balance into the next game, so a payment made twice or late
            // would show up there.
            chips += paid;
            Assert.Equal(chips, Chips(anna));

            // Read again after the resolve, which is what books the game; the newest one stands
            // last.
            var booked = Progress(anna, cup)!.GameProgresses;
            Assert.Equal(game + 1, booked.Count);
            // Ranks count from zero, so a win is booked as rank 0 with 20 points and a loss as
            // rank 1 with 10.
            Assert.Equal(won ? 0 : 1, booked[^1].Rank);
            Assert.Equal(won ? 20 : 10, booked[^1].Score);
            Assert.Equal(paid, booked[^1].Rewards.Items.GetSummedAmount(ItemConstants.SC));
        }

        // A won game's trophy reward counts toward the cup's trophy at once, and never lies in the inventory.
        Assert.Equal(0, anna.Account.Amount(ItemConstants.TournamentTrophy));
        // A player who won neither game may have no such trophy at all, which counts as zero
        // points here.
        Assert.Equal(trophyPoints, Trophies(anna)?.GetTrophyProgress(TallyCup.Trophy)?.TrophyLevel.Points ?? 0);

        var board = Board(cup);
        var own = board.Entries.Single(entry => entry.Uid == anna.Account.Id);
        // The board must agree with the player's own progress, and it keeps the number of games as
        // text.
        Assert.Equal((Progress(anna, cup)!.GetCurrentScore(), "2"), (own.Score, own.ExtraInfo!["GameCount"]));
        Assert.Equal(3, board.MaxEntries);
        // The bots of both tables stand beside the player, each with its one game.
        Assert.Equal(3, board.Entries.Count);
        var bots = board.Entries.Where(entry => entry != own).ToList();
        Assert.All(bots, bot => Assert.Equal("1", bot.ExtraInfo!["GameCount"]));
        // With a name and a face each, though the tables leave their bots unnamed.
        Assert.All(bots, bot => Assert.False(string.IsNullOrEmpty(bot.Name) || string.IsNullOrEmpty(bot.Avatar)));
        Assert.Equal(bots.Count, bots.Select(bot => bot.Name).Distinct().Count());

        // Every game is played.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Account.Call(TallyCup.Ticket(cup)));

        // A day passes in 24 steps of an hour before the tournament is finished.
        await server.AdvanceAsync(TimeSpan.FromDays(1), stepSeconds: 3600);
        var result = (
            await anna.Account.Succeed<FinishTournament.ResponsePayload>(
                new FinishTournament.RequestPayload { TournamentId = cup }
            )
        ).TournamentResult!;
        // The board was read before that day passed, so this also shows that the final rank did
        // not shift in the meantime.
        Assert.Equal((true, board.GetRankForUser(anna.Account.Id)), (result.HasRanked, result.FinalRank));
        await anna.Account.Succeed<ClaimTournamentReward.ResponsePayload>(
            new ClaimTournamentReward.RequestPayload { TournamentId = cup }
        );
        Assert.Equal(result.FinalRank, Trophies(anna)!.GetTrophyProgress(TallyCup.Trophy)!.HighestRank);
    }

    /// <summary>
    /// A win cannot be counted on, so there are two tries: the first win is checked in full and
    /// ends the test, a loss moves on to the next game, and two losses fail it.
    /// </summary>
    [Fact]
    public async Task AWonGamesTrophyLevelPaysWithTheGameAndItsEndListsWhatItPaid()
    {
        var first = await WirePlayer.Seasoned(server, ruleset: "tally");
        var cup = TallyCup.Schedule(server);
        await TallyCup.Join(first.Account, cup);
        for (var game = 0; game < 2; game++)
        {
            // A point short of the trophy's second level, which pays chips of its own.
            server.Run(store =>
            {
                var shelf = store.Edit<TrophyCollectionProgress>(
                    TrophyCollectionConstants.GetTrophyCollectionPath(store.Root, first.Account.Id)
                );
                // Replaces the whole list on each pass, so the second try starts from level 1 with
                // 9 points whatever the first one left behind.
                shelf.Trophies =
                [
                    new()
                    {
                        TrophyId = TallyCup.Trophy,
                        TrophyLevel = new() { Level = 1, Points = 9 },
                    },
                ];
            });
            var anna = new WirePlayer(server, first.Account, "tally");
            await anna.Buy(TallyCup.Ticket(cup));
            // Taken once the ticket is bought and before the match ends, so the difference later
            // is only what the end paid.
            var chips = Chips(anna);
            var won = await PlayToTheEnd(anna);
            var answer = await anna.Resolve();
            if (!won)
            {
                // A loss must not lift the trophy over the threshold, even though one point would
                // do it.
                Assert.Equal(1, Trophies(anna)!.GetTrophyProgress(TallyCup.Trophy)!.TrophyLevel.Level);
                continue;
            }

            var level = Trophies(anna)!.GetTrophyProgress(TallyCup.Trophy)!.TrophyLevel;
            // A tie shares the first place's points.
            var points = answer.Rewards.GetSummedAmount(ItemConstants.TournamentTrophy);
            Assert.InRange(points, 1, TallyDesign.GameTrophyPoints);
            // Level 2 takes 10 points and the remainder carries over: a reward of 4 would leave 9
            // + 4 - 10 = 3 points on the new level.
            Assert.Equal((2, 9 + points - 10), (level.Level, (long)level.Points));
            // Looked up in the game's design rather than written here, so the test follows a
            // change of the reward.
            var levelChips = Designs
                .For(GameId.Lorvix)
                .Config.TrophyCollection.Value.Single(trophy => trophy.TrophyId == TallyCup.Trophy)
                .GetLevelDefinition(2)!
                .Rewards.ToItemList()
                .GetSummedAmount(ItemConstants.SC);
            // Were the level to pay no chips, the sums below would hold without showing that it
            // was paid.
            Assert.True(levelChips > 0);
            // The balance rises by what the match's end lists, the level's chips beside the game's own, once.
            var gameChips = answer.Rewards.GetSummedAmount(ItemConstants.SC) - levelChips;
            Assert.InRange(gameChips, 1, TallyDesign.GamePrize);
            // The game's chips and the level's must arrive as one merged entry, not as two.
            Assert.Single(answer.Rewards, item => item.Id == ItemConstants.SC);
            Assert.Equal(chips + gameChips + levelChips, Chips(anna));
            return;
        }
        Assert.Fail("Neither game was won.");
    }

    /// <summary>
    /// Null when the player has no trophy record, so a caller either allows for that or knows that
    /// one has been written.
    /// </summary>
    private TrophyCollectionProgress? Trophies(WirePlayer player) =>
        server.Run(store =>
            store.Get<TrophyCollectionProgress>(
                TrophyCollectionConstants.GetTrophyCollectionPath(store.Root, player.Account.Id)
            )
        );

    [Fact]
    public async Task ForgedAndUntimelyTicketsAreRefusedAndHarmNothing()
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: "tally");
        var cup = TallyCup.Schedule(server);
        // Being assigned is not enough to play: the first ticket below is refused until the player
        // has joined.
        await anna.Account.Succeed<AssignTournament.ResponsePayload>(
            new AssignTournament.RequestPayload { TournamentId = cup }
        );
        var chips = Chips(anna);

        // Not joined yet; then a table of another segment, a tournament that is not there, one that climbs out of
        // its path, and the tournament table without a tournament.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Account.Call(TallyCup.Ticket(cup)));
        await anna.Account.Succeed<JoinTournament.ResponsePayload>(
            new JoinTournament.RequestPayload { TournamentId = cup }
        );
        // Joining charges the entry, the only cost expected in this test; the balance check at the
        // end thus shows that no refused ticket took anything.
        chips -= TallyDesign.Entry;
        var untethered = TallyCup.Ticket(cup);
        untethered.TicketData!.Data.Remove(TicketDataConstants.TournamentIdKey);
        foreach (
            var forged in new[]
            {
                TallyCup.Ticket(cup, table: "table_2"),
                TallyCup.Ticket("no_cup"),
                TallyCup.Ticket("../Scheduled"),
                untethered,
            }
        )
            Assert.Equal(RequestErrorCode.InvalidData, await anna.Account.Call(forged));

        // A ticket for a tournament game at an ordinary table plays an ordinary game.
        var elsewhere = WirePlayer.Request("tally", "Tally_2");
        elsewhere.TicketData!.Data[TicketDataConstants.TournamentIdKey] = cup;
        // Naming the cup on a ticket for Tally_2 gets the request refused.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Account.Call(elsewhere));

        // Past the last start of a game.
        server.Run(store =>
            store
                .Edit<Tournament>(TournamentsConstants.GetScheduledTournamentsPath(store.Root, cup))
                .LastGameStartTime = store.Now.AddSeconds(-1)
        );
        // The player has joined and the same ticket form is valid elsewhere, so only the start
        // time, now a second in the past, is left to refuse it.
        Assert.Equal(RequestErrorCode.InvalidData, await anna.Account.Call(TallyCup.Ticket(cup)));

        Assert.Equal(chips, Chips(anna));
        // The progress record exists since the player joined, but no refused ticket may have added
        // a game to it.
        Assert.Empty(Progress(anna, cup)!.GameProgresses);
        Assert.Empty(Board(cup).Entries);
    }

    /// <summary>
    /// Forces a resolve at two moments. Before the player connects, the ticket is charged back and
    /// no game is booked; after the player has acted, it is closed and booked with AbortPoints.
    /// </summary>
    [Fact]
    public async Task AnAbandonedGameScoresTheAbortPointsAndAGameNeverBegunNothing()
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: "tally");
        var cup = TallyCup.Schedule(server);
        await TallyCup.Join(anna.Account, cup);

        await anna.Buy(TallyCup.Ticket(cup));
        Assert.Equal(TicketResolveType.ChargeBack, (await anna.Resolve(force: true)).ResolveType);
        Assert.Empty(Progress(anna, cup)!.GameProgresses);

        // The charged-back game was not counted and no longer blocks the player, so the same cup
        // can be entered for a game again.
        await anna.Buy(TallyCup.Ticket(cup));
        await server.AdvanceAsync(TimeSpan.FromSeconds(1));
        await anna.Connect();
        await anna.Ready();
        await anna.WaitUntil(anna.IsToAct);
        await anna.Play(Go);
        Assert.Equal(TicketResolveType.Closed, (await anna.Resolve(force: true)).ResolveType);
        // Exactly one game is booked although two tickets were bought.
        var booked = Assert.Single(Progress(anna, cup)!.GameProgresses);
        Assert.Equal(TallyDesign.AbortPoints, booked.Score);
    }

    /// <summary>Plays the player's part with the highest number; true when the player won.</summary>
    private async Task<bool> PlayToTheEnd(WirePlayer player)
    {
        await server.AdvanceAsync(TimeSpan.FromSeconds(1));
        await player.Connect();
        await player.Ready();
        await player.WaitUntil(player.IsToAct);
        await player.Play(Go);
        for (var moves = 0; player.View()?.Phase != TallyPhase.Over; moves++)
        {
            // Counts waits as well as moves. With nothing but waits, 200 passes of half a second
            // come to 100 seconds of server time before the test gives up.
            Assert.True(moves < 200, "The match does not end.");
            if (player.IsToPlay())
                await player.Play(HighestNumber);
            else
                await server.AdvanceAsync(TimeSpan.FromSeconds(0.5));
        }
        // Places are indexed by the match's player index, looked up from the account, and 0 is the
        // first place.
        return player.Match!.GameStatus.Places[player.Match.GetPlayerIndex(player.Account.Id)] == 0;
    }

    private static long Chips(WirePlayer player) => player.Account.Amount(ItemConstants.SC);

    private TournamentProgress? Progress(WirePlayer player, string cup) =>
        server.Run(store =>
            store.Get<TournamentProgress>(
                TournamentsConstants.GetParticipantProgressPath(store.Root, player.Account.Id, cup)
            )
        );

    /// <summary>
    /// Gives an empty board where none is stored yet, so callers can check its entries without a
    /// null test.
    /// </summary>
    private TopLeaderboard Board(string cup) =>
        server.Run(store =>
            store.Get<TopLeaderboard>(TournamentsConstants.GetLeaderboardPath(store.Root, cup)) ?? new()
        );
}
