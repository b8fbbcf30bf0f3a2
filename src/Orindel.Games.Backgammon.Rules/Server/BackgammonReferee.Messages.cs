using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Items;
using static Orindel.Games.Backgammon.Rules.Messages.BackgammonServerMessageKey;

namespace Orindel.Games.Backgammon.Rules.Server;

internal sealed partial class BackgammonReferee
{
    /// <summary>One message, built for each seat when it is sent; the turn's times are filled in then.</summary>
    private sealed record Message(string Key, Func<int, TurnTime, IGameServerMessageValue> Build);

    /// <summary>What one action leads to.</summary>
    private sealed record Step(IReadOnlyList<Message> Messages, TimeSpan Pause, TimeSpan? TimeLimit = null);

    /// <summary>The allowance of the turn that is running, and what the seat then had in the bank.</summary>
    private (TimeSpan Own, TimeSpan Bank) allowance;

    private static Message Tell(string key, IGameServerMessageValue value) => new(key, (_, _) => value);

    /// <summary>
    /// A new turn for the seat: its own time, and its bank behind it. The match stretches the own time for a beginner,
    /// and the bank pays only for what goes beyond the stretched time.
    /// </summary>
    private TimeSpan Allow(int seat, TimeSpan own)
    {
        var factor = setup.Definition.MoveTimeoutFactor > 0 ? setup.Definition.MoveTimeoutFactor : 1;
        allowance = (own * factor, bank.Left(seat));
        return bank.Limit(seat, own);
    }

    private TurnTimer Timer(TurnTime time, TimeSpan bankLeft) =>
        new()
        {
            TimeStampNow = time.Start,
            TimeStampTimeOut = time.Deadline - bankLeft < time.Start ? time.Start : time.Deadline - bankLeft,
            TimeStampBankTimeOut = time.Deadline,
        };

    private Announcement Announce(int about, IReadOnlyList<Message> messages, int? only = null) =>
        new(
            about,
            [
                .. Enumerable
                    .Range(0, Seats)
                    .Select(seat =>
                        only is null || only == seat
                            ? new SeatNews([.. messages.Select(message => Encoder(message, seat))])
                            : null
                    ),
            ]
        );

    /// <summary>The steps of a move of several actions, told as one.</summary>
    private Announcement Join(int seat, IReadOnlyList<Step> steps) =>
        Announce(seat, [.. steps.SelectMany(step => step.Messages)]) with
        {
            Pause = steps.Aggregate(TimeSpan.Zero, (sum, step) => sum + step.Pause),
            TimeLimit = steps.LastOrDefault(step => step.TimeLimit is not null)?.TimeLimit,
            Bank = allowance.Bank,
        };

    private static Func<TurnTime, byte[]> Encoder(Message message, int seat) =>
        time => codec.Encode(message.Key, message.Build(seat, time));

    /// <summary>The board as the table opens: told again on a rejoin, it must not be the board of the moment.</summary>
    private Message GameSetupMessage()
    {
        var opening = board.Clone();
        return new(
            GameSetup,
            (seat, _) =>
                new BackgammonGameSetupMessageValue
                {
                    NumberOfRounds = 1,
                    NumberOfPlayers = Seats,
                    LocalPlayerIndex = seat,
                    Board = opening.Clone(),
                    Teams = [.. Enumerable.Range(0, Seats).Select(player => new List<int> { player })],
                    PlayerOrder = [.. Enumerable.Range(0, Seats)],
                    RuleSet = setup.Definition.Ruleset ?? BackgammonRuleSet.Classic,
                    IsInteractiveTutorial = IsTutorial,
                }
        );
    }

    private Message RoundSetupMessage()
    {
        var value = new BackgammonRoundSetupMessageValue
        {
            CurrentRoundIndex = 0,
            IsDoublingEnabled = true,
            DoublingCube = Cube(),
            Board = board.Clone(),
            PlayerBalanceStates = stakes.States(cube.Multiplier),
        };
        return Tell(RoundSetup, value);
    }

