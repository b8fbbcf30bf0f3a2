using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Shared.Canasta.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Piles;

/// <summary>
/// Registers the table's fixed piles, keeps the local hand sorted and the playable cards lit, and leaves the table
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
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => Cards.UpdateCardDeck(), this);
        Bus.Subscribe<AllowedMoveCardActionsChanged>(_ => Light(), this);
        Bus.Subscribe<ClientStateChanged>(_ => Light(), this);
        Bus.Subscribe<DealingCardsFinished>(_ => SortHand(), this);
        Bus.Subscribe<TurnStarted>(_ => Light(), this);
        if (Piles.LocalHand is { } hand)
        {
            hand.PileCardAdded += SortHand;
            hand.PileCardRemoved += SortHand;
        }
    }

    protected override void OnBeforeClose()
    {
        if (Piles.LocalHand is { } hand)
        {
            hand.PileCardAdded -= SortHand;
            hand.PileCardRemoved -= SortHand;
        }
        Bus.Publish(new AbortCardInteraction());
        Piles.ResetForMatch();
        Piles.CollectAllCards(CanastaPileType.Draw, 0, animationTimeMultiplier: 0);
        Cards.Reset();
        Bus.UnsubscribeAll(this);
    }

    protected override void OnUnloaded() => OwnPiles.ForEach(Piles.UnregisterPileView);

    /// <summary>By rank, wild cards and threes at the ends; the comparers call cards of one rank equal, so stably.</summary>
    private void SortHand()
    {
        if (Piles.LocalHand is not { } hand || Model.CanastaClientState == CanastaClientState.Deal)
            return;
        var ordered = hand.CardViews.OrderBy(SortKey).ThenBy(card => card.Suit).ToList();
        for (var i = 0; i < ordered.Count; i++)
            hand.MoveCardViewToIndex(ordered[i], i, updateLayout: false);
        hand.UpdateLayout();
        Bus.Publish(new LocalPlayerHandPileViewUpdated([.. hand.CardViews]));
    }

    private static int SortKey(CanastaCardView card) =>
        card.Rank switch
        {
            CanastaRank.Joker => 100,
            CanastaRank.Two => 99,
            CanastaRank.Three => 0,
            CanastaRank.Ace => 14,
            var rank => (int)rank,
        };

    private void Light()
    {
        if (Piles.LocalHand is not { } hand)
            return;
        var playable =
            Model.CanastaClientState == CanastaClientState.Meld ? Model.GetValidInteractableCardIds().ToHashSet() : [];
        foreach (var card in hand.CardViews)
            card.ShowPlayable(playable.Contains(card.Id));
        foreach (var pile in new[] { Piles.Draw, Piles.Discard })
            pile.Node.Find("Source")?.Active =
                pile.IsInteractableSource && Model.CanastaClientState == CanastaClientState.Draw;
    }
}
