using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Commands;

/// <summary>Undoes what was shown of a refused move, and returns to the phase in which it was made.</summary>
public class RommeInvalidRequestCommand : RommeServerMessageCommand<InvalidRequestMessageValue>
{
    protected virtual RommeClientState? LastValidState =>
        Data.InvalidMessageKey switch
        {
            ClientMessageKey.DrawCard => RommeClientState.Draw,
            ClientMessageKey.RevokeBoard
            or ClientMessageKey.CreateMeld
            or ClientMessageKey.ExtendMeld
            or ClientMessageKey.DiscardCard => RommeClientState.Meld,
            _ => null,
        };

    public override void Execute(bool isInstant)
    {
        PreExecuteCleanup(Data.ActivePlayerIndex, Data.ReplacedJokerIds);
        Model.IsActivePlayerAllowedToExtendMeld = Data.IsMeldExtensionAllowed;
        Model.DrawnCardIsAlreadyBeingDragged = false;
        if (IsLocal)
        {
            Model.CurrentDrawCardActions = Data.DrawCardActions ?? [];
            Model.SetAllowedMoveCardActions(Data.AllowedMoveCardActions);
        }

        HandlePileSnapshots(Data.PileSnapshots, IsLocal, SnapshotAppliedKey);
        ResetLastCardHighlight();
        ShowLastCardHighlight();
        if (IsLocal && LastValidState is { } state)
            Model.SetClientState(state);

        SetValidInteractionSources(Data.DrawCardActions);

        // A turn given anew starts before its melds are told: its start greys Undo, which the melds that the player
        // laid before it light again.
        if (Data is { TimeStampNow: { } now, TimeStampTimeOut: { } timeOut })
            MessageBus.Publish(
                new CoreGameBusMessages.ActivePlayerChanged(Data.ActivePlayerIndex, IsLocal, now, timeOut)
            );
        else
            Audio.PlaySfx(AudioCatalog.RevokeBoard);
        MessageBus.Publish(new MeldsUpdated(IsLocal && Data.HadBoardInteractionThisTurn));
    }
}