    private static Message OpeningRollMessage(int starter, List<List<int>> dice) =>
        Tell(OpeningRoll, new BackgammonOpeningRollMessageValue { StartingPlayerIndex = starter, PlayerDice = dice });

    private Message TurnStartedMessage(bool isFirstTurn)
    {
        var (seat, dice, isBlocked, bankLeft) = (
            turn.Seat,
            Dice(),
            turn.HasRolled && turn.Hints.Count == 0,
            allowance.Bank
        );
        return new(
            TurnStarted,
            (_, time) =>
                new BackgammonTurnStartedMessageValue
                {
                    TurnTimer = Timer(time, bankLeft),
                    ActivePlayerIndex = seat,
                    IsActivePlayerBlocked = isBlocked,
                    IsFirstTurn = isFirstTurn,
                    DiceState = dice,
                }
        );
    }

    /// <summary>Whether the mover may double is told to the mover alone, as its checker moves are.</summary>
    private Message RollOrDoubleMessage()
    {
        var (mover, canDouble, dice) = (turn.Seat, CanDouble(turn.Seat), Dice());
        var doubled = stakes.States(cube.Multiplier * 2);
        return new(
            RollOrDouble,
            (seat, _) =>
                new BackgammonRollOrDoubleMessageValue
                {
                    ActivePlayerIndex = mover,
                    CanActivePlayerDouble = seat == mover && canDouble,
                    DiceState = dice,
                    NextPlayerBalanceStates = seat == mover && canDouble ? doubled : null,
                }
        );
    }

    private Message DiceRolledMessage() =>
        Tell(DiceRolled, new BackgammonDiceRolledMessageValue { PlayerIndex = turn.Seat, DiceState = Dice() });

    /// <summary>
    /// The offer of the next single-checker move. Every seat hears it, for a blocked player's notice, but only the
    /// mover is told the moves.
    /// </summary>
    private Message PlaceCheckersMessage()
    {
        var (mover, canUndo, moves, isForced) = (turn.Seat, turn.CanUndo, turn.Hints.ToList(), IsForced());
        var (isBlocked, dice) = (!canUndo && moves.Count == 0, Dice());
        return new(
            PlaceCheckers,
            (seat, _) =>
                new BackgammonPlaceCheckersMessageValue
                {
                    ActivePlayerIndex = mover,
                    CanUndo = canUndo,
                    IsActivePlayerBlocked = isBlocked,
                    CanForceMove = seat == mover && isForced,
                    PossibleMoves = seat == mover ? [.. moves] : [],
                    DiceState = dice,
                }
        );
    }

    /// <summary>
    /// Forced: every offer leads to the same position, so the client plays it without asking. The tutorial asks all
    /// the same: its learner is to tap or drag each checker.
    /// </summary>
    private bool IsForced() =>
        !IsTutorial
        && turn.Hints.Count > 0
        && BackgammonMoveProvider
            .GetLegalMoves(board, turn.DiceLeft, turn.Seat, reduceMovesWithEqualOutcome: true)
            .Count == 1;

    private Message CheckerMovedMessage(BackgammonMove move) =>
        Tell(CheckerMoved, new BackgammonCheckerMovedMessageValue { Move = move, Board = board.Clone() });

    private Message CheckerMoveUndoneMessage(BackgammonMove? move) =>
        Tell(
            CheckerMoveUndone,
            new BackgammonCheckerMoveUndoneMessageValue
            {
                ActivePlayerIndex = turn.Seat,
                Move = move,
                Board = board.Clone(),
            }
        );

    private Message TurnEndedMessage() =>
        Tell(TurnEnded, new BackgammonTurnEndedMessageValue { Board = board.Clone() });

