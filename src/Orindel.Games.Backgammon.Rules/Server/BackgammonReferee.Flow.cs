using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Config;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Client;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Rules.Server.Bot;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Games.Backgammon.Rules.Server;

internal sealed partial class BackgammonReferee
{
    private Announcement OpenTable()
    {
        phase = Phase.RoundSetup;
        return Announce(nobody, [GameSetupMessage()]) with { Pause = BackgammonPace.TableOpening };
    }

    private Announcement SetUpRound()
    {
        board = IsTutorial
            ? TutorialDice.Position(learner)
            : BackgammonBoardPresets.For(setup.Definition.FakeGameSet) ?? CreateDefaultBoard();
        cube.Reset();
        phase = Phase.OpeningRoll;
        return Announce(nobody, [RoundSetupMessage()]);
    }

    /// <summary>Each player rolls one die, again on a tie; the higher one moves first with both.</summary>
    private Announcement RollToOpen()
    {
        int first,
            second;
        do (first, second) = IsTutorial ? TutorialDice.Opening(learner) : (Die(), Die());
        while (first == second);

        var starter = first > second ? 0 : 1;
        turn = new(starter, BackgammonDiceState.Rolled(Math.Max(first, second), Math.Min(first, second)));
        turn.Offer(board);
        phase = Phase.FirstTurn;
        return Announce(
            nobody,
            [
                OpeningRollMessage(
                    starter,
                    [
                        [first],
                        [second],
                    ]
                ),
            ]
        ) with
        {
            Pause = BackgammonPace.OpeningRoll,
        };
    }

    /// <summary>The first turn plays the opening dice at once; every later one begins with rolling or doubling.</summary>
    private Announcement StartTurn(int seat, IReadOnlyList<int>? openingDice)
    {
        if (openingDice is null)
            turn = new(
                seat,
                new()
                {
                    Dice = [],
                    ExplodedDice = [],
                    ConsumedExplodedDice = [],
                }
            );
        phase = openingDice is null ? Phase.RollOrDouble : Phase.Placing;
        // The turn is granted first: its messages tell the seat's own bank.
        var limit = Allow(seat, OwnTime(seat));
        List<Message> messages =
        [
            TurnStartedMessage(isFirstTurn: openingDice is not null),
            openingDice is null ? RollOrDoubleMessage() : PlaceCheckersMessage(),
        ];
        return Announce(seat, messages) with { TimeLimit = limit, Bank = allowance.Bank };
    }

    /// <summary>A taken double gives the turn back to the doubler, whose dice are rolled at once.</summary>
    private Announcement ResumeAfterDoubling()
    {
        turn.Roll(board, RollFor(turn.Seat));
        phase = Phase.Placing;
        var limit = Allow(turn.Seat, OwnTime(turn.Seat));
        return Announce(turn.Seat, [ContinueAfterDoublingMessage(), DiceRolledMessage(), PlaceCheckersMessage()]) with
        {
            Pause = BackgammonPace.Dice,
            TimeLimit = limit,
            Bank = allowance.Bank,
        };
    }

    private Announcement Score()
    {
        phase = Phase.Over;
        return Announce(nobody, [RoundResultMessage()]) with { TimeLimit = BackgammonPace.RoundResult };
    }

    /// <summary>Plays one action of the seat that is waited for; null when it is not allowed now.</summary>
    private Step? Play(ClientMessage? message) =>
        (phase, message?.Key, message?.Value) switch
        {
            (
                Phase.RollOrDouble,
                BackgammonClientMessageKey.RollOrDoubleResponse,
                BackgammonRollOrDoubleResponseMessageValue answer
            ) => answer.Action switch
            {
                BackgammonTurnStartAction.Roll => Roll(),
                BackgammonTurnStartAction.Double when CanDouble(turn.Seat) => Double(),
                _ => null,
            },
            (
                Phase.Answering,
                BackgammonClientMessageKey.DoublingReaction,
                BackgammonDoublingReactionMessageValue answer
            ) => answer.Action switch
            {
                BackgammonDoublingReaction.Accept => Take(),
                BackgammonDoublingReaction.Reject => Drop(),
                BackgammonDoublingReaction.Redouble when CanRedouble(offer!) => Redouble(),
                _ => null,
            },
            (Phase.Placing, BackgammonClientMessageKey.MoveChecker, BackgammonMoveCheckerMessageValue chosen)
                when chosen.SelectedMoveIndex >= 0 && chosen.SelectedMoveIndex < turn.Hints.Count => MoveChecker(
                turn.Hints[chosen.SelectedMoveIndex]
            ),
            (Phase.Placing, BackgammonClientMessageKey.UndoCheckerMove, BackgammonUndoCheckerMoveMessageValue)
                when turn.CanUndo => UndoCheckerMove(),
            (Phase.Placing, BackgammonClientMessageKey.CheckersPlaced, BackgammonCheckersPlacedMessageValue)
                when turn.Hints.Count == 0 => EndTurn(),
            _ => null,
        };

