/*
 * Runs a match as a state machine over Phase: Proceed takes the steps that need no player, and
 * Judge takes the players' moves. The table opens, a round is dealt, and turns follow until
 * somebody goes out or the stock cannot be refilled. The round is then scored, and the
 * confirmations of the seats lead to the next deal, or the match is over after the last round.
 * RummyRound holds the cards and decides what is allowed, Scoreboard keeps the results and
 * SeatView builds what a seat may see. Steps that change the phase do so before they build their
 * announcement, because IsGameOver and the refusals depend on it.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Rummy.Rules.Messages.Server.RommeGameServerMessageKey;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>Leads a match of either rummy game through its rounds and turns.</summary>
internal sealed class RummyReferee : IReferee
{
    private static readonly KeyedCodec codec = new(RommeSerializationBinder.GetSerializationBinder());
    private static readonly int nobody = SimPlayer.Invalid.Value;

    private readonly MatchSetup setup;
    private readonly RummyOptions options;
    private readonly CoreGameRandom random;
    private readonly Scoreboard scoreboard;
    private readonly StackedDeck? firstDeal;
    private readonly int firstStarter;
    private readonly RummyFeats feats;
    /// <summary>
    /// Holds no seats until ScoreRound opens a new ballot for the round just finished.
    /// </summary>
    private Ballot confirmations = new(0, []);
    private Phase phase = Phase.Opening;
    /// <summary>
    /// Stays null until DealRound, so Judge and Waiting look at the phase before they touch it.
    /// </summary>
    private RummyRound round = null!;

    public RummyReferee(MatchSetup setup)
    {
        this.setup = setup;
        options = new(setup.Definition.Ruleset!, GoesOutInOneMove: setup.Game == GameId.VivurOv);
        // One seeded generator serves the starter, the deals and the reshuffles in turn. Another
        // call in between would change the cards that follow for the same seed.
        random = new(setup.Seed);
        scoreboard = new(setup);
        feats = new(setup.Seats);
        firstDeal = StackedDeck.For(setup.Definition);
        firstStarter = firstDeal?.Starter ?? random.Next(Seats);
    }

    /// <summary>
    /// Opening, Dealing, BetweenTurns and Scoring are left through Proceed, Turn and Confirming
    /// through Judge, and Over is final.
    /// </summary>
    private enum Phase
    {
        Opening,
        Dealing,
        BetweenTurns,
        Turn,
        Scoring,
        Confirming,
        Over,
    }

    public bool IsOver => phase == Phase.Over;

    /// <summary>
    /// Null means that no player has to act: Proceed can take the next step, unless the match is
    /// over.
    /// </summary>
    public Wait? Waiting =>
        phase switch
        {
            // The draw is a choice too, between the stock and the discard: nobody makes it for the player unasked.
            Phase.Turn => new([round.Active], WaitKind.Move, RummyPace.Thinking),
            Phase.Confirming => new(confirmations.Waiting, WaitKind.Confirmation, RummyPace.Thinking),
            _ => null,
        };

    /// <summary>The table gives a turn back as it stood, the draw too, to a player who answers that they are there.</summary>
    public bool WaitsForAnswer => true;

    /// <summary>Null before the first deal.</summary>
    public RummyRound? Round => round;

    private int Seats => setup.Statuses.Count;
    private bool IsTutorial => firstDeal == StackedDeck.Tutorial;

    /// <summary>
    /// An AI type that is not named here plays at the strongest level.
    /// </summary>
    private RummyLevel Level =>
        setup.Definition.NonHumanAiType switch
        {
            AiType.Easy or AiType.InteractiveTutorial => RummyLevel.Easy,
            AiType.Medium => RummyLevel.Medium,
            _ => RummyLevel.Strong,
        };

    /// <summary>
    /// The order of the BetweenTurns cases matters. A turn needs a card in the stock; an empty
    /// stock is refilled if the round still can; if neither holds, the round is scored without a
    /// winner, as a deadlock. Turn, Confirming and Over throw, since they wait for players or have
    /// ended.
    /// </summary>
    public Announcement Proceed() =>
        phase switch
        {
            Phase.Opening => OpenTable(),
            Phase.Dealing => DealRound(),
            Phase.BetweenTurns when round.DrawPile.Count > 0 => StartTurn(),
            Phase.BetweenTurns when round.CanReshuffle => Reshuffle(),
            Phase.BetweenTurns or Phase.Scoring => ScoreRound(),
            _ => throw new InvalidOperationException($"The game cannot go on by itself in the phase {phase}."),
        };

    public Ruling Judge(Move move)
    {
        // Outside the turns the clients are dealing or counting, and have no table to put right.
        if (phase is not (Phase.Turn or Phase.BetweenTurns or Phase.Confirming))
            return Ruling.Ignored;

        var message = codec.Decode(move.Action);
        // The move is read against the active player's position even if another seat sent it, so
        // it means nothing until the seat is checked below.
        var wanted = RummyMoveCodec.Read(message, round.Position);
        // While confirmations are awaited, a stale one or any other move is ignored without a
        // refusal. One that comes during the turns gets as far as Confirm, which ignores it by the
        // phase.
        if (phase == Phase.Confirming || wanted is RummyMove.Confirm)
            return wanted is RummyMove.Confirm && !move.IsStale ? Confirm(move.Seat) : Ruling.Ignored;

        // Allows judges for the active player alone, so the seat is compared before it is asked. A
        // move that fails any test, or could not be read, changes nothing, and its sender gets the
        // state of the table back.
        if (
            phase != Phase.Turn
            || move.Seat != round.Active
            || move.IsStale
            || wanted is null
            || !round.Allows(wanted)
            || !Permits(wanted)
        )
            return new(IsAccepted: false, Refuse(move.Seat, message?.Key));

        // The comparison has to come before Play, which changes the piles in the snapshots. A
        // message without a hash counts as in step, and a mismatch does not refuse the move but
        // has the mover's table resynchronised.
        var hash = (message!.Value as IHashCodeClientMessageValue)?.PilesHashCode;
        var isOutOfStep =
            hash is not null && hash != CustomHashCodeUtils.GetCustomHashCode(ViewOf(move.Seat).Snapshots());

        // The time may have run out because the player's move was lost, and then their table still shows it.
        return new(IsAccepted: true, Play(wanted, move, isOutOfStep || move.Mover == Mover.StandIn));
    }

    /// <summary>
    /// Uses the codec that Judge decodes with, so a chosen move can go through the same checks as a
    /// player's.
    /// </summary>
    public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover) =>
        [codec.Encode(RummyMoveCodec.Write(Choose(mover), round.Position.Melds.Count))];

    /// <summary>Only a turn can show a move that never arrived.</summary>
    public Announcement? Remind(int seat) => phase == Phase.Turn && seat == round.Active ? Refuse(seat, null) : null;

    /// <summary>The reminder, with the turn's new deadline.</summary>
    public Announcement? Renew(int seat) =>
        phase == Phase.Turn && seat == round.Active ? Refuse(seat, null, tellsTime: true) : null;

    public void Report(CoreGameStatus status) => scoreboard.Report(status);

    public MatchResult Result =>
        new(
            [.. Enumerable.Range(0, Seats).Select(seat => new SeatResult { Feats = feats.Of(seat) })],
            scoreboard.RoundWinners
        );

    /// <summary>
    /// Goes from the most binding source to the freest: a due confirmation, then the tutorial's
    /// script if it has a next move, then a bot of the match's level.
    /// </summary>
    private RummyMove Choose(Mover mover)
    {
        if (phase == Phase.Confirming)
            return new RummyMove.Confirm();
        if (IsTutorial && TutorialScript.Next(round) is { } scripted)
            return scripted;
        // A turn played for a player whose time is up is the table's bot's, but for the melds that it lays at once.
        var bot = new RummyBot(Level) { MayHoldMelds = mover != Mover.StandIn };
        var view = RummyBotView.Of(round);
        if (!round.HasDrawn)
            return bot.ChooseDraw(view);

        // A bot that takes over in mid-turn may find jokers owed that it cannot play.
        var choice = bot.ChoosePlay(view);
        // TakeBack can stand in for a choice that fails, because Allows accepts it at any time
        // after the draw.
        return round.Allows(choice) ? choice : new RummyMove.TakeBack();
    }

    /// <summary>
    /// The script limits the moves that Judge accepts and those that SeatView offers alike; outside
    /// the tutorial everything passes.
    /// </summary>
    private bool Permits(RummyMove move) => !IsTutorial || TutorialScript.Permits(round, move);

    private SeatView ViewOf(int seat) => new(round, seat, Permits);

    private Announcement OpenTable()
    {
        phase = Phase.Dealing;
        return Announce(
            nobody,
            GameSetup,
            seat => new GameSetupMessageValue
            {
                NumberOfRounds = setup.Definition.NumberOfRounds,
                NumberOfPlayers = Seats,
                LocalPlayerIndex = seat,
                RuleSet = options.RuleSet,
                IsInteractiveTutorial = IsTutorial,
            }
        ) with
        {
            Pause = RummyPace.TableOpening,
        };
    }

    private Announcement DealRound()
    {
        // The round to come is not yet counted, so the count is its index from 0. Only index 0 can
        // get the stacked deck. The starter moves on one seat a round: with 4 seats and a first
        // starter of 3, index 1 starts at (3 + 1) % 4 = 0.
        var index = scoreboard.RoundsPlayed;
        round = new(
            options,
            Deal.Shuffle(random, Seats, index == 0 ? firstDeal : null),
            (firstStarter + index) % Seats
        );
        phase = Phase.BetweenTurns;
        return Announce(
            nobody,
            RoundSetup,
            seat => new RoundSetupMessageValue
            {
                CurrentRoundIndex = index,
                PlayerCardsData = ViewOf(seat).Hands(),
                DrawPile = ViewOf(seat).DrawPile(),
                DiscardCard = RommeSharedCoreGameUtils.GetCardVo(round.DiscardPile[0], obfuscateCard: false),
            }
        ) with
        {
            Pause = RummyPace.Deal(Seats),
        };
    }

    private Announcement StartTurn()
    {
        // From here Waiting names the active seat. Draws gives null to the other seats, so they
        // learn whose turn it is but are offered nothing.
        phase = Phase.Turn;
        return Announce(
            round.Active,
            TurnStarted,
            seat => new TurnStartedMessageValue
            {
                ActivePlayerIndex = round.Active,
                DrawCardActions = ViewOf(seat).Draws(),
                IsFirstDiscard = round.TurnsPlayed == 0,
            }
        ) with
        {
            TimeLimit = IsTutorial ? RummyPace.TutorialTurn : RummyPace.Turn,
        };
    }

    private Announcement Reshuffle()
    {
        // The phase stays BetweenTurns, so the next Proceed finds cards in the stock and starts
        // the turn of the same active player.
        round.Reshuffle(random);
        var pile = RommeSharedCoreGameUtils.GetRommePileVo(RommePileType.Draw, 0);
        return Announce(
            nobody,
            DrawPileReshuffled,
            seat => new DrawPileReshuffledMessageValue
            {
                ReshuffledCardActions = ViewOf(seat)
                    .DrawPile()
                    .ConvertAll(card => new MoveCardAction
                    {
                        Card = card,
                        Target = pile,
                        PositionIndex = -1,
                        ReplacedJokerCardId = -1,
                    }),
            }
        ) with
        {
            Pause = RummyPace.Reshuffle,
        };
    }

    private Announcement ScoreRound()
    {
        // The round has to be added first, because IsComplete and RoundsPlayed count it. The index
        // just scored is then RoundsPlayed - 1, which is 0 for the first round.
        scoreboard.Add(round);
        phase = scoreboard.IsComplete ? Phase.Over : Phase.Confirming;
        confirmations = new(Seats, Enumerable.Range(0, Seats));
        return Announce(
            nobody,
            RoundResult,
            _ => new RoundResultMessageValue
            {
                CurrentRoundIndex = scoreboard.RoundsPlayed - 1,
                IsGameOver = IsOver,
                IsDeadlock = round.Winner is null,
                RoundResults = scoreboard.AllRounds(),
            }
        ) with
        {
            TimeLimit = RummyPace.RoundResult,
        };
    }

    private Ruling Confirm(int seat)
    {
        // A vote that the ballot does not take is ignored. The one that completes it moves the
        // phase to Dealing, so Waiting turns null and Proceed can deal.
        if (phase != Phase.Confirming || !confirmations.Cast(seat, 0))
            return Ruling.Ignored;

        if (confirmations.IsComplete)
            phase = Phase.Dealing;
        return new(IsAccepted: true, Announcement: null);
    }

    private Announcement Play(RummyMove wanted, Move move, bool isOutOfStep)
    {
        // The report and the feats are started before the round changes. A turn enters Turns when
        // it ends, so after a discard isFirstTurn would find this very turn and come out false.
        var report = new MoveReport(round, wanted, isAutoMove: move.Mover == Mover.StandIn);
        feats.Note(move.Seat, wanted, isFirstTurn: round.Turns.TrueForAll(turn => turn.Seat != move.Seat));
        round.Play(wanted);
        // HasDrawn is false here only if the move ended the turn: a draw sets it, and just a
        // discard or going out clears it.
        if (!round.HasDrawn)
            phase = round.Winner is null ? Phase.BetweenTurns : Phase.Scoring;

        // The views show the table after the move, and only the mover's message can ask for a
        // resynchronisation.
        return Announce(
            move.Seat,
            report.Key,
            seat => report.For(ViewOf(seat), resynchronise: isOutOfStep && seat == move.Seat)
        ) with
        {
            Pause = report.Pause,
        };
    }

    /// <summary>The refused key sends the client back to drawing or to melding, so it has to fit the true phase.</summary>
    private Announcement Refuse(int seat, string? key, bool tellsTime = false)
    {
        var view = ViewOf(seat);
        var isTurn = phase == Phase.Turn;
        // The view gives offers to the active seat alone: draws before it has drawn, moves after.
        // The key follows the same line. Before the draw it is DrawCard, whatever was refused;
        // afterwards the three board keys are sent back as they came, GoingOut too where the
        // options have it, and the rest, such as a reminder's null, becomes DiscardCard.
        var refusal = new InvalidRequestMessageValue
        {
            ActivePlayerIndex = isTurn ? round.Active : -1,
            DrawCardActions = isTurn ? view.Draws() : null,
            AllowedMoveCardActions = view.Moves(),
            IsMeldExtensionAllowed = round.Position.MayExtend,
            HadBoardInteractionThisTurn = round.HasLaidThisTurn,
            InvalidMessageKey = (round.HasDrawn, key) switch
            {
                (false, _) => ClientMessageKey.DrawCard,
                (true, ClientMessageKey.CreateMeld or ClientMessageKey.ExtendMeld or ClientMessageKey.RevokeBoard) =>
                    key,
                (true, ClientMessageKey.GoingOut) when options.GoesOutInOneMove => key,
                _ => ClientMessageKey.DiscardCard,
            },
            PileSnapshots = view.Snapshots(),
            ReplacedJokerIds = view.OwedJokerIds,
            // Filled in on sending, as the other times are.
            TimeStampTimeOut = tellsTime ? DateTime.MinValue : null,
        };
        return Announce(seat, InvalidRequest, listener => listener == seat ? refusal : null);
    }

    /// <summary>Builds each seat's value now. Only the times are filled in on sending, as a restart moves them.</summary>
    private Announcement Announce(int about, string key, Func<int, IGameServerMessageValue?> valueFor)
    {
        // A seat whose value is null gets no encoder, which is how a refusal is addressed to one
        // listener.
        return Announcement.OneEach(about, Enumerable.Range(0, Seats).Select(valueFor).Select(Encoder));

        Func<TurnTime, byte[]>? Encoder(IGameServerMessageValue? value) =>
            value is null ? null : turn => codec.Encode(key, Stamp(value, turn));
    }

    /// <summary>
    /// Runs at each encoding and overwrites the times in the same object, so a message can be
    /// encoded again with a later deadline. A refusal is stamped only if Refuse gave it a
    /// TimeStampTimeOut, so a plain reminder carries no time.
    /// </summary>
    private static IGameServerMessageValue Stamp(IGameServerMessageValue value, TurnTime turn)
    {
        if (value is TurnStartedMessageValue started)
            (started.TimeStampNow, started.TimeStampTimeOut) = (turn.Start, turn.Deadline);
        else if (value is RoundResultMessageValue result)
            result.TimeStampTimeOut = turn.Deadline;
        else if (value is InvalidRequestMessageValue { TimeStampTimeOut: not null } renewal)
            (renewal.TimeStampNow, renewal.TimeStampTimeOut) = (turn.Start, turn.Deadline);
        return value;
    }
}
