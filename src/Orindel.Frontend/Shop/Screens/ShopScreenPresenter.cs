/*
 * Lists the running offers as categories and rebuilds them whenever offers or scaling tiers
 * change. OnBeforeOpen subscribes, starts a Visit and fills the list; OnClosed drops the screen's
 * subscriptions and hands the visit to End. The visit has a subscription of its own, because a
 * purchase may be answered after the shop has closed. End waits for such answers before it decides
 * whether to show a last offer.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop;
using Orindel.Shared.Shop.Offers;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Shop.Screens;

/// <summary>Everything that is for sale: one category for each offer that runs in the shop.</summary>
public sealed class ShopScreenPresenter : UiPresenter<ShopScreenUiData>
{
    /// <summary>
    /// The visit under way, from OnBeforeOpen to OnClosed; null otherwise.
    /// </summary>
    private Visit? visit;

    public required Func<Node> CategoryPrefab { get; init; }
    public required HeaderBarNavigationPresenter HeaderBarNavigationPresenter { get; init; }
    public required Node ListContainer { get; init; }
    public required Node EmptyNote { get; init; }
    public required EcoScaleBenefitWidget EcoScaleBenefitWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    [Inject]
    private IPurchasesService Purchases { get; set; } = null!;

    [Inject]
    private IShopService Shop { get; set; } = null!;

    [Inject]
    private IOfferInterstitialService Interstitials { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    /// <summary>
    /// Rebuilds the list from nothing in a fixed order: shop offers, then packs, then item packs.
    /// </summary>
    public void Refresh()
    {
        ListContainer.DestroyChildren();
        Offers.GetRunningOffersBySpot(OfferSpotNames.ShopOffers).ForEach(FillCategory);
        // Only the first offer of this spot is shown, and none if the list is empty; the other two
        // spots show all of theirs.
        if (Offers.GetRunningOffersBySpot(OfferSpotNames.ShopPacks) is [var packs, ..])
            FillCategory(packs);
        Offers.GetRunningOffersBySpot(OfferSpotNames.ShopItemPacks).ForEach(FillCategory);
        // Judged by the categories made, since FillCategory skips offers without packs.
        EmptyNote.Active = !ListContainer.Children.Any();
    }

    /// <summary>
    /// Puts the packs with the highest priority first. The null name key hides the category's
    /// heading, and the buy trigger is the same for whichever spot the offer came from.
    /// </summary>
    public void FillCategory(RunningOffer offer)
    {
        if (offer.Packs.Count > 0)
            ListContainer
                .Spawn<ShopCategoryView>(CategoryPrefab)
                .Init([.. offer.Packs.OrderByDescending(pack => pack.Priority)], null, OfferSpotNames.ShopOffers);
    }

    protected override void OnLoaded()
    {
        var header = HeaderBarNavigationPresenter;
        header.BackButton.Clicked += Close;
        header.HomeButton.Clicked += Close;
        header.InfoButton.Clicked += () => Ui.Open(Views.ShopInfoPopup, UiCanvasList.Popups);
        L10N.SetText(header.HeaderText, "ShopScreen.Header");
    }

    protected override void OnBeforeOpen()
    {
        EcoScaleBenefitWidget.InitWithEcoScalingId(
            EcoScalingIds.VipScalingGroupId,
            EcoScalingFeatureIds.ChipsPackages,
            bonusIncluded: true,
            autoUpdate: true
        );
        // Owned by this presenter, so OnClosed can drop both refresh subscriptions in one call.
        Bus.Subscribe<EcoScalingMessages.TiersUpdated>(_ => Refresh(), this);
        Bus.Subscribe<OffersMessages.OffersUpdated>(_ => Refresh(), this);
        // The handler below captures this local rather than the field, which OnClosed clears and
        // the next opening replaces; a late purchase is thus credited to its own visit.
        var started = visit = new Visit();
        // Owned by the visit, so UnsubscribeAll(this) in OnClosed leaves it in place until End is
        // done.
        Bus.Subscribe<ShopMessages.PurchaseSuccessful>(_ => started.MadePurchase = true, started);
        Refresh();
        Purchases.CheckPendingPurchases(null);
    }

    protected override void OnSetUiData() => Tracker.EnterScreen(UiViewDefinition.UiViewName, UiData.Referrer);

    protected override void OnOpened()
    {
        ScreenInfoExtension.SetCurrentScreen(ScreenType.Shop);
        Interstitials.CheckInterstitialsByTriggerScreen(OfferInterstitialTriggerPoint.PreShopOpen, 1).Forget();
    }

    protected override void OnClosed()
    {
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
        // Ends the refreshes while the visit keeps listening for purchases.
        Bus.UnsubscribeAll(this);
        // End runs on unawaited, so closing does not wait for open purchases.
        if (visit is { } ended)
            End(ended).Forget();
        visit = null;
    }

    /// <summary>
    /// A purchase begun in the shop belongs to the visit even when the shop closed before it was answered, as it does
    /// when Home is pressed in the instant after a tile. Only a visit that paid for nothing offers more on the way out;
    /// what that offer sells is paid in the visit too.
    /// </summary>
    private async Task End(Visit ended)
    {
        try
        {
            // MadePurchase is not final until the open purchases have been answered, so it is read
            // after this.
            await Shop.WhenPurchasesAnswered();
            if (ended.MadePurchase)
                return;

            await Interstitials.CheckInterstitialsByTriggerScreen(OfferInterstitialTriggerPoint.PostShopNoPurchase, 1);
            // Checked again because the player may have bought from the offer just shown.
            if (!ended.MadePurchase)
                Tracker.CloseShopNoPayment();
        }
        finally
        {
            // Runs on the early return and on failure too, so the visit's subscription does not
            // outlive it.
            Bus.UnsubscribeAll(ended);
        }
    }

    /// <summary>
    /// Serves both as the purchase flag of one stay in the shop and as the owner of its bus
    /// subscription.
    /// </summary>
    private sealed class Visit
    {
        public bool MadePurchase { get; set; }
    }
}
