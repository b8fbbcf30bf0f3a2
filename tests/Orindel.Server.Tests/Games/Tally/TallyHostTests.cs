/*
 * Runs tally matches through a real test server to show what the host does around a game's rules:
 * moves, steps and patches, clocks, rejoining, restarts, payment and feats. Each test gets its own
 * server and ledger, and brings its players to the table with SeatedAlone, Pair or its own steps:
 * buy or sit down, connect, report ready, answer Go, then wait for the turn. Settle waits for the
 * end of the match and resolves the tickets, after which chips and claims can be checked. The
 * ledger is registered in the server as a settlement step and an item claim, so it sees what was
 * paid out.
 */
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Tickets;
using Orindel.Server.Players.Items;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Server.Tests.Games.Tally.TallyGame;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>What the host does for every game, shown through the real hub on a game of the tests' own.</summary>
public sealed class TallyHostTests : IAsyncLifetime
{
    /// <summary>
    /// Made before the server starts and registered there as an instance, so the test and the host
    /// share the same object, also after a restart.
    /// </summary>
    private readonly Ledger ledger = new();
    private TestServer server = null!;

    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(
            GameId.Lorvix,
            adjust: options =>
                options with
                {
                    Seed = 1,
                    // The ledger's claim goes ahead of the live events' own, which takes every event currency.
                    Register = services =>
                        services
                            .AddSingleton<ISettlementStep>(ledger)
                            .Insert(0, ServiceDescriptor.Singleton<IItemClaim>(ledger)),
                }
        );

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task AMoveOfSeveralActionsIsPlayedWholeOrNotAtAll()
    {
        var anna = await SeatedAlone("Tally_2");
        var steps = anna.Steps.Count;

        // Three moves that must fail whole: the second doubling isn't legal after the first, the
        // second number comes when the turn has passed on, and the last bytes are no action. If
        // the first part of either pair had been kept, the score or the turn would show it.
        await anna.Play(Doubling, Doubling);
        await anna.Play(LowestNumber + 3, LowestNumber + 4);
        await anna.Move([
            [1, 2, 3],
        ]);
        Assert.Equal(0, anna.View()!.Scores[0]);
        // A refused move is answered by a step without messages, which only reminds the player of
        // the turn.
        Assert.All(anna.Steps.Skip(steps), reminder => Assert.Empty(reminder.Messages));
        Assert.True(anna.IsToPlay());

        // The doubling is legal here only because the refused one above left no trace.
        await anna.Play(Doubling, LowestNumber + 3);
        var played = anna.Steps[^1];
        Assert.Equal([Doubling, LowestNumber + 3], played.Actions());
        // One step carries both actions, with a patch and a hash for each.
        Assert.Equal((2, 2), (played.ClientDataModelPatches.Count, played.ClientDataModelHashes.Count));
        // (33 - 30) * 2 = 6.
        Assert.Equal(6, anna.View()!.Scores[0]);

        // The turn has passed to the bot, so this is refused too.
        await anna.Play(LowestNumber);
        Assert.Equal(6, anna.View()!.Scores[0]);
        Assert.Empty(anna.Steps[^1].Messages);
    }

    [Fact]
    public async Task SeatsAskedTogetherAreAnsweredSilentlyAndAppliedInOneStep()
    {
        var (anna, ben) = (await Player(), await Player());
        await anna.Buy("Tally_3");
        await ben.SitDown("Tally_3");
        await anna.Connect();
        await anna.Ready();
        await anna.WaitUntil(anna.IsToAct);
        await anna.Play(Go);
        // Counted after anna's answer, so the next step to arrive has this number as its index.
        var told = anna.Steps.Count;

        // The bot answers at once; ben says nothing until a stand-in answers for him when the time is up.
        await anna.WaitUntil(() => anna.View()!.Phase != TallyPhase.Ready);
        var together = Assert.Single(anna.Steps.Skip(told), step => step.PlayerIndex == SimPlayer.Simultaneous.Value);
        // No step was sent in between: the answers of anna and the bot were taken silently.
        Assert.Equal(told, together.Index);
        Assert.Equal([Go, Go, Go], together.Actions());
        Assert.Single(together.ClientDataModelPatches);
        Assert.True(together.TimeStamp - anna.Steps[told - 1].TimeStamp >= TallyReferee.ReadyTime);
        Assert.Equal(CoreGamePlayerStatus.HumanActive, ben.Status);
    }

