/*
 * Connects the table's piles to the message bus while a match is open. Loading registers the piles
 * and parks prepared cards in the hidden one; opening subscribes, and closing collects the cards
 * and unsubscribes. A DealCards message first stacks all its cards on the draw pile, then moves
 * the dealt ones to their targets, either at once or along a timed sequence, and ends in
 * FinishDealing. The running sequence is the only state kept here, and StopDealing must clear it
 * before another deal, a reset or an unload.
 */
using Fsm.V1;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Piles;

/// <summary>Registers the table's fixed piles, deals, and moves and reveals single cards.</summary>
public sealed class RommePilesPresenter : UiChildPresenter
{
    private const float DealingStartDelay = 1;
    private const float DealingDelayIncrementSmall = 0.05f;
    private const float DealingDelayIncrementBig = 0.1f;
    private const float DealingDelayDiscard = 0.2f;

    private Sequence? dealingSequence;

    public required IReadOnlyList<Node> PilesContainerList { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IRommePilesManager Piles { get; set; } = null!;

    [Inject]
    private IRommeCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private RommeClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private RommeAudioCatalog AudioCatalog { get; set; } = null!;

    /// <summary>
    /// Searched anew at each use, inactive piles included, so loading and unloading each work on
    /// the piles then present.
    /// </summary>
    private List<RommePileView> OwnPiles =>
        [
            .. PilesContainerList
                .SelectMany(container => container.GetAllInChildren<RommePileView>(includeInactive: true))
                .Where(pile => pile.AutoRegistration),
        ];

    protected override void OnLoaded()
    {
        OwnPiles.ForEach(Piles.RegisterPileView);
        // Every card's view is made while the table loads, not in the frame of the first deal, and waits in the
        // hidden pile as after a match.
        Piles.MoveCardsToPile(
            Cards.Prepare(RommeCoreGameSettings.NumberOfCards),
            Piles.GetPileView(RommePileType.Temp),
            animationTimeMultiplier: 0
        );
    }

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<ResetPiles>(_ => StopDealing(), this);
        Bus.Subscribe<DealCards>(OnDealCards);
        Bus.Subscribe<FinishDealingInstantly>(_ => dealingSequence?.Complete(), this);
        Bus.Subscribe<MoveCard>(message => Move(message.Card, message.Target), this);
        Bus.Subscribe<SetCardValues>(OnSetCardValues);
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => Cards.UpdateCardDeck(), this);
    }

    protected override void OnBeforeClose()
    {
        // The piles and cards outlive a match, and the next one may seat other hands: leave the table bare.
        Bus.Publish(new AbortCardInteraction());
        Piles.CollectAllCards(RommePileType.Temp, 0, animationTimeMultiplier: 0);
        Piles.ResetAllowedCardActions(Model);
        Cards.Reset();
        StopDealing();
        Bus.UnsubscribeAll(this);
    }

    protected override void OnUnloaded()
    {
        StopDealing();
        OwnPiles.ForEach(Piles.UnregisterPileView);
    }

    private void OnSetCardValues(SetCardValues message)
    {
        // The new face is set before the view is refreshed. Unless the card lies in the local
        // player's hand, the cast below gives null and no hand is told.
        var card = Cards.SetCardValues(message.Card.Id, message.Card.Suit, message.Card.Rank);
        card.UpdateCardView(animate: true);
        (Piles.GetPileForCard(card) as RommeLocalPlayerHandPileView)?.CardValueChanged(card);
    }

    private void OnDealCards(DealCards deal)
    {
        // A deal that is still running must not go on moving cards during the new one.
        StopDealing();
        dealingSequence = Tweens.Sequence();
        StackDrawPile(deal.DealCardInfoList);

        // Entries that stay on the draw pile need no move, as StackDrawPile has already put them
        // there.
        var dealt = deal.DealCardInfoList.FindAll(entry => entry.TargetPileVo.Type != RommePileType.Draw);
        if (deal.MoveInstant)
        {
            // On this path the sequence holds nothing but FinishDealing, so both ways of dealing
            // end alike.
            dealt.ForEach(entry => Move(entry.DealCardVo, entry.TargetPileVo));
            if (deal.SortCards)
                Piles.GetLocalHand()?.Sort();
        }
        else
        {
            Schedule(dealingSequence, dealt, deal.SortCards);
        }
        dealingSequence.AppendCallback(FinishDealing);
    }

    // The first card to be dealt ends on top.
    private void StackDrawPile(IEnumerable<RommeDealCardInfoVo> entries)
    {
        var drawPile = Piles.GetPileView(RommePileType.Draw)!;
        // Entries A, B, C are placed as C, B, A, each at the end of the pile, which leaves A last.
        foreach (var (value, _) in entries.Reverse())
        {
            var card = Cards.SetCardValues(value.Id, value.Suit, value.Rank);
            // From the second round on the cards already lie here, in any order.
            var top = drawPile.HasCardView(card) ? drawPile.AmountCards - 1 : -1;
            // The layout waits until the loop is done, so the pile is arranged once and not for
            // each card.
            Piles.MoveCardToPile(card, drawPile, top, updateLayout: false);
            card.SetForceFaceDown(true);
        }
        drawPile.UpdateLayout(0);
    }

    private void Schedule(Sequence timeline, List<RommeDealCardInfoVo> dealt, bool sortCards)
    {
        // Cards for hands 0, 0, 1 move at 1, 1.05 and 1.2 seconds: each card adds 0.05, and a
        // change of pile 0.1 more. A discard that follows on a new pile comes at 1.55, as 0.05,
        // 0.1 and 0.2 add up.
        var time = DealingStartDelay;
        foreach (var (i, (card, target)) in dealt.Index())
        {
            // The first entry is compared with itself, so it does not count as a new pile and
            // starts right after the opening delay.
            var previous = dealt[Math.Max(i - 1, 0)].TargetPileVo;
            var isNewPile = (previous.Type, previous.Index) != (target.Type, target.Index);
            var isDiscard = target.Type == RommePileType.Discard;
            time += (isNewPile ? DealingDelayIncrementBig : 0) + (isDiscard ? DealingDelayDiscard : 0);
            timeline.InsertCallback(
                time,
                () =>
                {
                    Move(card, target);
                    if (sortCards && target.Type == RommePileType.PlayerHand)
                        Piles.GetLocalHand()?.Sort();
                    if (isNewPile || isDiscard)
                        Audio.PlaySfx(AudioCatalog.PlaceCard);
                }
            );
            time += DealingDelayIncrementSmall;
        }
    }

    private void FinishDealing()
    {
        dealingSequence = null;
        // The state is set before the messages go out, so their subscribers already find the model
        // idle.
        Model.SetClientState(RommeClientState.Idle);
        Bus.Publish(new DealingCardsFinished());
        Bus.Publish(new CoreGameBusMessages.TriggerAutoWelcomeMessage());
    }

    private void StopDealing()
    {
        // With the field cleared, a late FinishDealingInstantly finds nothing to complete.
        dealingSequence?.Kill();
        dealingSequence = null;
    }

    /// <summary>
    /// Finds the card by its id alone and ignores the suit and rank in the message; during a deal
    /// StackDrawPile has set those beforehand.
    /// </summary>
    private void Move(IRommeCard card, IRommePile target) => Piles.MoveCardToPile(card.Id, target.Type, target.Index);
}
