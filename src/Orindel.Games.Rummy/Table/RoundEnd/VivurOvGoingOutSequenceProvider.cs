/*
 * Turns a going-out message into a timed sequence: one callback per meld, each followed by a
 * pause, and a final callback for the discard. The callbacks announce melds on the bus and play
 * sounds, while the discard goes through DiscardDisplay. The newest sequence is kept in a field so
 * that Complete or Cancel can end it from outside; before the first CreateSequence both do
 * nothing.
 */
using Fsm.V1;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Commands;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.RoundEnd;

/// <summary>Replays a going-out move: the melds one after another, then the last card.</summary>
public sealed class VivurOvGoingOutSequenceProvider(
    IRommePilesManager piles,
    RommeClientModel model,
    IAudioService audio,
    RommeAudioCatalog sounds,
    IMessageBus bus,
    Tweener tweens
)
{
    private const float MeldInterval = 0.5f;

    private Sequence? goingOutSequence;

    public Sequence CreateSequence(GoingOutPlayedMessageValue messageValue, bool isLocalPlayer)
    {
        // IsRejoining is read now, not when the last callback runs, so a later change doesn't
        // affect the flourish.
        var (move, isShown) = (messageValue.GoingOutAction, !model.IsRejoining);
        goingOutSequence = tweens.Sequence().SetLink(piles.GetPileView(RommePileType.Discard)!.Node);
        // Three melds start at 0, 0.5 and 1 s and the discard follows at 1.5 s; with no melds the
        // discard comes at once.
        foreach (var meld in move.MeldActions)
            goingOutSequence.AppendCallback(() => CreateMeld(meld, isLocalPlayer)).AppendInterval(MeldInterval);
        return goingOutSequence.AppendCallback(() => DiscardLastCard(move.DiscardCardAction, isLocalPlayer && isShown));
    }

    /// <summary>Ends a replay that the server's next message has overtaken.</summary>
    public void Complete() => goingOutSequence?.Complete();

    /// <summary>Drops a replay whose table is being left.</summary>
    public void Cancel() => goingOutSequence?.Kill();

    private void CreateMeld(CreateMeldAction meld, bool isLocalPlayer)
    {
        bus.Publish(new MeldCreated(meld.MeldIndex, meld.Cards, isLocalPlayer));
        bus.Publish(new MeldsUpdated(isLocalPlayer));
        audio.PlaySfx(sounds.CreateMeld);
    }

    private void DiscardLastCard(MoveCardAction discard, bool withFlourish)
    {
        // If the last card is missing or is another kind of view, only the effect is skipped; the
        // sound and the discard still follow.
        if (piles.GetLastCardOfActivePlayer(model) is VivurOvCardView card)
            (withFlourish ? card.GoingOutAnimationEffect : card.LastCardEffect).ShowEffect();

        audio.PlaySfx(sounds.PlaceCard);
        DiscardDisplay.Show(discard, bus, model);
    }
}
