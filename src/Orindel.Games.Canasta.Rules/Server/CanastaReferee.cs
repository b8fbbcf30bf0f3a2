using Orindel.Games.Canasta.Rules;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Rules.Server.Bots;
using Orindel.Games.Canasta.Rules.Server.Tutorial;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Canasta.Rules.Messages.CanastaGameServerMessageKey;

namespace Orindel.Games.Canasta.Rules.Server;

/// <summary>Leads a Canasta match of two or four seats (partners opposite) through its rounds and turns.</summary>
internal sealed class CanastaReferee : IReferee
{
    private static readonly KeyedCodec codec = new(CanastaSerializationBinder.GetSerializationBinder());
    /// <summary>
    /// Passed to Announce as the seat a message is about when it concerns the whole table: the
    /// opening, a deal and a round's result.
    /// </summary>
    private static readonly int nobody = SimPlayer.Invalid.Value;

    private readonly MatchSetup setup;
    private readonly CoreGameRandom random;
    private readonly CanastaScoreboard scoreboard;
    private readonly CanastaFeats feats;
    /// <summary>
    /// The seat that starts round 0; each later round moves the start one seat on from here.
    /// </summary>
    private readonly int firstStarter;
    private readonly CanastaStatistics statistics;
    /// <summary>
    /// Empty until ScoreRound opens a fresh ballot over the seats, so no confirmation carries over
    /// from one round to the next.
    /// </summary>
    private Ballot confirmations = new(0, []);
    private Phase phase = Phase.Opening;
    /// <summary>
    /// Assigned in DealRound. The phases that read it, BetweenTurns onwards, come after that
    /// assignment, which is what makes the null-forgiving start hold.
    /// </summary>
    private CanastaRound round = null!;
    /// <summary>
    /// Seats that have put down a new meld in this round, whether by choice or forced by a pick-up.
    /// Cards laid onto a meld that exists do not enter a seat here.
    /// </summary>
    private readonly HashSet<int> meldedThisRound = [];
    /// <summary>
    /// Null outside the tutorial. When set, it supplies the deal of each round, the draw that a
    /// seat is offered and the bots' steps.
    /// </summary>
    private readonly CanastaTutorialScript? script;
    /// <summary>
    /// Used for round 0 alone, and not when there is a script; later rounds are shuffled.
    /// </summary>
    private readonly CanastaDevDeal? devDeal;
    /// <summary>
    /// The seat that the tutorial's script counts as 0; it stays 0 in other matches. With four
    /// seats and the player at 2, seats 2, 3, 0 and 1 become script seats 0, 1, 2 and 3; adding
    /// Seats before the remainder keeps seat 0 from giving -2.
    /// </summary>
    private readonly int player;

    /// <summary>The players whose last turn the stand-in played from its draw to its discard.</summary>
    private readonly HashSet<int> awayForATurn = [];

    /// <summary>Whether the seat on turn has made a move of its own in this turn.</summary>
    private bool hasMovedItself;

    /// <summary>
    /// Settles who starts in three steps, each overriding the one before: a random seat, the seat
    /// of a dev deal, the tutorial's player. Nothing is dealt or announced until Proceed is called.
    /// </summary>
    public CanastaReferee(MatchSetup setup)
    {
        this.setup = setup;
        // One generator picks the starter and then shuffles the rounds, so another draw from it in
        // between changes the cards that are dealt.
        random = setup.Random();
        scoreboard = new(setup);
        feats = new(setup.Seats);
        statistics = new(setup.Seats);
        firstStarter = random.Next(setup.Seats);
        devDeal = CanastaDevDeal.For(setup.Definition.FakeGameSet, setup.Seats);
        if (devDeal is not null)
            firstStarter = devDeal.Seat;
        // The player is the first seat whose status is not AgentFromBeginning. If there is no such
        // seat, FindIndex gives -1 and Math.Max turns that into seat 0.
        if (IsTutorial)
        {
            // The tutorial's player starts, against bots that follow its script.
            player = Math.Max(
                0,
                setup.Statuses.ToList().FindIndex(status => status != CoreGamePlayerStatus.AgentFromBeginning)
            );
            script = CanastaTutorialScript.For(setup.Seats);
            firstStarter = player;
        }
    }

