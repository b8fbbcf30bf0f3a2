/*
 * Searches the hand for its best melds and works out from them whether the player can go out. Each
 * update stores the result, marks the melds through the base class and tells the going-out button
 * over the bus whether it can be used. When that button is triggered, the stored melds and discard
 * leave through an event. Bus messages also suspend and restore going out around a revoked board,
 * and each deal resets it. Dispose ends the bus subscriptions.
 */
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Sorting;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Hand;

/// <summary>Takes the hand's melds from the best sort, and knows whether the player can go out with them.</summary>
public sealed class VivurOvHandMeldController : RommeHandMeldController, IDisposable
{
    private readonly RommeClientModel model;
    private readonly IMessageBus bus;
    private readonly IRommePilesManager piles;

    /// <summary>
    /// The melds and the discard found by the last update, or null if the player could not go out
    /// then.
    /// </summary>
    private (List<List<IRommeCard>> Melds, IRommeCard Discard)? goingOut;
    private bool isGoingOutFeatureEnabled;
    private bool tempGoingOutDisabled;

    public VivurOvHandMeldController(
        IReadOnlyList<RommeCreateMeldButton> createMeldButtons,
        RommeClientModel model,
        IMessageBus bus,
        IRommePilesManager piles,
        IFeatureFlagsService flags
    )
        : base(createMeldButtons)
    {
        (this.model, this.bus, this.piles) = (model, bus, piles);
        // Every subscription names this object as its owner, which lets Dispose end them with one
        // call.
        bus.Subscribe<VivurOvCoreGameBusMessages.UserInteractionGoingOutTriggered>(_ => GoOut(), this);
        bus.Subscribe<VivurOvCoreGameBusMessages.RevokeBoardTriggered>(_ => SuspendGoingOut(), this);
        // Only lifts the block. The button is enabled again by the next update that finds a way to
        // go out.
        bus.Subscribe<VivurOvCoreGameBusMessages.BoardRevoked>(_ => tempGoingOutDisabled = false, this);
        bus.Subscribe<DealCards>(
            _ =>
            {
                // Read at each deal, so a changed flag takes effect with the next one. Before the
                // first deal the feature is off.
                isGoingOutFeatureEnabled = flags.GetFlag(FeatureFlag.GoingOutEnabled);
                (tempGoingOutDisabled, goingOut) = (false, null);
            },
            this
        );
    }

    public event Action<List<List<IRommeCard>>, IRommeCard>? GoingOutTriggeredEvent;

    private bool MayGoOut =>
        isGoingOutFeatureEnabled
        && !tempGoingOutDisabled
        && model.RommeClientState == RommeClientState.Meld
        && !piles.HasDraggingCard();

    public void Dispose() => bus.UnsubscribeAll(this);

    /// <summary>
    /// Searches again even if the cards are the same, unlike the base class, because going out also
    /// depends on the client's state and on whether a card is being dragged.
    /// </summary>
    public override void UpdateHandMelds(List<RommeCardView> cardViews) =>
        UpdateHandMelds(cardViews, isSortAction: false, checkForSameCards: false);

    /// <summary>Also moves the jokers that no meld needs to the end of the list.</summary>
    public void UpdateHandMeldsFromBestSort(List<RommeCardView> cardViews) =>
        UpdateHandMelds(cardViews, isSortAction: true, checkForSameCards: false);

    /// <summary>
    /// Does nothing if the face-up cards and their order are the same as at the last check.
    /// </summary>
    public void UpdateHandMeldsNoRebuild(List<RommeCardView> cardViews) =>
        UpdateHandMelds(cardViews, isSortAction: false, checkForSameCards: true);

    private void UpdateHandMelds(List<RommeCardView> cardViews, bool isSortAction, bool checkForSameCards)
    {
        // DidCardViewsChange stands before the flag so that it runs, and stores the current ids,
        // even when its answer does not matter.
        if (!ShowHandMeldsHighlight || (!DidCardViewsChange(cardViews) && checkForSameCards))
            return;

        var known = cardViews.FindAll(card => !card.IsObfuscated);
        var melds = RommeSharedSortUtils.GetBestSortMelds(known, usePresortedMeldsOnHand: true, int.MaxValue);
        // A single face-down card rules out going out, since the melds were searched among the
        // known cards only.
        goingOut =
            MayGoOut
            && known.Count == cardViews.Count
            && RommeSharedCoreGameUtils.TryCanGoOut(melds, cardViews, out var lastMelds, out var discard)
                ? (lastMelds, discard)
                : null;

        // Melds to go out with keep their jokers. Otherwise those at the edges that a meld can
        // spare are taken out before the melds are shown.
        if (goingOut is null && model.RommeClientState != RommeClientState.GoingOut)
            StripJokerFromMelds(melds, handleStrippedJokers: isSortAction, cardViews);
        // Numbered from the left, the melds keep their colours and buttons whichever the search finds first.
        var fromTheLeft = RommeSharedCoreGameUtils
            .ConvertToHandMelds(goingOut?.Melds ?? melds, cardViews)
            .OrderBy(meld => cardViews.FindIndex(meld.Cards.Contains))
            .Select((meld, index) => new HandMeld(index, meld.Cards));
        HandleCreatedHandMelds([.. fromTheLeft], cardViews);

        if (isGoingOutFeatureEnabled)
        {
            // True if the melds, without the discard, hold as many cards as a player is dealt.
            // With no way to go out, the sum is null and the comparison gives false.
            var isRummy = goingOut?.Melds.Sum(meld => meld.Count) == RommeCoreGameSettings.NumberOfDealCardsPerPlayer;
            bus.Publish(new VivurOvCoreGameBusMessages.SetGoingOutButtonInteractable(goingOut is not null, isRummy));
        }
    }

    private static void StripJokerFromMelds(
        List<List<IRommeCard>> melds,
        bool handleStrippedJokers,
        List<RommeCardView> cardViews
    )
    {
        // ToList makes the removal happen here. SelectMany is lazy, so without it the early return
        // would leave the jokers in their melds.
        var jokers = melds.SelectMany(RommeSharedCoreGameUtils.RemoveBoundaryJokersIfStillValidAndComplete).ToList();
        if (!handleStrippedJokers)
            return;

        // Reorders the caller's list. Two spare jokers end up last, in the order in which they
        // were found.
        foreach (var joker in jokers.Cast<RommeCardView>())
            cardViews.MoveItem(joker, cardViews.Count - 1);
    }

    private void SuspendGoingOut()
    {
        tempGoingOutDisabled = true;
        bus.Publish(new VivurOvCoreGameBusMessages.SetGoingOutButtonInteractable(false));
    }

    private void GoOut()
    {
        // The pattern does not match null, so a trigger without a stored result is only logged.
        if (goingOut is var (melds, discard))
            GoingOutTriggeredEvent?.Invoke(melds, discard);
        else
            Log.Info("OnGoingOutButtonTriggeredEvent: Going out not possible.");
    }
}
