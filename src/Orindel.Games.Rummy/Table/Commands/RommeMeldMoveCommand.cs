/*
 * Holds the steps shared by moves that create or extend a meld: take over the allowed moves, show
 * the move if needed, then align the piles with the snapshots. Subclasses must call
 * PreExecuteCleanup before ShowMove, which branches on IsLocal.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Server;

namespace Orindel.Games.Rummy.Table.Commands;

/// <summary>A move on the board. The local player's own is already shown when the server confirms it.</summary>
public abstract class RommeMeldMoveCommand<T> : RommeServerMessageCommand<T>
    where T : SnapshotGameServerMessageValue
{
    protected void ShowMove(
        List<MoveCardAction>? allowedMoves,
        bool isAutoMove,
        Action show,
        IAudioClipDefinition sound
    )
    {
        if (IsLocal || IsRejoinStep)
            Model.SetAllowedMoveCardActions(allowedMoves);
        if (!IsLocal || isAutoMove || IsRejoinStep)
            show();
        // Unlike the line above, this leaves out rejoining: the local player's own replayed move
        // is shown but stays silent.
        if (!IsLocal || isAutoMove)
            Audio.PlaySfx(sound);
        OnMoveShown();

        MessageBus.Publish(new MeldsUpdated(IsLocal));
        HandlePileSnapshots(Data.PileSnapshots, IsLocal, SnapshotAppliedKey);
        // Snapshots may have moved cards, so old highlights are cancelled before the last card is
        // looked up again.
        if (Data.PileSnapshots is not null)
            ResetLastCardHighlight();
        ShowLastCardHighlight();
    }

    protected virtual void OnMoveShown() { }
}
