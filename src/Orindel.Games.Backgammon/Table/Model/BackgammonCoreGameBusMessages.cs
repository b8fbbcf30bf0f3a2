using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.MatchState;

namespace Orindel.Games.Backgammon.Table.Model;

/// <summary>What the commands, the chart and the views of the Backgammon table tell each other.</summary>
public static class BackgammonCoreGameBusMessages
{
    public sealed record OpeningRoll(int StartingPlayerIndex, List<List<int>> PlayerDice) : IBusMessage;

    /// <param name="DoubledStake">The local player's stake if they double; 0 where they may not.</param>
    public sealed record RollOrDouble(bool CanActivePlayerDouble, long DoubledStake = 0) : IBusMessage;

    public sealed record DiceRolled : IBusMessage;

    public sealed record PlaceCheckers : IBusMessage;

    public sealed record PlaceCheckersNotPossible(bool IsLocalPlayer) : IBusMessage;

    public sealed record DoublingCubeUpdated(DoublingCube DoublingCube) : IBusMessage;

    /// <param name="ClientBoard">The board as the client had it before the server's position replaced it.</param>
    public sealed record CheckerMoved(BackgammonMove Move, BackgammonBoard ServerBoard, BackgammonBoard ClientBoard)
        : IBusMessage;

    /// <param name="IsTakenBack">A move was taken back; otherwise the board is only told again, as the server has it.</param>
    public sealed record CheckerMoveUndone(bool IsTakenBack) : IBusMessage;

    public sealed record BalanceAndStakeUpdated(long PlayerStake, long PlayerBalance, long OpponentBalance)
        : IBusMessage;

    public sealed record TurnStarted : IBusMessage
    {
        public int ActivePlayerIndex { get; init; }
        public BackgammonDiceState? ActivePlayerDiceState { get; init; }
        public bool IsActivePlayerBlocked { get; init; }
        public bool IsFirstTurn { get; init; }

        public override string ToString() =>
            $"{nameof(TurnStarted)}: ActivePlayerIndex = {ActivePlayerIndex}, IsFirstTurn = {IsFirstTurn}, "
            + $"IsActivePlayerBlocked = {IsActivePlayerBlocked}, ActivePlayerDiceState.Dice = "
            + (ActivePlayerDiceState?.Dice is { } dice ? $"[{string.Join(", ", dice)}]" : "");
    }

    public sealed record TurnEnded : IBusMessage;

    public sealed record ClientStateChanged(BackgammonClientState BackgammonClientState) : IBusMessage;

    public sealed record TimeBankChanged(
        int ActivePlayerIndex,
        bool IsLocalPlayer,
        DateTime TimeBankTimeStampStart,
        DateTime TimeBankTimeStampTimeOut
    ) : IBusMessage;

    /// <param name="MoveIndex">The move's position in the possible moves; -1 when none matched.</param>
    public sealed record UserInteractionMoveCheckerTriggered(BackgammonMove Move, int MoveIndex, bool WasDrag)
        : IBusMessage;

    public sealed record UserInteractionUndoCheckerMove : IBusMessage;

    public sealed record UserInteractionCheckersPlaced : IBusMessage;

    public sealed record UserInteractionRollDice : IBusMessage;

    public sealed record UserInteractionAskForDoubling : IBusMessage;

    public sealed record UserInteractionAcceptDoubling : IBusMessage;

    public sealed record UserInteractionRejectDoubling : IBusMessage;

    public sealed record UserInteractionRedouble : IBusMessage;

    public sealed record ConfirmRoundResultMessage : IBusMessage
    {
        public bool IsGameOver { get; init; }
        public bool IsIntermediateResult { get; init; }
    }
}