    [Fact]
    public async Task PatchesAreTheSameByteForByteAfterARejoinAndARestart()
    {
        var anna = await SeatedAlone("Tally_2");
        await anna.Play(Doubling, LowestNumber + 2);
        // Kept as raw bytes, so that the comparison below catches a different encoding of the same
        // view as well.
        var sent = Patches(anna);

        await anna.Rejoin();
        Assert.Equal(sent, Patches(anna));
        // Steps sent again are to be shown at once and not played out anew.
        Assert.All(anna.Steps, step => Assert.True(step.MoveInstant));

        await server.StopAsync();
        await server.RestartAsync();
        await anna.Rejoin();
        // The match may have gone on since the restart, so only the steps sent before it are
        // compared.
        Assert.Equal(sent, Patches(anna)[..sent.Count]);
        // The doubled 32 is worth 2 * 2 = 4, and has survived the restart.
        Assert.Equal(4, anna.View()!.Scores[0]);

        // So are the chips that each seat brought to the table, which a stake may be capped at.
        var matchId = anna.Ticket!.Assignment!.MatchId;
        // Anna brought 1000 - 100 = 900 chips, after paying her entry; the bot has no balance,
        // hence null.
        Assert.Equal(
            [1000 - TallyDesign.Entry, null],
            server.Run(store => server.Service<MatchHost>().Find(store, matchId)!.State.Balances)
        );
    }

    [Fact]
    public async Task ATimeBankRunsOutAndTheTurnsShrink()
    {
        var anna = await Player();
        var cup = TallyCup.Schedule(server);
        await TallyCup.Join(anna.Account, cup);
        await anna.Buy(TallyCup.Ticket(cup));
        // The ticket asked for 9 rounds, and the cup's own 3 were used.
        Assert.Equal(TallyDesign.CupRounds, anna.Ticket!.NumberOfRounds);
        await server.AdvanceAsync(TimeSpan.FromSeconds(1));
        await anna.Connect();
        await anna.Ready();
        await anna.WaitUntil(anna.IsToAct);
        await anna.Play(Go);
        await anna.WaitUntil(anna.IsToPlay);
        // The first turn has the whole bank behind it.
        Assert.Equal(TallyReferee.Turn + TallyReferee.Bank, anna.TurnLimit());

        // Some 13 s of a 5 s turn take 8 s of the bank; the next turn has what is left of it.
        var started = anna.Steps[^1].TimeStamp;
        await server.AdvanceAsync(TimeSpan.FromSeconds(13));
        await anna.Play(LowestNumber);
        // Worked out from the steps' own time stamps, as the real time spent is a little over 13
        // s. Time within the turn is free, and only what goes beyond it is taken from the bank.
        var left = TallyReferee.Bank - (anna.Steps[^1].TimeStamp - started - TallyReferee.Turn);
        await anna.WaitUntil(anna.IsToPlay);
        Assert.Equal(TallyReferee.Turn + left, anna.TurnLimit());

        // Once that is gone too, a stand-in plays when the turn and its last second are over.
        started = anna.Steps[^1].TimeStamp;
        await anna.WaitUntil(() => !anna.IsToPlay());
        var late = anna.Steps[^1].TimeStamp - started - (TallyReferee.Turn + left + TurnTime.LastCall);
        // Never early, and at most 0.3 s late.
        Assert.InRange(late, TimeSpan.Zero, TimeSpan.FromSeconds(0.3));
    }