    private Message DoublingAskedMessage(Offer pending)
    {
        var bankLeft = allowance.Bank;
        var next = new DoublingCube { DoublingCount = pending.Count, OwnerIndex = pending.Answerer };
        var states = stakes.States(next.Multiplier);
        var canRedouble = CanRedouble(pending);
        var redoubled = stakes.States(next.Multiplier * 2);
        return new(
            DoublingAsked,
            (seat, time) =>
                new BackgammonDoublingAskedMessageValue
                {
                    ActivePlayerIndex = pending.Answerer,
                    TurnTimer = Timer(time, bankLeft),
                    IsRedouble = pending.Count > 1,
                    CanRedouble = seat == pending.Answerer && canRedouble,
                    NextDoublingCube = next,
                    NextPlayerBalanceStates = states,
                    RedoublePlayerBalanceStates = seat == pending.Answerer && canRedouble ? redoubled : null,
                }
        );
    }

    private Message RedoublingAskedMessage() =>
        Tell(
            RedoublingAsked,
            new BackgammonRedoublingAskedMessageValue { PlayerBalanceStates = stakes.States(cube.Multiplier) }
        );

    private Message ContinueAfterDoublingMessage()
    {
        var (seat, doubled, states, bankLeft) = (turn.Seat, Cube(), stakes.States(cube.Multiplier), allowance.Bank);
        return new(
            ContinueAfterDoubling,
            (_, time) =>
                new BackgammonContinueAfterDoublingMessageValue
                {
                    ActivePlayerIndex = seat,
                    DoublingCube = doubled,
                    PlayerBalanceStates = states,
                    TurnTimer = Timer(time, bankLeft),
                }
        );
    }

    private Message RoundResultMessage()
    {
        var won = outcome!;
        var multiplier = cube.Multiplier * BackgammonStakes.Factor(won.Finish);
        var additional = stakes.Additional(won.Winner, cube.Multiplier, won.Finish);
        List<int> scores = [.. Enumerable.Range(0, Seats).Select(Points)];
        List<int> places = [.. Enumerable.Range(0, Seats).Select(seat => seat == won.Winner ? 0 : 1)];
        var result = new BackgammonRoundResult
        {
            RoundWinnerPlayerIndex = won.Winner,
            RoundFinishType = won.Finish,
            RoundScores = scores,
            FinalScores = scores,
            RoundPlacement = places,
            FinalPlacement = places,
        };
        var details = new BackgammonScoreDetail
        {
            PlayerReward = [.. additional.Select((stake, seat) => ChipsWon(seat, places[seat], stake))],
            PlayerStakeLost =
            [
                .. Enumerable
                    .Range(0, Seats)
                    .Select(seat => seat == won.Winner ? 0 : stakes.Lost(cube.Multiplier, won.Finish)),
            ],
            IsPlayerAllIn = [.. Enumerable.Range(0, Seats).Select(seat => stakes.IsAllIn(seat, multiplier))],
        };
        return new(
            RoundResult,
            (_, time) =>
                new BackgammonRoundResultMessageValue
                {
                    CurrentRoundIndex = 0,
                    IsGameOver = true,
                    TimeStampTimeOut = time.Deadline,
                    RoundResults = [result],
                    ScoreDetails = details,
                }
        );
    }

    /// <summary>
    /// What the seat's balance beside its stake gains in chips: what the settlement pays, its place's prize and the
    /// stake beyond the entry, and the raise of its own stake that the balance shown had left out.
    /// </summary>
    private List<Item> ChipsWon(int seat, int place, long stake)
    {
        var paid = (setup.Prizes.ElementAtOrDefault(seat)?.GetValueOrDefault(place) ?? 0) + stake;
        var chips = paid + stakes.SetAside(seat, cube.Multiplier);
        return chips > 0 ? [new(ItemConstants.SC, chips)] : [];
    }

    private DoublingCube Cube() => new() { DoublingCount = cube.DoublingCount, OwnerIndex = cube.OwnerIndex };

    /// <summary>A copy, as the turn goes on changing its own.</summary>
    private BackgammonDiceState Dice() =>
        new()
        {
            Dice = [.. turn.Dice.Dice ?? []],
            ExplodedDice = [.. turn.Dice.ExplodedDice ?? []],
            ConsumedExplodedDice = [.. turn.Dice.ConsumedExplodedDice ?? []],
        };
}