    /// <summary>
    /// Opening leads to Dealing, then BetweenTurns and Turn alternate until the round ends. Scoring
    /// comes when a hand is emptied or a turn opens with nothing to draw; a stock found empty
    /// between turns is scored straight from BetweenTurns. Confirming leads back to Dealing, and
    /// Over has no way out.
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
    /// Null means that no seat has to answer: Proceed is due, unless the match is over. Within a
    /// turn the wait is a Formality until the seat has drawn and a Move from then on, so the kind
    /// changes in mid-turn without a change of phase.
    /// </summary>
    public Wait? Waiting =>
        phase switch
        {
            Phase.Turn => new([round.Active], round.HasDrawn ? WaitKind.Move : WaitKind.Formality, ThinkingOnTurn),
            Phase.Confirming => new(confirmations.Waiting, WaitKind.Confirmation, CanastaPace.Thinking),
            _ => null,
        };

    /// <summary>
    /// How long the server takes over each step that it makes for the seat on turn. A player's seat, which a stand-in
    /// plays only while they are away, goes at a person's pace in a turn that their time ran out in, as they may be
    /// reading the question whether they are still there, and at a bot's in a turn after one that was played for them
    /// whole, until they move again.
    /// </summary>
    private TimeSpan ThinkingOnTurn =>
        IsHuman(round.Active) && (hasMovedItself || !awayForATurn.Contains(round.Active))
            ? CanastaPace.StandIn
            : CanastaPace.Thinking;

    private bool IsHuman(int seat) =>
        setup.Statuses[seat] is CoreGamePlayerStatus.HumanActive or CoreGamePlayerStatus.HumanUnresponsive;

    /// <summary>Null before the first deal.</summary>
    public CanastaRound? Round => round;

    private int Seats => setup.Seats;
    private bool IsTutorial => setup.Definition.FtueType == FtueType.InteractiveTutorial;

    /// <summary>Teams by seat: partners sit opposite.</summary>
    private List<List<int>> Teams =>
        Seats == 4
            ?
            [
                [0, 2],
                [1, 3],
            ]
            : [.. Enumerable.Range(0, Seats).Select(seat => new List<int> { seat })];

    /// <summary>
    /// Valid while Waiting is null and the match is not over; in Turn, Confirming and Over it
    /// throws. Between turns an empty stock already counts as the end of the round, so StartTurn
    /// runs only with cards left in the stock, and ScoreRound takes both that case and Scoring.
    /// </summary>
    public Announcement Proceed() =>
        phase switch
        {
            Phase.Opening => OpenTable(),
            Phase.Dealing => DealRound(),
            Phase.BetweenTurns when !round.IsOver => StartTurn(),
            Phase.BetweenTurns or Phase.Scoring => ScoreRound(),
            _ => throw new InvalidOperationException($"The game cannot go on by itself in the phase {phase}."),
        };

    /// <summary>
    /// Gives one of three outcomes: ignored, where nothing is sent; refused, where the sender is
    /// told how things stand; or accepted, with the announcement to send, if there is one.
    /// </summary>
    public Ruling Judge(Move move)
    {
        if (phase is not (Phase.Turn or Phase.Confirming))
            return Ruling.Ignored;

        var message = codec.Decode(move.Action);
        // Confirmations are settled here in either phase. One that arrives when the next round is
        // already in a turn is ignored by Confirm rather than refused, and while confirmations are
        // awaited a card move is ignored too.
        if (phase == Phase.Confirming || message?.Key == CanastaClientMessageKey.ConfirmRoundResult)
            return message?.Key == CanastaClientMessageKey.ConfirmRoundResult && !move.IsStale
                ? Confirm(move.Seat)
                : Ruling.Ignored;

        // A message that did not decode has no key; Refuse then names the step that the turn is
        // waiting for.
        if (move.Seat != round.Active || move.IsStale || message is null)
            return new(false, Refuse(move.Seat, message?.Key));

        var played = Play(message, move.Mover == Mover.StandIn);
        return played is null ? new(false, Refuse(move.Seat, message.Key)) : new(true, played);
    }