    [Fact]
    public async Task AStaleAnswerIsDroppedAndAReconnectInTurnIsReminded()
    {
        var anna = await SeatedAlone("Tally_2");
        var steps = anna.Steps.Count;

        // The newest step has index steps - 1, so this move answers the one before it and is
        // dropped without even a reminder.
        await anna.Move([SimActions.Write(LowestNumber)], after: steps - 2);
        Assert.Equal(steps, anna.Steps.Count);

        // Back after a cut connection in her turn, she is told that turn again, as her move may have been lost.
        await anna.Disconnect();
        await anna.Connect();
        await anna.Ready();
        // Exactly one step is added, and it has no messages: a reminder, not a move.
        Assert.Equal(steps + 1, anna.Steps.Count);
        Assert.Empty(anna.Steps[^1].Messages);

        // The turn is still hers after the reconnect; 31 scores 1.
        await anna.Play(LowestNumber + 1);
        Assert.Equal(1, anna.View()!.Scores[0]);
    }

    [Fact]
    public async Task ChipsBeyondThePlacesAndTiesKeepTheBooksBalanced()
    {
        // Anna doubles and wins: 10 chips go from ben to her beside the pot.
        var (anna, ben) = await Pair("Tally_2");
        // Anna scores 10 and ben 5. She ends at 1000 - 100 + 180 + 10 = 1090, he at 1000 - 100 -
        // 10 = 890.
        await anna.Play(Doubling, HighestNumber);
        await ben.Play(HighestNumber);
        await Settle(anna, ben);
        Assert.Equal((1000 - TallyDesign.Entry + 180 + 10, 1000 - TallyDesign.Entry - 10), (Chips(anna), Chips(ben)));

        // Level at 5 each: the first place's rewards are shared, and neither takes the whole pot.
        (anna, ben) = await Pair("Tally_2");
        await anna.Play(HighestNumber);
        await ben.Play(HighestNumber);
        var answers = await Settle(anna, ben);
        // Places count from 0, so both are first.
        Assert.Equal([0, 0], answers[0].Match!.GameStatus.Places);
        // The 180 chips of the first place and the 0 of the second are split into 90 each.
        Assert.Equal((1000 - TallyDesign.Entry + 90, 1000 - TallyDesign.Entry + 90), (Chips(anna), Chips(ben)));
        // The 3 event currency can't be halved, so one gets 2 and the other 1, and none is lost or
        // made up.
        Assert.Equal((2, 1), (ledger.Claimed(anna), ledger.Claimed(ben)));
    }

    [Fact]
    public async Task ATieOfThreeWithABotSharesThePotThreeWays()
    {
        var (anna, ben) = (await Player(), await Player());
        await anna.Buy("Tally_3");
        await ben.SitDown("Tally_3");
        await anna.Connect();
        await anna.Ready();
        foreach (var player in new[] { anna, ben })
        {
            await player.WaitUntil(player.IsToAct);
            await player.Play(Go);
        }

        await anna.WaitUntil(anna.IsToPlay);
        await anna.Play(HighestNumber);
        await ben.WaitUntil(ben.IsToPlay);
        await ben.Play(HighestNumber);
        await anna.WaitUntil(() => anna.View()!.Phase == TallyPhase.Over);

        await Settle(anna, ben);
        // A third of 180 is 60; the bot's share isn't paid to the two players.
        Assert.Equal((1000 - TallyDesign.Entry + 60, 1000 - TallyDesign.Entry + 60), (Chips(anna), Chips(ben)));
    }

