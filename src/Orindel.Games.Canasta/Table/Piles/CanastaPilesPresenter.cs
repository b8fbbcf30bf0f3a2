/*
 * Ties the pile views to the life of the table screen. Loading registers the piles found under the
 * containers and unloading takes them out again, while each opening subscribes to the bus and each
 * closing clears the table and unsubscribes. In between, a change of allowed moves, client state
 * or turn runs Light, which works out the highlights afresh from the model and the piles.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Piles;

/// <summary>
/// Registers the table's fixed piles, keeps the playable cards lit, and leaves the table
/// bare when it closes, as the piles and cards outlive a match.
/// </summary>
public sealed class CanastaPilesPresenter : UiChildPresenter
{
    public required IReadOnlyList<Node> PilesContainerList { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private CanastaPilesManager Piles { get; set; } = null!;

    [Inject]
    private CanastaCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    /// <summary>
    /// Searched anew at each use. Distinct keeps a pile that lies under two nested containers from
    /// being registered twice.
    /// </summary>
    private List<CanastaPileView> OwnPiles =>
        [
            .. PilesContainerList
                .SelectMany(container => container.GetAllInChildren<CanastaPileView>(includeInactive: true))
                .Where(pile => pile.AutoRegistration)
                .Distinct(),
        ];

    protected override void OnLoaded() => OwnPiles.ForEach(Piles.RegisterPileView);

    protected override void OnBeforeOpen()
    {
        Piles.LocalHandView?.WaitForDeal();
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => Cards.UpdateCardDeck(), this);
        Bus.Subscribe<AllowedMoveCardActionsChanged>(_ => Light(), this);
        Bus.Subscribe<ClientStateChanged>(_ => Light(), this);
        Bus.Subscribe<TurnStarted>(_ => Light(), this);
    }

    protected override void OnBeforeClose()
    {
        Bus.Publish(new AbortCardInteraction());
        Piles.ResetForMatch();
        // Comes after the reset, which has killed the pending moves, so that none of them takes a
        // card back out of the draw pile.
        Piles.CollectAllCards(CanastaPileType.Draw, 0, animationTimeMultiplier: 0);
        Cards.Reset();
        Bus.UnsubscribeAll(this);
    }

    protected override void OnUnloaded() => OwnPiles.ForEach(Piles.UnregisterPileView);

    private void Light()
    {
        if (Piles.LocalHand is not { } hand)
            return;
        // Outside the Meld state the set is empty, so the loop below darkens every card.
        var playable =
            Model.CanastaClientState == CanastaClientState.Meld ? Model.GetValidInteractableCardIds().ToHashSet() : [];
        // A card dragged out of the hand is lit too, and goes dark wherever it lands.
        var held = Piles.DragPile?.CardViews ?? [];
        // Runs over all the cards, not just the hand's, so that one which has left the hand loses
        // its light.
        foreach (var card in Cards.All)
            card.ShowPlayable(playable.Contains(card.Id) && (hand.HasCardView(card) || held.Contains(card)));
        foreach (var pile in new[] { Piles.Draw, Piles.Discard })
            pile.Node.Find("Source")?.Active =
                pile.IsInteractableSource && Model.CanastaClientState == CanastaClientState.Draw;
    }
}