    private Step Roll()
    {
        turn.Roll(board, RollFor(turn.Seat));
        phase = Phase.Placing;
        return new([DiceRolledMessage(), PlaceCheckersMessage()], BackgammonPace.Dice);
    }

    private Step Double()
    {
        offer = new(turn.Seat, GetOpponentIndex(turn.Seat), cube.DoublingCount + 1);
        phase = Phase.Answering;
        var limit = Allow(offer.Answerer, BackgammonPace.Answer);
        return new([DoublingAskedMessage(offer)], TimeSpan.Zero, limit);
    }

    private Step Take()
    {
        (cube.DoublingCount, cube.OwnerIndex) = (offer!.Count, offer.Answerer);
        offer = null;
        phase = Phase.AfterDoubling;
        return new(
            [Tell(BackgammonServerMessageKey.DoublingAccepted, new BackgammonDoublingAcceptedMessageValue())],
            BackgammonPace.Banner
        );
    }

    private Step Drop()
    {
        outcome = new(offer!.Doubler, BackgammonRoundFinishType.Regular);
        var doubler = offer.Doubler;
        offer = null;
        phase = Phase.Scoring;
        return new(
            [
                Tell(
                    BackgammonServerMessageKey.DoublingRejected,
                    new BackgammonDoublingRejectedMessageValue { ActivePlayerIndex = doubler }
                ),
            ],
            BackgammonPace.Banner
        );
    }

    /// <summary>The answer takes the cube and turns it at once: the first doubler must answer in turn.</summary>
    private Step Redouble()
    {
        (cube.DoublingCount, cube.OwnerIndex) = (offer!.Count, offer.Answerer);
        offer = new(offer.Answerer, offer.Doubler, offer.Count + 1);
        var limit = Allow(offer.Answerer, BackgammonPace.Answer);
        return new([RedoublingAskedMessage(), DoublingAskedMessage(offer)], BackgammonPace.Banner, limit);
    }

    private Step MoveChecker(BackgammonMove move)
    {
        turn.Move(board, move);
        return new(
            [CheckerMovedMessage(move), PlaceCheckersMessage()],
            BackgammonPace.Checker(move.Steps!.Any(step => step.IsHit))
        );
    }

    private Step UndoCheckerMove()
    {
        var (move, before) = turn.Undo();
        board = before;
        return new([CheckerMoveUndoneMessage(move), PlaceCheckersMessage()], BackgammonPace.Checker(isHit: false));
    }

    private Step EndTurn()
    {
        var seat = turn.Seat;
        // The round is won by bearing off the last checker, however many a position began with.
        if (board.GetCheckerCount(seat).BarAndPoints == 0)
        {
            outcome = new(seat, FinishOf(GetOpponentIndex(seat)));
            phase = Phase.Scoring;
        }
        else
            phase = Phase.BetweenTurns;
        return new([TurnEndedMessage()], TimeSpan.Zero);
    }

    /// <summary>A loser with nothing borne off loses a gammon, and a backgammon with a checker still on the bar or in the winner's home board.</summary>
    private BackgammonRoundFinishType FinishOf(int loser)
    {
        var winner = GetOpponentIndex(loser);
        if (board.GetOffCheckerCount(loser) > 0)
            return BackgammonRoundFinishType.Regular;
        var isBehind =
            board.GetBarCheckerCount(loser) > 0
            || board.GetPointsOccupiedByPlayer(loser).Any(point => BackgammonBoard.IsHomePosition(winner, point));
        return isBehind ? BackgammonRoundFinishType.Backgammon : BackgammonRoundFinishType.Gammon;
    }

    private bool CanDouble(int seat) =>
        !IsTutorial && (cube.OwnerIndex == -1 || cube.OwnerIndex == seat) && !stakes.IsCapped(cube.Multiplier);

    /// <summary>Whether the answerer, once they hold the cube, could double the stake any further.</summary>
    private bool CanRedouble(Offer pending) => !stakes.IsCapped(CalculateDoublingCubeMultiplier(pending.Count));

    /// <summary>The tutorial waits for its learner, who reads its words before moving.</summary>
    private TimeSpan OwnTime(int seat) =>
        IsTutorial && seat == learner ? BackgammonPace.TutorialTurn : BackgammonPace.Turn;

    private int Die() => random.Next(1, 7);

