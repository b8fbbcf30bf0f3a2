/*
 * Fills a popup with sub offers and the bundle of them all, and brings them in one by one. The
 * bundle's animator is reset before opening. Once data is set, the base class fills texts and
 * timers, and then the bundle, the entrance sequence and the sub offers follow. Views, animators
 * and sub packs belong together by their position in the lists.
 */
using Fsm.V1;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Interstitials;

/// <summary>Deals three packs one after another, and then offers them all together.</summary>
public sealed class TripleOfferInterstitialPopupPresenter : OfferInterstitialPopupPresenter
{
    private const float FirstPartDelay = 0.25f;
    private const float SecondsBetweenParts = 0.5f;

    /// <summary>
    /// Kept so that new data or the closing of the popup can stop callbacks that are still due.
    /// </summary>
    private Sequence? entrance;

    public required TripleOfferMainPackageView TripleOfferView { get; init; }
    public required TripleOfferSubPackageView[] SubOfferViews { get; init; }
    public required Animator TripleOfferAnimator { get; init; }
    public required Animator[] SubOfferAnimators { get; init; }

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        // Brings the bundle back to its Hidden state, the one from which Start can show it.
        TripleOfferAnimator.SetTrigger("Reset");
    }

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        entrance?.Kill();
    }

    protected override void SetInterstitialViewData()
    {
        base.SetInterstitialViewData();
        // A null or empty original trigger gives way to the screen's name, so purchases from here
        // still carry a trigger.
        var buyTrigger = UiData.OriginalBuyTrigger is { Length: > 0 } original ? original : ScreenTrackingName;
        TripleOfferView.Init(UiData, buyTrigger);
        InitPopup();
        InitSubOffers(UiData.RunningOffer.SubPacks, buyTrigger);
    }

    protected override void OnPurchaseSuccessful(ShopMessages.PurchaseSuccessful message)
    {
        var offer = UiData.RunningOffer;
        // Unlike the base class, this counts sub packs as well, since each can be bought on its
        // own. An offer without main packs ignores all purchases.
        if (
            offer.Packs.Count == 0
            || offer.Packs.Concat(offer.SubPacks).All(pack => pack.PackageId != message.PackageId)
        )
            return;

        Close();
        Tracker.ScreenAction(ScreenTrackingName, "PurchaseSuccessful");
    }

    private void InitPopup()
    {
        // Comes after the base method and so overrides an end taken from CloseTime: the countdown
        // shows the end of the offer where it has one.
        if (UiData.RunningOffer.EndTime is { } end)
            EnhancedTimerWidget?.SetEndTime(end);

        entrance?.Kill();
        entrance = Tweens.Sequence().SetUnscaled().SetLink(Node);
        // The bundle is appended so that it comes last. With three sub offers, Start reaches them
        // at 0.25, 0.75 and 1.25 seconds, and the bundle at 1.75.
        foreach (var (i, animator) in SubOfferAnimators.Append(TripleOfferAnimator).Index())
            entrance.InsertCallback(FirstPartDelay + i * SecondsBetweenParts, () => animator.SetTrigger("Start"));
    }

    private void InitSubOffers(List<RunningOfferPack> subPacks, string buyTrigger)
    {
        // Views and packs are paired by position, so with unequal counts no sub offer is filled at
        // all.
        if (subPacks.Count != SubOfferViews.Length)
        {
            Log.Warning(
                " ---------- TripleOfferInterstitialPopupPresenter::InitSubOffers Warning: subPacks.Count seems to be wrong "
            );
            return;
        }

        // A sub pack without a scaled definition skips only its own view; the other pairs stay
        // aligned.
        foreach (var (view, subPack) in SubOfferViews.Zip(subPacks))
            if (Scaling.GetScaledPackDefinition(subPack.PackageId) is { } pack)
                view.Init(pack, buyTrigger);
    }
}