    /// <summary>
    /// Gives one step per call, so a turn takes several calls: a draw, perhaps melds and lay-offs,
    /// then a discard. The tutorial's script goes first, and the bot chooses when the script has no
    /// playable step.
    /// </summary>
    public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover) =>
        phase == Phase.Confirming
            ?
            [
                codec.Encode(
                    new ClientMessage
                    {
                        Key = CanastaClientMessageKey.ConfirmRoundResult,
                        Value = new CanastaConfirmRoundResultMessageValue(),
                    }
                ),
            ]
            : [codec.Encode(ScriptedPlay(seat) ?? CanastaBot.Choose(new(round, seat), BotLevel))];

    /// <summary>The table's bots' level, at which a stand-in also plays for an absent player.</summary>
    private CanastaBotLevel BotLevel => CanastaBot.LevelOf(setup.Definition.NonHumanAiType);

    public Announcement? Remind(int seat) => phase == Phase.Turn && seat == round.Active ? Refuse(seat, null) : null;

    /// <summary>The reminder, with the turn's new deadline, which the client takes as no refusal.</summary>
    public Announcement? Renew(int seat) =>
        phase == Phase.Turn && seat == round.Active ? Refuse(seat, null, tellsTime: true) : null;

    /// <summary>
    /// The scoreboard reports first, because the statistics are worked out from status.Scores as
    /// they stand after that call. They are added only once the scoreboard is complete.
    /// </summary>
    public void Report(CoreGameStatus status)
    {
        scoreboard.Report(status);
        if (scoreboard.IsComplete)
            status.Statistics = statistics.Report(status.Scores);
    }

    /// <summary>
    /// With four seats the team is seat % 2, the same split as in Teams and CanastaRound.TeamOf:
    /// seats 0 and 2 against 1 and 3. With two seats it is null, as each plays alone.
    /// </summary>
    public MatchResult Result =>
        new(
            [
                .. Enumerable
                    .Range(0, Seats)
                    .Select(seat => new SeatResult { Feats = feats.Of(seat), Team = Seats == 4 ? seat % 2 : null }),
            ],
            scoreboard.RoundWinners
        );

    private CanastaSeatView ViewOf(int seat) => new(round, seat);

    /// <summary>Seats as the tutorial's script counts them, from the player's.</summary>
    private int ScriptSeat(int seat) => (seat - player + Seats) % Seats;

    /// <summary>A bot's next step of the tutorial's script: its draw, its lay-off, then its discard.</summary>
    private ClientMessage? ScriptedPlay(int seat)
    {
        // Null hands the choice to the bot in ChooseAction, so a seat for which the script has no
        // turn still plays on.
        if (phase != Phase.Turn || script?.Next(ScriptSeat(seat)) is not { } turn)
            return null;
        if (!round.HasDrawn)
            return CanastaBot.Draw(turn.Draw);
        // A lay-off needs a card of the rank in hand, a meld of the seat's own team that holds
        // that rank, and the round's consent. If one is missing, the step is skipped and the
        // discard follows, so the script does not get stuck.
        if (
            turn.LayOff is { } rank
            && round.Hand.Find(card => card.Rank == rank) is { } card
            && round.Melds.FindIndex(meld => meld.Team == round.TeamOf(seat) && meld.Cards.Exists(c => c.Rank == rank))
                is var meld
                    and >= 0
            && round.MayLayOff(card, meld)
        )
            return CanastaBot.Move(CanastaClientMessageKey.ExtendMeld, card, new(CanastaPileType.Meld, meld));
        // Takes the first card in hand that both the script accepts and the round lets go; with no
        // such card the bot picks the step.
        var discard = round.Hand.Find(card => turn.Discard?.Invoke(card) == true && round.MayDiscard(card));
        return discard is null
            ? null
            : CanastaBot.Move(CanastaClientMessageKey.DiscardCard, discard, new(CanastaPileType.Discard, 0));
    }

    /// <summary>
    /// Tells each seat its own index, the teams and the rules before a card is dealt, then leaves
    /// the deal to the next Proceed.
    /// </summary>
    private Announcement OpenTable()
    {
        phase = Phase.Dealing;
        return Announce(
            nobody,
            GameSetup,
            seat => new CanastaGameSetupMessageValue
            {
                NumberOfRounds = setup.Definition.NumberOfRounds,
                NumberOfPlayers = Seats,
                LocalPlayerIndex = seat,
                Teams = Teams,
                PlayerOrder = [.. Enumerable.Range(0, Seats)],
                RuleSet = setup.Definition.Ruleset ?? CanastaRuleSet.Classic,
                IsInteractiveTutorial = IsTutorial,
            }
        ) with
        {
            Pause = CanastaPace.TableOpening,
        };
    }

    private Announcement DealRound()
    {
        // The number of rounds scored so far, which is the zero-based index of the one being
        // dealt. With firstStarter 3 and four seats, the rounds start at seats 3, 0, 1 and 2.
        var index = scoreboard.RoundsPlayed;
        var starter = (firstStarter + index) % Seats;
        // A script deals the same hands, stock and upcard in each round, turned so that the player
        // gets script seat 0. Without one, round 0 takes the dev deal if there is one, and the
        // other rounds are shuffled.
        round = script is null
            ? (index == 0 ? devDeal?.Deal(random, Seats) : null) ?? new(random, Seats, starter)
            : new(
                [.. Enumerable.Range(0, Seats).Select(seat => script.Hands[ScriptSeat(seat)])],
                script.Stock,
                script.Upcard,
                starter
            );
        // Without this, a seat that melded in the last round could not earn a first-turn meld in
        // this one. awayForATurn is kept, as being away does not end with a round.
        meldedThisRound.Clear();
        phase = Phase.BetweenTurns;
        return Announce(
            nobody,
            RoundSetup,
            seat => new CanastaRoundSetupMessageValue
            {
                CurrentRoundIndex = index,
                PlayerCardsData = ViewOf(seat).Hands(),
                DrawPile = ViewOf(seat).Stock(),
                DiscardPile = ViewOf(seat).Discards(),
            }
        ) with
        {
            Pause = CanastaPace.Deal(Seats),
        };
    }

    private Announcement StartTurn()
    {
        // Cleared before the first move of the turn; Discard's bookkeeping below reads it to tell
        // whether the seat played any of the turn itself.
        hasMovedItself = false;
        // Records whether the team has melds already, from which going out in this turn is judged
        // a hand canasta or not; it therefore has to run before a meld is made.
        round.StartTurn();
        // Set before MayPickUp is asked below, as it narrows both kinds of draw. Null, as in a
        // match without a script, allows either.
        round.AllowedDraw = script?.Next(ScriptSeat(round.Active))?.Draw;
        // Red threes from the deal leave the hand when their holder's turn starts. The
        // replacements can use up the stock, which is why the stock is looked at only afterwards.
        var replaced = round.ReplaceRedThrees();
        statistics.RedThrees(round.Active, replaced.Count);
        // An empty stock ends the round; the turn that found it so is shown, and nothing more.
        phase = round.Stock.Count == 0 && !round.MayPickUp() ? Phase.Scoring : Phase.Turn;
        // When the turn leads straight to scoring, it carries no draws and no time limit, since no
        // answer is awaited. A tutorial's turn gets seven days instead of the usual 30 seconds.
        // Red threes add a pause of 3 seconds for one and 4 for two.
        return Announce(
            round.Active,
            TurnStarted,
            seat => new CanastaTurnStartedMessageValue
            {
                ActivePlayerIndex = round.Active,
                RedThreeReplacements = Replacements(seat, replaced),
                DrawCardActions = phase == Phase.Turn ? ViewOf(seat).Draws() : null,
            }
        ) with
        {
            TimeLimit = phase == Phase.Turn ? (IsTutorial ? TimeSpan.FromDays(7) : CanastaPace.Turn) : null,
            Pause = CanastaPace.RedThrees(replaced.Count),
        };
    }

    /// <summary>
    /// Pairs each red three with the card that took its place, or null where the stock had run out.
    /// The red three is shown openly, while Sight is told which viewers are not on turn for the
    /// replacement, as that went into a hand.
    /// </summary>
    private List<RedThreeReplacement> Replacements(
        int seat,
        List<(CanastaCardVo RedThree, CanastaCardVo? Replacement)> replaced
    ) =>
        [
            .. replaced.Select(pair => new RedThreeReplacement
            {
                RedThree = pair.RedThree.Copy(),
                ReplacementCard = pair.Replacement is null
                    ? null
                    : ViewOf(seat).Sight(pair.Replacement, seat != round.Active),
            }),
        ];

    private Announcement ScoreRound()
    {
        // GoneOut is null when the stock ran out, and then no seat is credited with going out.
        if (round.GoneOut is { } goneOut)
            statistics.WentOut(goneOut, round.IsHandCanasta);
        // Has to come before the lines below: IsComplete, AllRounds and RoundsPlayed - 1 are all
        // meant to include this round.
        var details = scoreboard.Add(round);
        // Set before the message is built, as IsGameOver reads the phase through IsOver. After the
        // last round nobody is waited for, although the ballot below is opened all the same.
        phase = scoreboard.IsComplete ? Phase.Over : Phase.Confirming;
        confirmations = new(Seats, Enumerable.Range(0, Seats));
        return Announce(
            nobody,
            RoundResult,
            _ => new CanastaRoundResultMessageValue
            {
                CurrentRoundIndex = scoreboard.RoundsPlayed - 1,
                IsGameOver = IsOver,
                RoundResults = scoreboard.AllRounds(),
                ScoreDetails = details,
            }
        ) with
        {
            Pause = CanastaPace.ResultBeforePopup,
            TimeLimit = CanastaPace.RoundResult,
        };
    }

    private Ruling Confirm(int seat)
    {
        // The phase is checked here because Judge also passes on confirmations that arrive during
        // a turn. One that the ballot does not take is ignored.
        if (phase != Phase.Confirming || !confirmations.Cast(seat, 0))
            return Ruling.Ignored;
        // The last confirmation only changes the phase; the deal itself comes with the next
        // Proceed.
        if (confirmations.IsComplete)
            phase = Phase.Dealing;
        // Accepted with nothing to announce: the other seats are not told who has confirmed.
        return new(true, null);
    }

    /// <summary>Plays a move if it is legal as things stand; null, changing nothing, if it is not.</summary>
    private Announcement? Play(ClientMessage message, bool isAutoMove)
    {
        // Kept in a local, because a discard that does not end the round moves round.Active on to
        // the next seat before the message and the statistics are made.
        var seat = round.Active;
        // Stands before the legality checks, so a player's move counts as their own even when it
        // is refused below.
        hasMovedItself |= !isAutoMove;
        switch (message.Value)
        {
            // A second draw in the same turn fails this guard, falls through to the default and is
            // refused.
            case CanastaDrawCardMessageValue { DrawCardAction.DrawCardType: var type } when !round.HasDrawn:
                return Draw(type, isAutoMove);

            // The index has to be that of the next new meld: with three melds on the table, 3.
            // Cards are looked up by id in the active hand, so the round's own cards are judged
            // and not the ranks or suits that the client sent. A card that is not in the hand
            // comes back null and must be ruled out before MayMeld; one sent twice fails its check
            // for distinct cards.
            case CanastaCreateMeldMessageValue { CreateMeldAction: { Cards: { } sent } action }
                when message.Key == CanastaClientMessageKey.CreateMeld
                    && action.MeldIndex == round.Melds.Count
                    && sent.Select(card => round.Find(card.Id)).ToList() is var cards
                    && cards.TrueForAll(card => card is not null)
                    && round.MayMeld(cards!):
                var meld = round.Meld(cards!);
                // Add comes first so that the seat is recorded even when the turn is too late.
                // TurnsPlayed rises with each discard: with four seats, 0 to 3 are first turns and
                // 4 is the starter's second. A second meld in the first turn yields false, as the
                // seat is already in the set.
                feats.Melded(seat, cards.Count, isFirstTurn: meldedThisRound.Add(seat) && round.TurnsPlayed < Seats);
                statistics.Melded(seat, meld);
                // Cards are copied into a new list because the message is encoded later, and a
                // lay-off in the meantime would change meld.Cards.
                return AfterPlay(
                    seat,
                    MeldCreated,
                    view => new CanastaMeldCreatedMessageValue
                    {
                        ActivePlayerIndex = seat,
                        CreateMeldAction = new()
                        {
                            MeldIndex = round.Melds.IndexOf(meld),
                            Cards = [.. meld.Cards.Select(card => card.Copy())],
                        },
                        IsCreateMeldAllowed = view.MayCreateMeld,
                        AllowedMoveCardActions = view.Moves(),
                        EnforcedMoveCardActions = [],
                        IsAutoMove = isAutoMove,
                    }
                );

            // As with a new meld, the card is found by id in the active hand; MayLayOff checks the
            // target index's range and that the meld is the side's own.
            case CanastaExtendMeldMessageValue
            {
                ExtendMeldAction: { Card: { } sent, Target: { Type: CanastaPileType.Meld } target }
            }
                when message.Key == CanastaClientMessageKey.ExtendMeld
                    && round.Find(sent.Id) is { } card
                    && round.MayLayOff(card, target.Index):
                round.LayOff(card, target.Index);
                statistics.LaidOff(seat, round.Melds[target.Index]);
                return AfterPlay(
                    seat,
                    MeldExtended,
                    view => new CanastaMeldExtendedMessageValue
                    {
                        ActivePlayerIndex = seat,
                        ExtendMeldAction = new()
                        {
                            Card = card.Copy(),
                            Target = new(CanastaPileType.Meld, target.Index),
                        },
                        IsCreateMeldAllowed = view.MayCreateMeld,
                        AllowedMoveCardActions = view.Moves(),
                        IsAutoMove = isAutoMove,
                    }
                );

            case CanastaDiscardCardMessageValue
            {
                DiscardCardAction: { Card: { } sent, Target.Type: CanastaPileType.Discard }
            }
                when message.Key == CanastaClientMessageKey.DiscardCard
                    && round.Find(sent.Id) is { } card
                    && round.MayDiscard(card):
                var wasFrozen = CanastaSharedCoreGameUtils.IsDiscardPileFrozen(round.Discards);
                round.Discard(card);
                if (hasMovedItself)
                    awayForATurn.Remove(seat);
                else
                    awayForATurn.Add(seat);
                script?.TurnDone(ScriptSeat(seat));
                statistics.Discarded(seat, card, wasFrozen);
                // Going out skips the next turn and leads to scoring; otherwise round.Active is
                // already the next seat, and Proceed starts its turn.
                phase = round.GoneOut is null ? Phase.BetweenTurns : Phase.Scoring;
                return Announce(
                    seat,
                    CardDiscarded,
                    _ => new CanastaCardDiscardedMessageValue
                    {
                        ActivePlayerIndex = seat,
                        DiscardCardAction = new() { Card = card.Copy(), Target = new(CanastaPileType.Discard, 0) },
                        IsAutoMove = isAutoMove,
                    }
                ) with
                {
                    Pause = round.GoneOut is null ? CanastaPace.Move : CanastaPace.GoingOut(0),
                };

            default:
                return null;
        }
    }

    /// <summary>
    /// Null refuses the draw and leaves the round as it was: the checks come before the first
    /// change to the cards.
    /// </summary>
    private Announcement? Draw(CanastaDrawCardType type, bool isAutoMove)
    {
        var seat = round.Active;
        if (type == CanastaDrawCardType.DrawFromDrawPile && round.MayDrawFromStock())
        {
            // Takes two cards, or one if the stock has no more. A drawn red three stays in this
            // list, so players see it arrive, and is then listed again with its replacement.
            var drawn = round.DrawFromStock();
            var replaced = round.ReplaceRedThrees();
            statistics.RedThrees(seat, replaced.Count);
            // Replaces the pause set by AfterPlay: 1.1 seconds for the draw, plus 3 if one red
            // three was drawn.
            return AfterDraw(seat, type, drawn, enforced: null, replaced, isAutoMove) with
            {
                Pause = CanastaPace.Draw + CanastaPace.RedThrees(replaced.Count),
            };
        }
        // Also reached by a draw from the stock that was not allowed, which is refused here.
        if (type != CanastaDrawCardType.DrawFromDiscardPile || !round.MayPickUp())
            return null;

        // PickUp empties the pile, so whether it was frozen has to be read first.
        var wasPileFrozen = CanastaSharedCoreGameUtils.IsDiscardPileFrozen(round.Discards);
        // The pick-up forces its top card into play: newMeld is set if that made a meld, laidOn if
        // cards went onto an existing one, and the other is null.
        var (taken, newMeld, laidOn, laidOff) = round.PickUp();
        feats.PickedUp(seat, taken.Count);
        statistics.PickedUp(seat, wasPileFrozen);
        if (newMeld is not null)
            statistics.Melded(seat, newMeld);
        // The count is passed because more than one card can go on: the top card alone from a free
        // pile, or the top card with those from the hand that took it.
        if (laidOn is not null)
            statistics.LaidOff(seat, laidOn, laidOff.Count);
        var enforced = new CanastaEnforcedDrawFromDiscardAction
        {
            CreateMeldAction = newMeld is null
                ? null
                : new()
                {
                    MeldIndex = round.Melds.IndexOf(newMeld),
                    Cards = [.. newMeld.Cards.Select(card => card.Copy())],
                },
            MoveCardActions = laidOn is null
                ? null
                :
                [
                    .. laidOff.Select(card => new CanastaMoveCardAction
                    {
                        Card = card.Copy(),
                        Target = new(CanastaPileType.Meld, round.Melds.IndexOf(laidOn)),
                    }),
                ],
        };
        // A forced new meld earns feats by the same first-turn rule as a chosen one; cards laid
        // onto an existing meld do not.
        if (newMeld is not null)
            feats.Melded(
                seat,
                newMeld.Cards.Count,
                isFirstTurn: meldedThisRound.Add(seat) && round.TurnsPlayed < Seats
            );
        // The upcard is turned over without a check for red threes, so the pile can bring one into
        // the hand, and it is laid out and replaced here.
        var redThrees = round.ReplaceRedThrees();
        statistics.RedThrees(seat, redThrees.Count);
        // A new meld of three cards takes 2.1 + 0.3 = 2.4 seconds to show, and a single card laid
        // on 2.2, before the time for red threes is added.
        return AfterDraw(seat, type, taken, enforced, redThrees, isAutoMove) with
        {
            Pause = CanastaPace.PickUp(newMeld?.Cards.Count ?? laidOff.Count) + CanastaPace.RedThrees(redThrees.Count),
        };
    }

    /// <summary>
    /// Serves both kinds of draw. The flag given to Sight is set for the other seats when the cards
    /// came from the stock, and not for the pile, which lay open to the whole table.
    /// </summary>
    private Announcement AfterDraw(
        int seat,
        CanastaDrawCardType type,
        List<CanastaCardVo> cards,
        CanastaEnforcedDrawFromDiscardAction? enforced,
        List<(CanastaCardVo RedThree, CanastaCardVo? Replacement)> replaced,
        bool isAutoMove
    ) =>
        AfterPlay(
            seat,
            CardDrawn,
            view => new CanastaCardDrawnMessageValue
            {
                ActivePlayerIndex = seat,
                DrawCardAction = new()
                {
                    DrawCardType = type,
                    Cards =
                    [
                        .. cards.Select(card =>
                            view.Sight(card, !view.IsActive && type == CanastaDrawCardType.DrawFromDrawPile)
                        ),
                    ],
                    Target = new(CanastaPileType.PlayerHand, seat),
                },
                EnforcedDrawFromDiscardAction = enforced,
                RedThreeReplacements = Replacements(view.Seat, replaced),
                IsCreateMeldAllowed = view.MayCreateMeld,
                AllowedMoveCardActions = view.Moves(),
                IsAutoMove = isAutoMove,
            }
        );

    /// <summary>A step after a meld or a lay-off; one that empties the hand ends the round.</summary>
    private Announcement AfterPlay(int seat, string key, Func<CanastaSeatView, IGameServerMessageValue> valueFor)
    {
        // Otherwise the phase stays Turn, as the same seat has to go on until it discards.
        if (round.GoneOut is not null)
            phase = Phase.Scoring;
        return Announce(seat, key, listener => valueFor(ViewOf(listener))) with
        {
            Pause = round.GoneOut is null ? CanastaPace.Move : CanastaPace.GoingOut(0),
        };
    }

    /// <summary>Tells the mover alone how things stand, so that its table can put itself right.</summary>
    private Announcement Refuse(int seat, string? key, bool tellsTime = false)
    {
        // Taken from the round as it is now, so the lists hold what the seat may do after the
        // refusal and not what it had asked for.
        var isTurn = phase == Phase.Turn;
        var view = ViewOf(seat);
        var refusal = new CanastaInvalidRequestMessageValue
        {
            ActivePlayerIndex = isTurn ? round.Active : -1,
            DrawCardActions = isTurn ? view.Draws() : null,
            AllowedMoveCardActions = isTurn ? view.Moves() : null,
            InvalidMessageKey =
                key
                ?? (isTurn && !round.HasDrawn ? CanastaClientMessageKey.DrawCard : CanastaClientMessageKey.DiscardCard),
            // Filled in on sending, as the other times are.
            TimeStampTimeOut = tellsTime ? DateTime.MinValue : null,
        };
        // The other seats get a null value, which Announce turns into no message for them.
        return Announce(seat, InvalidRequest, listener => listener == seat ? refusal : null);
    }

    /// <summary>Builds each seat's value now; only the times are filled in on sending, as a restart moves them.</summary>
    private Announcement Announce(int about, string key, Func<int, IGameServerMessageValue?> valueFor)
    {
        // ToList builds the values at once, while the round still stands as the message describes
        // it; a lazy Select could read it after later moves.
        return Announcement.OneEach(about, Enumerable.Range(0, Seats).Select(valueFor).ToList().Select(Encoder));

        Func<TurnTime, byte[]>? Encoder(IGameServerMessageValue? value) =>
            value is null ? null : turn => codec.Encode(key, Stamp(value, turn));
    }

    private static IGameServerMessageValue Stamp(IGameServerMessageValue value, TurnTime turn)
    {
        // A renewal is told from a plain refusal by its time-out not being null: the MinValue set
        // in Refuse is just that mark and is overwritten here. Messages of other kinds pass
        // through without times.
        if (value is CanastaTurnStartedMessageValue started)
            (started.TimeStampNow, started.TimeStampTimeOut) = (turn.Start, turn.Deadline);
        else if (value is CanastaRoundResultMessageValue result)
            result.TimeStampTimeOut = turn.Deadline;
        else if (value is CanastaInvalidRequestMessageValue { TimeStampTimeOut: not null } renewal)
            (renewal.TimeStampNow, renewal.TimeStampTimeOut) = (turn.Start, turn.Deadline);
        return value;
    }
}