    [Fact]
    public async Task ARefereeMayEndTheMatchWhenAPlayerLeaves()
    {
        var (anna, ben) = await Pair("Tally_2");
        await ben.Notify(CoreGamePlayerMessageType.IndicateLeft);
        // Who leaves has the ticket closed without a reward.
        Assert.Equal(TicketResolveType.Closed, (await ben.Resolve()).ResolveType);

        // Anna hasn't played a number, yet her ticket pays the first place, as the match ended
        // when ben left.
        var answer = await anna.Resolve();
        Assert.Equal(TicketResolveType.Reward, answer.ResolveType);
        Assert.Equal([0, 1], answer.Match!.GameStatus.Places);
        Assert.Equal(1000 - TallyDesign.Entry + 180, Chips(anna));

        // Who gives up a doubled game still pays the doubling, as the winner is paid it.
        (anna, ben) = await Pair("Tally_2");
        // The doubling is made before ben leaves, so its 10 chips are owed on top of the pot.
        await anna.Play(Doubling, HighestNumber);
        await ben.Notify(CoreGamePlayerMessageType.IndicateLeft);
        Assert.Equal(TicketResolveType.Closed, (await ben.Resolve()).ResolveType);
        Assert.Equal(TicketResolveType.Reward, (await anna.Resolve()).ResolveType);
        Assert.Equal((1000 - TallyDesign.Entry + 180 + 10, 1000 - TallyDesign.Entry - 10), (Chips(anna), Chips(ben)));
    }

    [Fact]
    public async Task FeatsAreCountedOnceAMatchAlsoAcrossARestart()
    {
        var anna = await SeatedAlone("Tally_2");
        await anna.Play(Doubling, HighestNumber);
        await anna.WaitUntil(() => anna.View()!.Phase == TallyPhase.Over);

        // The match is over but not yet resolved, so what anna did has to come back from the
        // store.
        await server.StopAsync();
        await server.RestartAsync();
        Assert.Equal(TicketResolveType.Reward, (await anna.Resolve()).ResolveType);
        // The first answer used up the ticket, so asking again can't pay or count a second time.
        Assert.Equal(TicketResolveType.TicketNotFound, (await anna.Resolve()).ResolveType);

        // Single fails on a second settlement as well as on none.
        var settled = Assert.Single(ledger.Settled);
        Assert.Equal(
            (TicketResolveType.Reward, 1L),
            (settled.Outcome, settled.Result!.Feats[MissionTypes.NumberOfContractsTaken])
        );
        // One round was played, and seat 0 won it.
        Assert.Equal([0], Assert.Single(settled.RoundWinners));
        Assert.DoesNotContain(MissionTypes.NumberOfContractsTaken, anna.Account.PublicProfile.Statistics.Keys);
        // The ledger took the 3 event currency, so none of it reached the account.
        Assert.Equal((3, 0L), (ledger.Claimed(anna), anna.Account.Amount(TallyDesign.EventCurrency)));
    }

    /// <summary>
    /// A 3 is on offer and kept; 5 isn't, and no number at all names none, so both fall back to 2.
    /// </summary>
    [Theory]
    [InlineData("3", 3)]
    [InlineData("5", 2)]
    [InlineData(null, 2)]
    public async Task ATicketKeepsTheNumberOfPlayersWhereTheTableOffersAChoice(string? asked, int seats)
    {
        var anna = await Player();
        var request = WirePlayer.Request("tally", TallyDesign.ChoosingGroup);
        request.TicketData!.Data[TicketDataConstants.NumberOfPlayersKey] = asked!;
        // Takes the key out, so that the server meets a missing number and not a null one.
        if (asked is null)
            request.TicketData.Data.Remove(TicketDataConstants.NumberOfPlayersKey);

        await anna.Buy(request);
        // The number has to be right in the ticket and in its data, where it is text.
        Assert.Equal(
            (seats, $"{seats}"),
            (anna.Ticket!.NumberOfPlayers, anna.Ticket.TicketData.Data[TicketDataConstants.NumberOfPlayersKey])
        );

        // This group sets the number itself, so the 3 asked for is overruled.
        var fixedTable = WirePlayer.Request("tally", "Tally_2");
        fixedTable.TicketData!.Data[TicketDataConstants.NumberOfPlayersKey] = "3";
        await anna.Buy(fixedTable);
        Assert.Equal(2, anna.Ticket!.NumberOfPlayers);
    }

