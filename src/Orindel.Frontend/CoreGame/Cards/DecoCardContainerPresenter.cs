using Orindel.Art.Symbols;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.CoreGame.Cards;

/// <summary>Paints the decorative cards below it in the player's deck, and again whenever that changes.</summary>
public class DecoCardContainerPresenter<TSuit, TRank, TDecoCardView> : UiChildPresenter
    where TSuit : struct, Enum
    where TRank : struct, Enum
    where TDecoCardView : DecoCardView<TSuit, TRank>
{
    [Inject]
    private ICardSpriteProvider<TSuit, TRank> CardSprites { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public void UpdateDeckSprites()
    {
        foreach (var card in Node.GetAllInChildren<TDecoCardView>(includeInactive: true))
            card.SetSprite(CardSprites.GetSprite(card.Suit, card.Rank));
    }

    // Painting before the view opens keeps the placeholders out of its opening animation.
    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => UpdateDeckSprites(), this);
        UpdateDeckSprites();
    }

    protected override void OnOpened() => UpdateDeckSprites();

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);
}
