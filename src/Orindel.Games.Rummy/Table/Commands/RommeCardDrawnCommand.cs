/*
 * Carries out a draw reported by the server. The model receives the new permissions first, because
 * the later steps, such as the check whether the card may be discarded, rely on them. The card
 * then either moves to a hand or stays under the pointer if the player is already dragging it, and
 * the pile snapshots follow.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Commands;

public class RommeCardDrawnCommand : RommeServerMessageCommand<CardDrawnMessageValue>
{
    public override void Execute(bool isInstant)
    {
        PreExecuteCleanup(Data.ActivePlayerIndex, Data.ReplacedJokerIds);
        Model.SetAllowedMoveCardActions(Data.AllowedMoveCardActions);
        Model.IsActivePlayerAllowedToExtendMeld = Data.IsMeldExtensionAllowed;
        Model.DrawnCardFromDiscard = Data.DrawnCardFromDiscard;

        // An automatic draw for the local player counts as own only during a rejoin. In live play
        // it is treated like an opponent's draw: it makes a sound and does not enter the Meld
        // state.
        var isOwnDraw = IsLocal && (IsRejoinStep || !Data.IsAutoMove);
        if (isOwnDraw)
            Model.SetClientState(RommeClientState.Meld);
        else if (!IsRejoinStep)
            Audio.PlaySfx(AudioCatalog.DrawCard);

        var card = Data.DrawCardAction.Card;
        MessageBus.Publish(new SetCardValues(card));
        if (isOwnDraw && Model.DrawnCardIsAlreadyBeingDragged)
            KeepDragging(card);
        else
            MoveToHand(card);
        // Cleared after every draw, so that the flag cannot carry over to the next one.
        Model.DrawnCardIsAlreadyBeingDragged = false;

        HandlePileSnapshots(Data.PileSnapshots, IsLocal, SnapshotAppliedKey);
        ResetLastCardHighlight();
        ShowLastCardHighlight();
    }

    // The player may play the card without ever putting it into the hand, where the server has it now.
    private void KeepDragging(IRommeCard card)
    {
        if (Piles.GetDraggingCard() is null)
            return;

        Piles.GetPileView(RommePileType.Discard)!.IsInteractableTarget = Model.IsDiscardingCardAllowed(card.Id);
        // The hash is taken as if the dragged card were in the hand, since that is where the
        // server has it.
        Model.PileSnapshotHashCodeBeforeDrag = Piles.GetCustomHashCodeWithDraggingCardInHand();
    }

    private void MoveToHand(IRommeCard card)
    {
        // The message counts players as the server does, whereas the piles on screen are counted
        // from the local player.
        var hand = Model.ConvertToLocalPlayerBasedIndex(Data.DrawCardAction.Target.Index);
        MessageBus.Publish(new MoveCard(card, RommeViewUtils.GetPileVo(RommePileType.PlayerHand, hand)));
    }
}