    /// <summary>
    /// Lists the patches step by step, so that a change in how they are grouped shows up too.
    /// </summary>
    private static List<List<byte[]>> Patches(WirePlayer player) =>
        [.. player.Steps.Select(step => step.ClientDataModelPatches)];

    private static long Chips(WirePlayer player) => player.Account.Amount(ItemConstants.SC);

    private Task<WirePlayer> Player() => WirePlayer.Seasoned(server, ruleset: "tally");

    /// <summary>A player against a bot, past the question whether all are ready, whose turn it is.</summary>
    private async Task<WirePlayer> SeatedAlone(string group)
    {
        var player = await Player();
        await player.SitDown(group);
        // IsToAct waits for the question put to all seats, and IsToPlay below for the player's own
        // turn.
        await player.WaitUntil(player.IsToAct);
        await player.Play(Go);
        await player.WaitUntil(player.IsToPlay);
        return player;
    }

    /// <summary>Two players at one table, past the question whether all are ready; the first is to play.</summary>
    private async Task<(WirePlayer, WirePlayer)> Pair(string group)
    {
        var (anna, ben) = (await Player(), await Player());
        await anna.Buy(group);
        await server.AdvanceAsync(TimeSpan.FromSeconds(0.25));
        await ben.Buy(group);
        await anna.Connect();
        await ben.Connect();
        await anna.Ready();
        await ben.Ready();
        foreach (var player in new[] { anna, ben })
        {
            await player.WaitUntil(player.IsToAct);
            await player.Play(Go);
        }

        await anna.WaitUntil(anna.IsToPlay);
        return (anna, ben);
    }

    /// <summary>
    /// Waits until the first player's view shows the end, then resolves the tickets one after
    /// another in the order given, and returns the answers in that order. It expects a reward for
    /// everyone, so it doesn't suit a player who has left.
    /// </summary>
    private static async Task<List<ResolveTicket.ResponsePayload>> Settle(params WirePlayer[] players)
    {
        await players[0].WaitUntil(() => players[0].View()!.Phase == TallyPhase.Over);
        List<ResolveTicket.ResponsePayload> answers = [];
        foreach (var player in players)
            answers.Add(await player.Resolve());
        Assert.All(answers, answer => Assert.Equal(TicketResolveType.Reward, answer.ResolveType));
        return answers;
    }

    /// <summary>A feature that claims event currency and notes every settled ticket.</summary>
    private sealed class Ledger : ISettlementStep, IItemClaim
    {
        public const string Key = "LedgerEntry";

        /// <summary>
        /// Event currency received so far, by account id.
        /// </summary>
        private readonly Dictionary<string, long> claimed = [];

        public List<Settlement> Settled { get; } = [];

        /// <summary>
        /// Gives 0 for a player who has received nothing.
        /// </summary>
        public long Claimed(WirePlayer player) => claimed.GetValueOrDefault(player.Account.Id);

        /// <summary>
        /// Leaves a mark in the data of the ticket it is given.
        /// </summary>
        public void Issue(Server.Functions.Call call, Ticket ticket) => ticket.TicketData.Data[Key] = "issued";

        public void Settle(Settlement settlement) => Settled.Add(settlement);

        /// <summary>
        /// Takes over items by the start of their id, so item_ec_tally comes here and chips don't.
        /// </summary>
        public bool Claims(string itemId) => itemId.StartsWith("item_ec_", StringComparison.Ordinal);

        /// <summary>
        /// Adds to what the player already has, so several grants are summed.
        /// </summary>
        public void Receive(ItemGrant grant) =>
            claimed[grant.Player.Id] = claimed.GetValueOrDefault(grant.Player.Id) + grant.Item.Amount;
    }
}
