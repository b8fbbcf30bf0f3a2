/*
 * Tests the Skat referee directly, without a server or a running clock. SkatRefereeTable creates
 * the referee, asks it which seats it waits for, has a bot's or the test's move judged and hands
 * the resulting news to three SkatListeners. Each listener decodes the bytes sent to its seat,
 * records turns, deals, hand and discards, and asserts while listening that hidden cards stay
 * hidden. A test usually plays up to a certain state with PlayUntil, then calls Judge itself and
 * passes the announcement to Tell; without Tell the listeners would still show the state before
 * the move.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Rules.Messages.Announcing;
using Orindel.Games.Skat.Rules.Messages.Game;
using Orindel.Games.Skat.Rules.Messages.Play;
using Orindel.Games.Skat.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Skat.Tests.Server;

public sealed class SkatRefereeTests
{
    [Theory]
    [InlineData(SkatRuleSet.TurnierSkat, 1UL)]
    [InlineData(SkatRuleSet.TurnierSkat, 2UL)]
    [InlineData(SkatRuleSet.KneipenSkat, 3UL)]
    [InlineData(SkatRuleSet.KneipenSkat, 4UL)]
    [InlineData(SkatRuleSet.KneipenSkat, 5UL)]
    public void BotMatchesEndAndShowNoSeatAHiddenCard(string ruleSet, ulong seed)
    {
        var table = new SkatRefereeTable(ruleSet, seed);

        // The hidden cards are checked while this runs, by the assertions that each listener makes
        // as it hears a deal, a taken skat or the start of play.
        table.PlayToTheEnd();

        Assert.True(table.Referee.IsOver);
        foreach (var seat in table.Seats)
        {
            Assert.Equal(SimSkatPhase.GameOver, seat.Timeouts[^1].Phase);
            var start = Assert.IsType<GameStartActionMessageValue>(seat.Heard[0].Value);
            // Every seat learns the same seating, by which the client finds its own index and the others' names.
            Assert.Equal(SkatRefereeTable.PlayerIds, start.PlayerOrder);
            Assert.Equal(3, start.NumberOfPlayers);
            // Each step closes with the turn message, so a client that has read a step knows whose
            // turn it is. Tell delivers no empty step, so there is a last message to look at.
            Assert.All(seat.Steps, step => Assert.Equal(SkatGameServerMessageKey.ActionTimeout, step[^1].Key));
            // Each deal message lists the full pack of 32, with the cards that the seat may not
            // see as negative values; there is one deal for each of the three rounds.
            Assert.Equal(3, seat.Dealt.Count(round => round.Count == 32));
            // The result's last line is what the round moved, contra, re and a loss counted in, a loss below zero.
            Assert.All(
                seat.Heard.Select(message => message.Value).OfType<RoundOverStartedMessageValue>(),
                over => Assert.Equal(over.ScoreInfo.RoundScores.MaxBy(Math.Abs), over.ScoreInfo.RoundScore)
            );
        }
        var status = new CoreGameStatus();
        table.Referee.Report(status);
        Assert.Equal(3, status.Scores.Count);
        Assert.Equal(3, status.RoundScores.Count);
        Assert.Equal(3, table.Referee.Result.RoundWinners.Count);
        // A round has at most one solo player, and a Ramsch has none, so three rounds give between
        // 0 and 3 over all seats.
        var declared = status.Statistics.Sum(seat => seat["SoloPlayerGamesPlayed"]);
        // A solo game is counted under exactly one of the three kinds, so the kinds add up to the
        // games played.
        Assert.Equal(
            declared,
            status.Statistics.Sum(seat => seat["GrandAnnounced"] + seat["NullAnnounced"] + seat["ColorAnnounced"])
        );
        Assert.InRange(declared, 0, 3);
        Assert.All(
            status.Statistics,
            seat => Assert.InRange(seat["SoloPlayerGamesWon"], 0, seat["SoloPlayerGamesPlayed"])
        );
    }

    [Fact]
    public void WrongMovesAreRefusedAndHarmNoOne()
    {
        var table = new SkatRefereeTable(SkatRuleSet.TurnierSkat, 7);
        // Stops where exactly one seat is to move, so that a move from any other seat is out of
        // turn.
        table.PlayUntil(() => table.Referee.Waiting is { Kind: WaitKind.Move, Seats: [_] });
        var mover = table.Referee.Waiting!.Seats[0];
        var other = (mover + 1) % 3;
        // Choosing does not play the move. The same move is sent out of turn, then marked stale,
        // and at last properly, when it must still be legal.
        var legal = table.Referee.ChooseAction(mover, Mover.Bot);
        var heard = table.Seats.Sum(seat => seat.Heard.Count);

        Assert.False(table.Referee.Judge(new(other, legal, Mover.Player)).IsAccepted); // out of turn
        Assert.False(table.Referee.Judge(new(mover, [SimActions.Write(66)], Mover.Player)).IsAccepted); // not legal now
        Assert.False(
            table
                .Referee.Judge(
                    new(
                        mover,
                        [
                            [1, 2, 3],
                        ],
                        Mover.Player
                    )
                )
                .IsAccepted
        ); // malformed
        Assert.False(table.Referee.Judge(new(mover, Array.Empty<byte[]>(), Mover.Player)).IsAccepted);
        // The move itself is legal and comes from the right seat; only the stale mark gets it
        // refused.
        Assert.False(table.Referee.Judge(new(mover, legal, Mover.Player, IsStale: true)).IsAccepted);
        Assert.Equal(heard, table.Seats.Sum(seat => seat.Heard.Count));

        // Judge only returns the news, and Tell delivers it. A refusal comes to one message over
        // all seats, and the mover's latest turn still names it and lists legal actions, so its
        // client can try again.
        var refusal = table.Referee.Judge(new(mover, [SimActions.Write(66)], Mover.Player));
        table.Tell(refusal.Announcement);
        Assert.Equal(heard + 1, table.Seats.Sum(seat => seat.Heard.Count));
        Assert.Equal([mover], table.Seats[mover].Timeouts[^1].CurrentPlayerIndices);
        Assert.NotEmpty(table.Seats[mover].Timeouts[^1].LegalActionsClientPrediction);

        // Accepted after all those refusals, which shows that none of them moved the game on or
        // used up the turn.
        Assert.True(table.Referee.Judge(new(mover, legal, Mover.Player)).IsAccepted);
    }

    /// <summary>
    /// The ring that lights up on the next seat as a card is played runs as long as the host will give that seat's
    /// turn: a newcomer's table stretches it, and the practice table does not time it.
    /// </summary>
    [Theory]
    [InlineData(1, FtueType.None, 30)]
    [InlineData(4, FtueType.None, 120)]
    [InlineData(1, FtueType.InteractiveTutorial, 24 * 60 * 60)]
    public void ACardsPredictionTellsTheNextTurnAsLongAsTheTableGivesIt(float timeFactor, string ftue, int seconds)
    {
        var table = new SkatRefereeTable(SkatRuleSet.TurnierSkat, 7, timeFactor: timeFactor, ftue: ftue);
        // Waits for a single seat whose newest turn message is in the play phase, since the
        // predictions looked at below are those of a card about to be played.
        table.PlayUntil(() =>
            table.Referee.Waiting is { Kind: WaitKind.Move, Seats: [var seat] }
            && table.Seats[seat].Timeouts.LastOrDefault()?.Phase == SimSkatPhase.Play
        );
        var turn = table.Seats[table.Referee.Waiting!.Seats[0]].Timeouts[^1];

        Assert.NotEmpty(turn.LegalActionsClientPrediction);
        // Predictions are in milliseconds: 30 seconds are 30,000, a factor of 4 makes 120,000, and
        // the practice table's day is 86,400,000, which still fits an int.
        Assert.All(
            turn.LegalActionsClientPrediction.Values,
            prediction => Assert.Equal(seconds * 1000, prediction.NextTimeoutMs)
        );
    }

    [Fact]
    public void TheDeclarerSendsTheSkatTheGameAndTheMultiplierInOneMove()
    {
        var table = new SkatRefereeTable(SkatRuleSet.TurnierSkat, 11);
        table.PlayUntil(() =>
            table.Seats.Any(seat => seat.Timeouts.LastOrDefault()?.Phase == SimSkatPhase.AnnouncingDiscardSkat)
        );
        var declarer = table.Referee.Waiting!.Seats[0];
        // The listener replaces its Hand with a new list and does not change the old one, so this
        // variable still holds the cards from before the discard when they are compared at the
        // end.
        var hand = table.Seats[declarer].Hand;
        var prediction = table.Seats[declarer].Timeouts[^1].LegalActionsClientPrediction;
        // While discarding, each card in hand is a legal action, the two from the skat among them.
        // Both sides are sorted as text, so their order agrees.
        Assert.Equal(hand.Select(card => $"{card}").Order(), prediction.Keys.Order());

        // The order is that of the phases: two discards, the game, then its multiplier. The
        // referee takes the four actions as one move.
        var move = new[]
        {
            hand[0],
            hand[1],
            (int)SimSkatAnnounceGameTypeAction.Grand,
            (int)SimSkatAnnounceMultiplierAction.Basic,
        };
        var ruling = table.Referee.Judge(new(declarer, [.. move.Select(SimActions.Write)], Mover.Player));
        table.Tell(ruling.Announcement);

        Assert.True(ruling.IsAccepted);
        Assert.Equal(SimSkatPhase.Play, table.Seats[declarer].Timeouts[^1].Phase);
        // The other seats learn that two cards were put away, but not which.
        Assert.Equal([SimSkatPlayAction.Unknown, SimSkatPlayAction.Unknown], table.Seats[(declarer + 1) % 3].Discards);
        Assert.Equal([.. hand.Take(2).Select(card => (SimSkatPlayAction)card)], table.Seats[declarer].Discards);
    }

    /// <summary>
    /// A client may also send one action a move: each step then names the declarer and lists what it may take in the
    /// phase it is in, and nothing of the phases after it.
    /// </summary>
    [Theory]
    [InlineData(SimSkatAnnounceGameTypeAction.Grand, new[] { 56 })]
    [InlineData(SimSkatAnnounceGameTypeAction.NullGame, new[] { 56, 61 })]
    public void TheDeclarerIsAskedForEachAnnouncementOnItsOwn(SimSkatAnnounceGameTypeAction game, int[] multipliers)
    {
        var table = new SkatRefereeTable(SkatRuleSet.TurnierSkat, 11);
        table.PlayUntil(() =>
            table.Seats.Any(seat => seat.Timeouts.LastOrDefault()?.Phase == SimSkatPhase.AnnouncingDiscardSkat)
        );
        var declarer = table.Referee.Waiting!.Seats[0];
        var hand = table.Seats[declarer].Hand;
        // In each row below, the action is what the declarer sends, while the phase and the legal
        // actions are those of the turn that follows it. After the first discard, for example, the
        // phase is still the discard and the rest of the hand is legal.
        int[] gameTypes = [49, 50, 51, 52, 53, 54];
        (int Action, SimSkatPhase Phase, IEnumerable<int> Legal)[] steps =
        [
            (hand[0], SimSkatPhase.AnnouncingDiscardSkat, hand.Skip(1)),
            (hand[1], SimSkatPhase.AnnouncingGameType, gameTypes),
            ((int)game, SimSkatPhase.AnnouncingMultiplier, multipliers),
        ];

        foreach (var (action, phase, legal) in steps)
        {
            var ruling = table.Referee.Judge(new(declarer, [SimActions.Write(action)], Mover.Player));
            Assert.True(ruling.IsAccepted);
            table.Tell(ruling.Announcement);

            var turn = table.Seats[declarer].Timeouts[^1];
            Assert.Equal(phase, turn.Phase);
            Assert.Equal([declarer], turn.CurrentPlayerIndices);
            Assert.Equal(legal.Select(id => $"{id}").Order(), turn.LegalActionsClientPrediction.Keys.Order());
            // The other seats are told who is to move, but get no list of legal actions.
            Assert.Equal([declarer], table.Seats[(declarer + 1) % 3].Timeouts[^1].CurrentPlayerIndices);
            Assert.Empty(table.Seats[(declarer + 1) % 3].Timeouts[^1].LegalActionsClientPrediction);
        }

        var last = table.Referee.Judge(new(declarer, [SimActions.Write(multipliers[^1])], Mover.Player));
        Assert.True(last.IsAccepted);
        table.Tell(last.Announcement);
        // Checks only that the announcement is finished, not which phase comes next.
        Assert.NotEqual(SimSkatPhase.AnnouncingMultiplier, table.Seats[declarer].Timeouts[^1].Phase);
    }

    /// <summary>
    /// Whether the seat's time runs out at hand or skat, once it took the skat, at a forced Ramsch's grand hand or at a
    /// Ramsch's skat to pass on, the stand-in answers every question of the announcement that the seat is asked in a
    /// row in one move, so that the seat is waited for no more.
    /// </summary>
    [Theory]
    [InlineData("hand or skat", 5)]
    [InlineData("skat taken", 4)]
    [InlineData("grand hand", 2)]
    [InlineData("Ramsch skat", 3)]
    public void AStandInMakesTheWholeAnnouncementInOneMoveBeforeThePanelsRunOut(string question, int actions)
    {
        var table = TableAt(question);
        var declarer = table.Referee.Waiting!.Seats[0];

        var move = table.Referee.ChooseAction(declarer, Mover.StandIn);
        var bots = table.Referee.ChooseAction(declarer, Mover.Bot);
        var ruling = table.Referee.Judge(new(declarer, move, Mover.StandIn));
        table.Tell(ruling.Announcement);

        Assert.True(ruling.IsAccepted);
        // At "hand or skat" the five are that answer, two discards, the game and the multiplier.
        // At "skat taken" it is one fewer, as TableAt has already sent the first.
        Assert.Equal(actions, move.Count);
        Assert.Equal(bots[0], move[0]);
        List<SimSkatPlayAction> discards =
        [
            .. move.Select(SimActions.Read).Where(SimSkatHelper.IsCardAction).Select(card => (SimSkatPlayAction)card),
        ];
        // The list may also hold cards that others put away earlier in the round, so only its end
        // is compared. A move without cards compares two empty lists.
        Assert.Equal(discards, table.Seats[declarer].Discards.TakeLast(discards.Count));
        var next = table.Seats[declarer].Timeouts[^1];
        Assert.True(next.Phase == SimSkatPhase.Play || !next.CurrentPlayerIndices.Contains(declarer), $"{next.Phase}");
        // The announce panel sends a second after the time-out, at the deadline, and the client takes the player's
        // own move until the server's last call.
        Assert.All(
            table.Seats.SelectMany(seat => seat.Timeouts),
            timeout =>
            {
                Assert.Equal(SkatRefereeTable.AnyTime.Deadline, timeout.TimeoutTimeStamp.AddSeconds(1));
                Assert.Equal(SkatRefereeTable.AnyTime.NextTimeStamp, timeout.NextTimeStamp);
            }
        );
    }

    /// <summary>A table waiting for one seat's answer to the question.</summary>
    private static SkatRefereeTable TableAt(string question)
    {
        // True when the referee waits for exactly one seat and the newest turn that seat heard is
        // in the given phase. A seat of -1 stands for any seat.
        bool Asked(SkatRefereeTable table, SimSkatPhase phase, int seat = -1) =>
            table.Referee.Waiting?.Seats is [var asked]
            && (seat < 0 || asked == seat)
            && table.Seats[asked].Timeouts.LastOrDefault()?.Phase == phase;

        switch (question)
        {
            case "grand hand":
            {
                // The first round is bid to the top and played with contra and re, so that the second is a forced
                // Ramsch; its grand hand is passed on until the first seat, holding the four jacks, is asked.
                var table = new SkatRefereeTable(SkatRuleSet.KneipenSkat, 3, SkatFakeCardSetKey.GrandOuvert);
                // The callback makes each seat bid or accept and never pass, and returns null for
                // the other phases, which leaves those moves to the bot. PlayUntil tests the
                // condition after each move, so it stops before seat 0 answers its own question.
                table.PlayUntil(
                    () => Asked(table, SimSkatPhase.AnnouncingGrandHand, 0),
                    (seat, turn) =>
                        turn.Phase switch
                        {
                            SimSkatPhase.Bidding => turn.LegalActionsClientPrediction.ContainsKey(
                                $"{(int)SimSkatBiddingAction.Bid}"
                            )
                                ? (int)SimSkatBiddingAction.Bid
                                : (int)SimSkatBiddingAction.Accept,
                            SimSkatPhase.AnnouncingContra => (int)SimSkatAnnounceContraReAction.Contra,
                            SimSkatPhase.AnnouncingRe => (int)SimSkatAnnounceContraReAction.Re,
                            SimSkatPhase.AnnouncingGrandHand => (int)SimSkatAnnounceGrandHandAction.Ramsch,
                            _ => null,
                        }
                );
                return table;
            }
            case "Ramsch skat":
            {
                // Nobody bids on this deal, so the first round is a Ramsch. The phase is the same
                // as for a declarer's "hand or skat"; the deal makes it the question about the
                // passed skat.
                var table = new SkatRefereeTable(SkatRuleSet.KneipenSkat, 3, SkatFakeCardSetKey.AllPass);
                table.PlayUntil(() => Asked(table, SimSkatPhase.AnnouncingHandGame));
                return table;
            }
            default:
            {
                // Serves both "hand or skat" and "skat taken", and any other text as well, since
                // this is the default case.
                var table = new SkatRefereeTable(SkatRuleSet.TurnierSkat, 11);
                table.PlayUntil(() => Asked(table, SimSkatPhase.AnnouncingHandGame));
                if (question == "skat taken")
                {
                    // Sent alone, so that the turn stays with this seat and moves on to the
                    // discard. Tell is needed for the listener to hear the new turn.
                    var take = SimActions.Write((int)SimSkatAnnounceHandGameAction.TakeSkat);
                    table.Tell(
                        table.Referee.Judge(new(table.Referee.Waiting!.Seats[0], [take], Mover.Player)).Announcement
                    );
                }
                return table;
            }
        }
    }

    [Fact]
    public void AStepSentAgainAfterTheGameMovedOnTellsWhatItToldAtFirst()
    {
        var table = new SkatRefereeTable(SkatRuleSet.TurnierSkat, 2);

        // Fills Told with the message functions and the bytes they gave at the time. Called again
        // after the match, a function that read the referee's present state would give other
        // bytes.
        table.PlayToTheEnd();

        // A rejoining seat is sent its whole log again; each step must still say whose turn it was then.
        foreach (var (messages, heard) in table.Told)
            Assert.Equal(heard, messages.Select(message => message(SkatRefereeTable.AnyTime)));
        // Makes sure that the log held turns from before the play, so that the comparison covered
        // them too.
        Assert.Contains(
            table.Seats[0].Timeouts,
            timeout => timeout.Phase is SimSkatPhase.Bidding or SimSkatPhase.AnnouncingHandGame
        );
    }

    [Theory]
    [InlineData(SkatFakeCardSetKey.GrandOuvert)]
    [InlineData(SkatFakeCardSetKey.NullOuvert)]
    [InlineData(SkatFakeCardSetKey.AllPass)]
    [InlineData(SkatFakeCardSetKey.ContraRe)]
    public void ADevelopersDealGivesTheFirstHumanItsHandInEveryRound(string key)
    {
        var table = new SkatRefereeTable(SkatRuleSet.KneipenSkat, 5, key);

        table.PlayToTheEnd();

        var set = SkatFakeCardSetKey.Cards(key)!;
        var seat = table.Seats[0];
        Assert.Equal(3, seat.Dealt.Count);
        // Hidden cards are negative and are left out; the rest must be the first hand of the set,
        // in any order.
        Assert.All(
            seat.Dealt,
            deal => Assert.Equal(set[0].Order(), deal.Where(card => card >= 0).Select(card => (int)card).Order())
        );
        // Turns are compared in neighbouring pairs, so that a phase heard several times in a row
        // counts once: bidding, RamschStart, RamschStart, play is one start.
        if (key == SkatFakeCardSetKey.AllPass)
        {
            // Nobody bids on such hands, so at the pub's rules every round is a Ramsch.
            var ramschStarts = seat
                .Timeouts.Zip(seat.Timeouts.Skip(1))
                .Count(pair =>
                    pair.First.Phase != SimSkatPhase.RamschStart && pair.Second.Phase == SimSkatPhase.RamschStart
                );
            Assert.Equal(3, ramschStarts);
        }
    }

    [Fact]
    public void TheContraDealBringsContraReAndAtThePubsRulesAForcedRamschThatAsksForAGrandHand()
    {
        var table = new SkatRefereeTable(SkatRuleSet.KneipenSkat, 5, SkatFakeCardSetKey.ContraRe);

        table.PlayToTheEnd();

        var heard = table.Seats[0].Heard.Select(message => message.Value).ToList();
        var contra = heard.FindIndex(value =>
            value is AnnouncingContraActionMessageValue { ContraAction: SimSkatAnnounceContraReAction.Contra }
        );
        var re = heard.FindIndex(value =>
            value is AnnouncingReActionMessageValue { ReAction: SimSkatAnnounceContraReAction.Re }
        );
        // Catches three failures at once: without a contra its index is -1 and below the range,
        // without a re the upper end is -2, and a re ahead of the contra puts the contra past the
        // end.
        Assert.InRange(contra, 0, re - 1);
        // The round after a re is a Ramsch, in which every seat is asked first whether it plays a grand hand.
        var askedAfterRe = heard.Skip(re).OfType<AnnouncingGrandHandActionMessageValue>().Count();
        // Counts over the rest of the match and not just the next round, so it also shows that no
        // later round asks again.
        Assert.Equal(3, askedAfterRe);
    }
}

/// <summary>A Skat referee with a listening client at each seat and bots to move for them.</summary>
internal sealed class SkatRefereeTable
{
    /// <summary>
    /// Any fixed moment will do. Tell turns messages into bytes with this same value each time, so
    /// they can be compared when made again, and the deadlines in them are known beforehand.
    /// </summary>
    public static readonly TurnTime AnyTime = new(
        new DateTime(2026, 12, 28, 21, 0, 0, DateTimeKind.Utc),
        TimeSpan.FromSeconds(20)
    );

    public SkatRefereeTable(
        string ruleSet,
        ulong seed,
        string? fakeGameSet = null,
        float timeFactor = 1,
        string ftue = FtueType.None
    )
    {
        var definition = new CoreGameDefinition
        {
            Ruleset = ruleSet,
            FakeGameSet = fakeGameSet,
            NumberOfRounds = 3,
            NumberOfPlayers = 3,
            MoveTimeoutFactor = timeFactor,
            FtueType = ftue,
        };
        // The three seats count as active humans; bot moves come from PlayUntil, which asks the
        // referee to choose them and then has them judged like a player's.
        Referee = new SkatRules().CreateReferee(
            new(GameId.Skat, definition, seed, [.. Enumerable.Repeat(CoreGamePlayerStatus.HumanActive, 3)], [])
            {
                PlayerIds = PlayerIds,
            }
        );
        Seats = [.. Enumerable.Range(0, 3).Select(seat => new SkatListener(seat))];
        // There is no news yet, but Tell also moves a referee on that is not waiting, so this
        // starts the match and delivers its first messages. The listeners must exist by then.
        Tell(null);
    }

    public static IReadOnlyList<string> PlayerIds { get; } = ["anna", "bernd", "carla"];

    public IReferee Referee { get; }
    public SkatListener[] Seats { get; }

    /// <summary>Every seat's news as it was sent, beside the bytes that it came to then.</summary>
    public List<(IReadOnlyList<Func<TurnTime, byte[]>> Messages, List<byte[]> Heard)> Told { get; } = [];

    public void PlayToTheEnd() => PlayUntil(() => Referee.IsOver);

    /// <summary>Plays the bots' moves, but where the player answers the seat's turn with an action of their own.</summary>
    public void PlayUntil(Func<bool> done, Func<int, ActionTimeoutMessageValue, int?>? player = null)
    {
        // The limit turns a match that never ends into a failed test instead of an endless loop.
        // It counts the times the referee waits, and one wait may take a move from several seats.
        for (var moves = 0; !done(); moves++)
        {
            Assert.True(moves < 3000, "the match did not end");
            // Tell goes on until the referee waits for someone or the match is over, so this is
            // set as long as the match runs.
            var wait = Referee.Waiting!;
            // Copied first, because judging a move can change whom the referee waits for.
            foreach (var seat in wait.Seats.ToList())
            {
                // The callback is asked only once the seat has heard a turn; a null from it hands
                // the move to the bot.
                var answer = Seats[seat].Timeouts.LastOrDefault() is { } turn ? player?.Invoke(seat, turn) : null;
                var ruling = Referee.Judge(
                    answer is { } action
                        ? new(seat, [SimActions.Write(action)], Mover.Player)
                        : new(seat, Referee.ChooseAction(seat, Mover.Bot), Mover.Bot)
                );
                Assert.True(ruling.IsAccepted);
                Tell(ruling.Announcement);
                // Tested after each move and not only after each wait, or another seat's move
                // could carry the game past the state that the test wants.
                if (done())
                    return;
            }
        }
    }

    /// <summary>
    /// Delivers the news, then lets the referee proceed for as long as it is neither over nor
    /// waiting, calling itself with each new announcement. The news goes out first, so that seats
    /// hear the steps in the order they happened.
    /// </summary>
    public void Tell(Announcement? announcement)
    {
        // The position in the list is the seat; a seat with no news is null or has no messages,
        // and hears nothing.
        foreach (var (seat, news) in (announcement?.News ?? []).Index())
        {
            if (news is { Messages.Count: > 0 })
            {
                // Made into a list at once, so that the bytes show the game as it stood when they
                // were sent.
                List<byte[]> heard = [.. news.Messages.Select(message => message(AnyTime))];
                Told.Add((news.Messages, heard));
                Seats[seat].Hear(heard);
            }
        }
        if (Referee is { IsOver: false, Waiting: null })
            Tell(Referee.Proceed());
    }
}

/// <summary>What one seat's client hears; it checks that no card of another hand comes its way.</summary>
internal sealed class SkatListener(int seat)
{
    public List<GameServerMessage> Heard { get; } = [];
    public List<List<GameServerMessage>> Steps { get; } = [];
    public List<ActionTimeoutMessageValue> Timeouts { get; } = [];
    /// <summary>
    /// One full list for each deal, hidden cards included; Hand keeps only the visible ones.
    /// </summary>
    public List<List<SimSkatPlayAction>> Dealt { get; } = [];
    public List<SimSkatPlayAction> Discards { get; } = [];
    /// <summary>
    /// The cards as last told by a deal, a hand-game message or the start of play. It does not
    /// shrink as cards are discarded or played.
    /// </summary>
    public List<int> Hand { get; private set; } = [];

    public void Hear(IEnumerable<byte[]> messages)
    {
        var step = messages.Select(SkatGameServerMessageUtils.GetGameServerMessage).ToList();
        Steps.Add(step);
        foreach (var message in step)
        {
            Heard.Add(message);
            switch (message.Value)
            {
                case ActionTimeoutMessageValue timeout:
                    Timeouts.Add(timeout);
                    break;
                case DealActionMessageValue deal:
                    Dealt.Add(deal.Cards);
                    // Hidden cards have negative values, so what is left is the seat's own hand,
                    // which must be ten cards: one more would be somebody else's.
                    Hand = [.. deal.Cards.Where(card => card >= 0).Select(card => (int)card)];
                    Assert.Equal(10, Hand.Count);
                    break;
                case AnnouncingHandGameActionMessageValue hand:
                    // Taken over whichever seat made the announcement, as the message carries the
                    // listener's own cards. The two skat cards must be unknown unless the seat
                    // itself announced.
                    Hand = [.. hand.CardsOnHand.Select(card => (int)card)];
                    if (hand.PlayerIndex != seat)
                        Assert.Equal(
                            (SimSkatPlayAction.Unknown, SimSkatPlayAction.Unknown),
                            (hand.TakeSkatInfo.SkatCard1, hand.TakeSkatInfo.SkatCard2)
                        );
                    break;
                case AnnouncingDiscardSkatActionMessageValue discard:
                    Discards.Add(discard.Card);
                    break;
                case PlayStartedMessageValue play:
                    // Without a discard in this round, play must start with cards already in the
                    // hand. Once a discard was heard the hand may have changed, and the check does
                    // not apply.
                    Assert.All(play.CardsOnHand, card => Assert.True(Hand.Contains((int)card) || Discards.Count > 0));
                    Hand = [.. play.CardsOnHand.Select(card => (int)card)];
                    break;
                case RoundStartStartedMessageValue:
                    // Empties the list itself, so discards always belong to the current round; a
                    // test has to read them before the next one starts.
                    Discards.Clear();
                    break;
            }
        }
    }
}