    /// <summary>In the tutorial the learner's dice win.</summary>
    private (int, int) RollFor(int seat) =>
        IsTutorial ? TutorialDice.Turn(seat == learner, rolled[seat]++) : (Die(), Die());

    /// <summary>
    /// What a seat does for the mover: the table's bot's choice, for a bot and for an absent player's stand-in alike. A
    /// turn's checkers are placed in one move of several actions, each naming the offer that the one before it leaves;
    /// a stand-in that rolls places them in the same move, so that the player misses one turn and not two.
    /// </summary>
    private List<ClientMessage> Choose(Mover mover) => Choose(new BackgammonBot(Level, setup.Seed), mover);

    private List<ClientMessage> Choose(IBackgammonBot bot, Mover mover)
    {
        switch (phase)
        {
            case Phase.RollOrDouble:
                var doubles =
                    CanDouble(turn.Seat)
                    && bot.ShouldDouble(
                        board,
                        turn.Seat,
                        ownsCube: cube.OwnerIndex == turn.Seat,
                        canBeRedoubled: !stakes.IsCapped(cube.Multiplier * 2)
                    );
                if (!doubles && mover == Mover.StandIn)
                    return RollAndPlace(bot);
                return
                [
                    Client(
                        BackgammonClientMessageKey.RollOrDoubleResponse,
                        new BackgammonRollOrDoubleResponseMessageValue
                        {
                            Action = doubles ? BackgammonTurnStartAction.Double : BackgammonTurnStartAction.Roll,
                        }
                    ),
                ];
            case Phase.Answering:
                var reaction = bot.ChooseReaction(
                    board,
                    offer!.Answerer,
                    CanRedouble(offer),
                    offer.Answerer == turn.Seat
                );
                return
                [
                    Client(
                        BackgammonClientMessageKey.DoublingReaction,
                        new BackgammonDoublingReactionMessageValue { Action = reaction }
                    ),
                ];
            default:
                return PlaceAll(bot.ChoosePlay(board, turn.DiceLeft, turn.Seat));
        }
    }

    /// <summary>A whole turn for a player whose time is up: the roll, the stand-in's play and its end.</summary>
    private List<ClientMessage> RollAndPlace(IBackgammonBot bot)
    {
        var saved = Save();
        var roll = Client(
            BackgammonClientMessageKey.RollOrDoubleResponse,
            new BackgammonRollOrDoubleResponseMessageValue()
        );
        Play(roll);
        List<ClientMessage> actions = [roll, .. PlaceAll(bot.ChoosePlay(board, turn.DiceLeft, turn.Seat))];
        Restore(saved);
        return actions;
    }

    /// <summary>Plays the whole play one checker at a time on the real state, and puts it back.</summary>
    private List<ClientMessage> PlaceAll(BackgammonMove play)
    {
        var saved = Save();
        List<ClientMessage> actions = [];
        for (var played = 0; turn.Hints.Count > 0; played++)
        {
            var index = Math.Max(BackgammonBot.IndexOfNextStep(turn.Hints, play, played), 0);
            var action = Client(
                BackgammonClientMessageKey.MoveChecker,
                new BackgammonMoveCheckerMessageValue { SelectedMoveIndex = index }
            );
            actions.Add(action);
            Play(action);
        }
        actions.Add(Client(BackgammonClientMessageKey.CheckersPlaced, new BackgammonCheckersPlacedMessageValue()));
        Restore(saved);
        return actions;
    }

    private static ClientMessage Client(string key, IClientMessageValue value) => new() { Key = key, Value = value };

    private sealed record Snapshot(
        BackgammonBoard Board,
        Phase Phase,
        BackgammonTurn? Turn,
        Offer? Offer,
        Outcome? Outcome,
        int Count,
        int Owner,
        (TimeSpan Own, TimeSpan Bank) Allowance,
        Shared.CoreGame.CoreGameRandom.RandomState Random,
        int[] Rolled
    );

    private Snapshot Save() =>
        new(
            board.Clone(),
            phase,
            turn?.Clone(),
            offer,
            outcome,
            cube.DoublingCount,
            cube.OwnerIndex,
            allowance,
            random.GetInternalState(),
            [.. rolled]
        );

    private void Restore(Snapshot saved)
    {
        (board, phase, turn, offer, outcome) = (saved.Board, saved.Phase, saved.Turn!, saved.Offer, saved.Outcome);
        (cube.DoublingCount, cube.OwnerIndex, allowance) = (saved.Count, saved.Owner, saved.Allowance);
        random.SetInternalState(saved.Random);
        saved.Rolled.CopyTo(rolled, 0);
    }
}
