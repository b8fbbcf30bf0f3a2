/*
 * Applies the server's messages on placing, moving and taking back checkers to the model, then
 * announces each on the bus. The model is written before the message goes out, so that a
 * subscriber reading it finds the new state.
 */
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Table.Model;

namespace Orindel.Games.Backgammon.Table.Commands;

public sealed class BackgammonPlaceCheckersCommand : BackgammonServerMessageCommand<BackgammonPlaceCheckersMessageValue>
{
    public override void Execute(bool isInstant)
    {
        // For the opponent's turn nothing is stored; it is announced only if the opponent is
        // blocked.
        if (!Model.IsLocalPlayerActive)
        {
            if (Data.IsActivePlayerBlocked)
                MessageBus.Publish(new PlaceCheckersNotPossible(IsLocalPlayer: false));
            return;
        }

        PreExecute(Data.ActivePlayerIndex);
        Model.ActivePlayerDiceState = Data.DiceState;
        Model.PossibleMoves = Data.PossibleMoves ?? [];
        (Model.CanUndo, Model.IsActivePlayerBlocked, Model.CanForceMove) = (
            Data.CanUndo,
            Data.IsActivePlayerBlocked,
            Data.CanForceMove
        );
        // PlaceCheckers carries no data, so dice, moves and flags must be in the model by now.
        Model.SetClientState(BackgammonClientState.PlaceCheckers);
        MessageBus.Publish(new PlaceCheckers());
    }
}

public sealed class BackgammonCheckerMovedCommand : BackgammonServerMessageCommand<BackgammonCheckerMovedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        Log.Info($"## Execute ## {Data.Move}");
        if (Data.Board is not { } board || Data.Move is not { } move)
            return;

        // The local player's own move is on the client's board already, so the two agree and nothing flies again.
        var clientBoard = Model.Board ?? board;
        // clientBoard was read before this line; afterwards the model holds the server's board.
        // Subscribers get a clone of that.
        Model.Board = board;
        MessageBus.Publish(new CheckerMoved(move, board.Clone(), clientBoard));
    }
}

public sealed class BackgammonCheckerMoveUndoneCommand
    : BackgammonServerMessageCommand<BackgammonCheckerMoveUndoneMessageValue>
{
    public override void Execute(bool isInstant)
    {
        Log.Info($"## Execute ## data.Move: {Data.Move}");
        // The server's board replaces the client's whole; a message without a move gives
        // IsTakenBack false.
        Model.Board = Data.Board;
        MessageBus.Publish(new CheckerMoveUndone(IsTakenBack: Data.Move is not null));
    }
}
