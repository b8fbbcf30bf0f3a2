/*
 * Ties the table's piles to the piles manager for as long as the presenter is loaded, and listens
 * on the bus only while it is open. A changed card order re-sorts the local hand if there is one,
 * and a loaded deck refreshes the card views.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Spades.Table.Cards;

namespace Orindel.Games.Spades.Table.Piles;

/// <summary>Registers the table's piles, and re-sorts the hand when the player changes the card order.</summary>
public sealed class SpadesPilesPresenter : UiChildPresenter
{
    public required IReadOnlyList<Node> PilesContainerList { get; init; }

    [Inject]
    private ISpadesPilesManager Piles { get; set; } = null!;

    [Inject]
    private ISpadesCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    /// <summary>
    /// Searched afresh on each read, inactive piles included. Piles that do not ask for automatic
    /// registration are left out both when registering and when unregistering.
    /// </summary>
    private List<SpadesPileView> OwnPiles =>
        [
            .. PilesContainerList
                .SelectMany(container => container.GetAllInChildren<SpadesPileView>(includeInactive: true))
                .Where(pile => pile.AutoRegistration),
        ];

    protected override void OnLoaded() => InitPiles();

    private void InitPiles() => OwnPiles.ForEach(Piles.RegisterPileView);

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<CoreGameBusMessages.CardOrderPreferenceUpdatedMessage>(
            _ => Piles.GetLocalHandPileView()?.Sort(),
            this
        );
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => Cards.UpdateCardDeck(), this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    protected override void OnUnloaded() => OwnPiles.ForEach(Piles.UnregisterPileView);
}
