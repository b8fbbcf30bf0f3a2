/*
 * Keeps the stack picture in step with the cards held here. Two separate switches control it: the
 * node is active while the count is above zero, and SetVisible sets the opacity of its canvas
 * group, so it is seen only when both allow it. Every override that changes the cards calls the
 * base first and then refreshes the picture.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Cards;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Table.Locations;

/// <summary>
/// The deck: its cards vanish behind the stack picture as they arrive, the picture shows while it holds a card, and
/// it shuffles as a deal begins.
/// </summary>
public sealed class SkatDeckLocation : DeckCardLocation<SimSkatCardLocation, SkatCardView>
{
    private Tween? deckFade;

    public required SkatDeckView DeckView { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private SkatAudioCatalog SkatAudioCatalog { get; set; } = null!;

    public override IAudioClipDefinition? AddCardSound => SkatAudioCatalog.CardPickUp;

    public override void SetVisible(bool value, bool instant)
    {
        base.SetVisible(value, instant);
        var group = DeckView.Node.GetOrAdd<CanvasGroup>();
        // A fade still running would go on writing the opacity, fighting the new fade or undoing
        // an instant change.
        deckFade?.Kill();
        if (instant)
            group.Alpha = value ? 1 : 0;
        else
            deckFade = group.FadeTo(value ? 1 : 0, CardAnimationDuration).SetLink(DeckView.Node);
    }

    public override bool AddCard(
        SkatCardView cardView,
        SimSkatCardLocation sourceLocation,
        bool instant,
        bool playSound
    )
    {
        base.AddCard(cardView, sourceLocation, instant, playSound);
        // Has to follow the base call, since it reads the count that the call changes; before it,
        // the first card would leave the picture hidden.
        RefreshDeckView();
        cardView.RefreshView(LocationShadowType.OnStack);
        return true;
    }

    public override SkatCardView? RemoveCard(int cardId, bool instant)
    {
        var card = base.RemoveCard(cardId, instant);
        RefreshDeckView();
        return card;
    }

    public override List<SkatCardView> RemoveAllCards()
    {
        var cards = base.RemoveAllCards();
        RefreshDeckView();
        return cards;
    }

    public override void RefreshDeckAsset(DeckSprites deckSprites)
    {
        base.RefreshDeckAsset(deckSprites);
        DeckView.RefreshDeckAsset(deckSprites);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // No card has arrived yet, so the picture starts hidden until the first AddCard.
        DeckView.Node.Active = false;
    }

    protected override void OnStart() =>
        Bus.Subscribe<DealStarted>(
            message =>
            {
                // A deal applied instantly, as in a replay, gets neither sound nor animation.
                if (message.MoveInstant)
                    return;
                AudioService.PlaySfx(SkatAudioCatalog.Shuffle);
                DeckView.PlayShuffleAnimation();
            },
            this
        );

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Going from one card to none hides the picture; going from 32 to 31 leaves it as it is.
    /// </summary>
    private void RefreshDeckView() => DeckView.Node.Active = CardsCountAtLocation > 0;
}
