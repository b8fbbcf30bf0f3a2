/*
 * Ties the keys of the server's Backgammon messages to the commands that handle them, as one table
 * of bindings. The frontend's mapper is handed in, and each statement takes one key and names one
 * command type for it; no state is kept here. Nothing here runs a command or reads a message, so
 * what a message does has to be looked up in its command.
 */
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Table.Commands;

namespace Orindel.Games.Backgammon.Table.Gameplay;

/// <summary>Each server key with its command.</summary>
public sealed class BackgammonServerMessageConfig : IServerMessageConfig
{
    /// <summary>
    /// No key is bound twice and no binding uses another's result, so the statements don't depend
    /// on their order. A new server message needs its own binding here, and nothing in this method
    /// checks that a key and the command beside it belong together.
    /// </summary>
    public void BindMessageKeys(MessageMapper mapper)
    {
        mapper.BindMessageKey(BackgammonServerMessageKey.GameSetup).ToCommand<BackgammonGameSetupCommand>();
        mapper.BindMessageKey(BackgammonServerMessageKey.RoundSetup).ToCommand<BackgammonRoundSetupCommand>();
        mapper.BindMessageKey(BackgammonServerMessageKey.RoundResult).ToCommand<BackgammonRoundResultCommand>();
        mapper.BindMessageKey(BackgammonServerMessageKey.TurnStarted).ToCommand<BackgammonTurnStartedCommand>();
        mapper.BindMessageKey(BackgammonServerMessageKey.TurnEnded).ToCommand<BackgammonTurnEndedCommand>();
        mapper.BindMessageKey(BackgammonServerMessageKey.OpeningRoll).ToCommand<BackgammonOpeningRollCommand>();
        mapper.BindMessageKey(BackgammonServerMessageKey.RollOrDouble).ToCommand<BackgammonRollOrDoubleCommand>();
        mapper.BindMessageKey(BackgammonServerMessageKey.DiceRolled).ToCommand<BackgammonDiceRolledCommand>();
        mapper.BindMessageKey(BackgammonServerMessageKey.PlaceCheckers).ToCommand<BackgammonPlaceCheckersCommand>();
        mapper.BindMessageKey(BackgammonServerMessageKey.CheckerMoved).ToCommand<BackgammonCheckerMovedCommand>();
        mapper
            .BindMessageKey(BackgammonServerMessageKey.CheckerMoveUndone)
            .ToCommand<BackgammonCheckerMoveUndoneCommand>();
        mapper.BindMessageKey(BackgammonServerMessageKey.DoublingAsked).ToCommand<BackgammonDoublingAskedCommand>();
        mapper
            .BindMessageKey(BackgammonServerMessageKey.DoublingAccepted)
            .ToCommand<BackgammonDoublingAcceptedCommand>();
        mapper
            .BindMessageKey(BackgammonServerMessageKey.DoublingRejected)
            .ToCommand<BackgammonDoublingRejectedCommand>();
        // A redouble is asked with a key and command of its own, but the list holds no separate
        // accepted or rejected key for it.
        mapper.BindMessageKey(BackgammonServerMessageKey.RedoublingAsked).ToCommand<BackgammonRedoublingAskedCommand>();
        mapper
            .BindMessageKey(BackgammonServerMessageKey.ContinueAfterDoubling)
            .ToCommand<BackgammonContinueAfterDoublingCommand>();
        mapper
            .BindMessageKey(BackgammonServerMessageKey.ChipTransactionFailed)
            .ToCommand<BackgammonChipTransactionFailedCommand>();
    }
}
