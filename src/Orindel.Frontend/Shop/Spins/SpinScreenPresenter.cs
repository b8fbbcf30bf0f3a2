/*
 * Shows what a daily or golden spin can win and keeps that current until the player spins.
 * OnSetUiData picks the pack and calls ResetScreen, which calls Refresh; messages about tiers,
 * timers and ads call Refresh too, unless a spin is running. Refresh sets up the wheel, the texts,
 * the video button and the waiting state. isSpinning and currentPackageId are shared with the half
 * that spins: it sets the lock, and InitWheel here releases it. Handlers added in OnBeforeOpen are
 * removed in OnBeforeClose.
 */
using Orindel.Art.Items;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Engagement.NotificationBadges;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Shop.Spins.Wheels;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;
using Orindel.Shared.Shop;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Spins;

/// <summary>The daily and the golden wheel. This half shows what can be won; the other one spins.</summary>
public sealed partial class SpinScreenPresenter : UiPresenter<SpinScreenUiData>
{
    /// <summary>
    /// Marks a golden spin that was opened straight after a daily one.
    /// </summary>
    private const string DailySpinReferrer = "DailySpinScreen";
    private const string IsFreeSpin = "IsFreeSpin";

    private bool isDailySpin;
    /// <summary>
    /// True from the purchase until InitWheel runs again; it blocks refreshes and the back button.
    /// </summary>
    private bool isSpinning;
    /// <summary>
    /// The pack on the wheel, which also names the timer to check; a doubled spin replaces it with
    /// its own.
    /// </summary>
    private string currentPackageId = "";
    /// <summary>
    /// The offer behind the double button; null on the golden wheel or while its flag is off.
    /// </summary>
    private RunningOfferPack? runningOfferPackDailySpinDoubleVideo;
    /// <summary>
    /// Cancels the price request under way; null when there is none.
    /// </summary>
    private CancellationTokenSource? priceLoad;

    public required GenericButton CloseButton { get; init; }
    public required GenericButton ShowOddsButton { get; init; }
    public required GenericButton TapToContinueButton { get; init; }
    public required GenericButton DoubleRewardsButton { get; init; }
    /// <summary>
    /// Optional: a layout without it spins by the wheel's own button alone.
    /// </summary>
    public GenericButton? FullScreenSpinButton { get; init; }
    public required RewardWheelView RewardWheelView { get; init; }
    public required EcoScaleBenefitWidget EcoScaleBenefitWidget { get; init; }
    public required Node FreeSpinNotAvailable { get; init; }
    public required Node VideoAdsContainer { get; init; }
    public required TimerServiceTextWidget FreeSpinTimerTextWidget { get; init; }
    public required Label TitleText { get; init; }
    public required Label PreviewText { get; init; }
    public required Label BaseValueText { get; init; }
    public required Label BonusValueText { get; init; }
    public required Label BonusTypeText { get; init; }
    public required ItemIconImage RewardItemImage { get; init; }
    public required AnimateCountTextWidget TotalValueText { get; init; }
    public required Animator Animator { get; init; }

    [Inject]
    private ITimerService Timers { get; set; } = null!;

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    [Inject]
    private IShopService Shop { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private INotificationBadgeService Badges { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IAdMobIntegrationService Ads { get; set; } = null!;

    [Inject]
    private IConfigService Config { get; set; } = null!;

    /// <summary>
    /// Reports the press as handled even during a spin, when it does not close the screen.
    /// </summary>
    public override bool BackButtonPressed()
    {
        if (!isSpinning)
            Close();
        return true;
    }

    /// <summary>
    /// Buttons are wired once here, while handlers on the bus, wheel and animator are added for
    /// each opening.
    /// </summary>
    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        ShowOddsButton.Clicked += OnShowOddsButton;
        TapToContinueButton.Clicked += OnTapToContinueButton;
        DoubleRewardsButton.Clicked += () => OnDoubleRewardsButton().Forget();
        RewardWheelView.SpinWheelButton.Clicked += () => OnWheelSpinButton().Forget();
        if (FullScreenSpinButton is null)
            return;

        FullScreenSpinButton.Clicked += () => OnWheelSpinButton().Forget();
        RewardWheelView.SetFullScreenSpinWheelButton(FullScreenSpinButton);
    }

    protected override void OnBeforeOpen()
    {
        RewardWheelView.OnSpinStart += OnSpinStart;
        RewardWheelView.OnSpinEnd += OnSpinEnd;
        // Both messages can change what the pack gives or whether it is available, so they redraw
        // everything.
        Bus.Subscribe<EcoScalingMessages.TiersUpdated>(_ => RefreshUnlessSpinning(), this);
        Bus.Subscribe<TimerMessages.Updated>(_ => RefreshUnlessSpinning(), this);
        Bus.Subscribe<RewardedAdMessages.RewardedAdLoaded>(OnRewardedAdLoaded);
        foreach (var trigger in Animator.GetBehaviours<SpinScreenAnimatorTrigger>())
        {
            trigger.OnStartCountUp += AnimatorListenerOnStartCountUp;
            trigger.OnResetWheel += AnimatorListenerOnResetWheel;
            // This lambda is not kept and cannot be taken off by -=, so OnBeforeClose clears the
            // animator's listeners as a whole.
            trigger.OnFinished += () => AnimatorListenerOnFinished().Forget();
        }
    }

    protected override void OnSetUiData()
    {
        // With no offer running at this spot there is nothing to show, so the screen closes before
        // it is tracked.
        if (FirstPack(UiData.OfferSpot) is not { } pack)
        {
            Log.Error("No offer pack found for current offer spot.");
            Close();
            return;
        }

        // Must be known before ResetScreen, since the texts and the video button depend on it.
        isDailySpin = UiData.OfferSpot == OfferSpotNames.DailySpin;
        Animator.SetBool(IsFreeSpin, isDailySpin);
        ResetScreen(pack.PackageId);
        // A golden spin that follows the daily one was not opened by the player, so its badge
        // stays unseen.
        if (!isDailySpin && UiData.Referrer != DailySpinReferrer)
            Badges.MarkBadgeSeen(NotificationBadgeId.GoldenSpin);
        Tracker.EnterScreen($"{UiViewDefinition.UiViewName}_{pack.PackageId}", UiData.Referrer);
    }

    protected override void OnBeforeClose()
    {
        // Makes a price request still under way return without touching the button.
        CancelPriceLoad();
        // Otherwise a delayed step could start the wheel or set a trigger on a closing screen.
        pendingSteps?.Kill();
        RewardWheelView.ResetWheel();
        RewardWheelView.OnSpinStart -= OnSpinStart;
        RewardWheelView.OnSpinEnd -= OnSpinEnd;
        Bus.UnsubscribeAll(this);
        AnimatorTrigger.ClearAnimatorListeners(Animator);
    }

    private RunningOfferPack? FirstPack(string spot) => Offers.GetRunningOfferPacksBySpot(spot).FirstOrDefault();

    /// <summary>
    /// The prizes before scaling, or an empty list for a pack without any.
    /// </summary>
    private List<Item> Prizes(string packageId) => Scaling.GetDropTableRewards(packageId) ?? [];

    private void OnRewardedAdLoaded(RewardedAdMessages.RewardedAdLoaded message)
    {
        // Only the daily wheel offers a video, and only this one affects its button.
        if (isDailySpin && message.VideoId == RewardedAdVideoIds.DailyBonus)
            RefreshUnlessSpinning();
    }

    /// <summary>
    /// Prepares a new spin, on opening and after each finished one. Unlike a plain Refresh it also
    /// forgets the last prize and sends the animator back to its start.
    /// </summary>
    private void ResetScreen(string packageId)
    {
        // Steps left from the last spin would set their triggers in the new one.
        pendingSteps?.Kill();
        rewardItem = null;
        Refresh(packageId);
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        Animator.SetTrigger("Start");
    }

    /// <summary>
    /// Refreshing during a spin would refill the wheel and unlock the controls; ResetScreen catches
    /// up once the spin is over.
    /// </summary>
    private void RefreshUnlessSpinning()
    {
        if (!isSpinning)
            Refresh(currentPackageId);
    }

    /// <summary>
    /// Redraws all that depends on the pack. The order matters at both ends: InitWheel may enable
    /// the spin button, and CheckFreeSpinAvailability must have the last word to disable it.
    /// </summary>
    private void Refresh(string packageId)
    {
        currentPackageId = packageId;
        // A pack that is no longer known closes the screen.
        if (Scaling.GetScaledPackDefinition(packageId) is not { } pack)
        {
            Log.Warning(packageId + " not found");
            Close();
            return;
        }

        // Not awaited: for a pack that needs no price it has finished when the next line runs;
        // otherwise the price arrives later while the rest is already drawn.
        InitWheel(pack).Forget();
        EcoScaleBenefitWidget.InitWithPackageId(packageId, bonusIncluded: false, autoUpdate: false);
        RefreshBonusText(packageId);
        RefreshPreviewText(pack);
        RefreshVideoAds();
        CheckFreeSpinAvailability();
    }

    private async Task InitWheel(PackDefinition pack)
    {
        // Cleared before the first await, so that back and refreshes work while a price loads.
        isSpinning = false;
        RewardWheelView.InitWheel(Prizes(pack.Id));
        // Stops an older request even if this pack needs no price, so a late answer cannot
        // overwrite the button's text.
        CancelPriceLoad();

        // A pack with a timer is free and gets a plain label. A real money pack waits for its
        // price, and if that wait is cancelled the newer call looks after the button. Any other
        // pack keeps the text it has.
        if (pack.DebitTimer is not null)
            L10N.SetText(RewardWheelView.SpinWheelButtonText, "Spin.SpinButton");
        else if (pack.IsRealMoneyPack() && !await LoadPrice(pack))
            return;

        RewardWheelView.SpinWheelButtonLoading.Active = false;
        RewardWheelView.EnableSpinButton();
    }

    /// <summary>False if the screen has moved on meanwhile.</summary>
    private async Task<bool> LoadPrice(PackDefinition pack)
    {
        // Nothing can be bought until the price is shown.
        RewardWheelView.DisableSpinButton();
        RewardWheelView.SpinWheelButtonLoading.Active = true;
        // The token is kept in a local because the field may hold a newer source, or null, by the
        // time the price arrives.
        var token = (priceLoad = new()).Token;
        try
        {
            var price = (await Shop.GetMetadata(pack.Id, token))?.LocalizedPriceString;
            // Catches a request that completed although it was cancelled, so that an outdated
            // price is never shown.
            token.ThrowIfCancellationRequested();
            // No metadata, or an empty price, shows the error text instead.
            RewardWheelView.SpinWheelButtonText.Text = string.IsNullOrEmpty(price)
                ? L10N.GetText("Generic.Error")
                : price;
            return true;
        }
        catch (OperationCanceledException)
        {
            // Cancellation is the normal course when the screen refreshes or closes; other
            // exceptions pass through.
            return false;
        }
    }

    /// <summary>
    /// Can be called at any time: without a request it does nothing, and clearing the field keeps a
    /// disposed source from being cancelled again.
    /// </summary>
    private void CancelPriceLoad()
    {
        priceLoad?.Cancel();
        priceLoad?.Dispose();
        priceLoad = null;
    }

    private void RefreshBonusText(string packageId)
    {
        // Needs both a group and a feature; for a pack without them the texts stay as they were.
        if (
            Scaling.GetEcoScalingPack(packageId) is not { EcoScalingGroupId: { } group, EcoScalingFeature: { } feature }
        )
            return;

        L10N.SetText(BonusTypeText, LocaKeyHelper.GetEcoScaleGroupBonusKey(group));
        // The factor depends on the group's tier and on the feature, so one tier can give
        // different bonuses for different packs.
        BonusValueText.Text = ScalingBonus.Text(Scaling.GetCurrentScaleFactor(group, feature.FeatureId));
    }

    private void RefreshPreviewText(PackDefinition pack)
    {
        // Names the best prize after scaling, whereas the wheel's fields show amounts before it.
        var best = LocaKeyHelper.GetItemIconAmountText(
            Scaling.GetScaledDropTableRewards(pack.Id).GetMostValuableItem()
        );
        L10N.SetText(TitleText, isDailySpin ? "Spin.DailyFreeSpin.Title" : "Spin.GoldenSpin.Title");
        // The daily text depends on level scaling. The golden one mentions VIP points only if the
        // pack still has them; with the VIP system off the scaling service has removed them, which
        // leads to the last case.
        if (isDailySpin)
            L10N.SetText(
                PreviewText,
                Flags.GetFlag(FeatureFlag.LevelScaling) ? "Spin.DailyFreeSpin.LevelScaling" : "Spin.DailyFreeSpin.Copy",
                [best]
            );
        else if (pack.CreditItems.FirstOrDefault(item => item.Id == ItemConstants.VipPoint) is { } points)
            L10N.SetText(PreviewText, "Spin.GoldenSpin.Copy", [best, LocaKeyHelper.GetItemIconAmountText(points)]);
        else
            L10N.SetText(PreviewText, "Spin.GoldenSpin.CopyNoVip", [best]);
    }

    private void RefreshVideoAds()
    {
        // Stored even if the button stays hidden below; OnDoubleRewardsButton takes its pack from
        // here.
        runningOfferPackDailySpinDoubleVideo =
            isDailySpin && Flags.GetFlag(FeatureFlag.VideoAdsDailyWheel)
                ? FirstPack(OfferSpotNames.DailySpinDoubleVideo)
                : null;

        // The doubled spin takes the daily one's place, so there is none while that waits.
        VideoAdsContainer.Active =
            runningOfferPackDailySpinDoubleVideo is { } doubled
            && !Timers.IsTimerRunning(currentPackageId)
            && Scaling.GetScaledPackDefinition(doubled.PackageId)?.DebitVideoId is { } videoId
            && Ads.IsAdAvailable(videoId);
    }

    /// <summary>
    /// Shows the countdown instead of the spin while the pack's timer runs. The pack id doubles as
    /// the timer id.
    /// </summary>
    private void CheckFreeSpinAvailability()
    {
        var isWaiting = Timers.IsTimerRunning(currentPackageId);
        // Both follow the timer, so they disappear again on the first refresh after it has run
        // out.
        FreeSpinNotAvailable.Active = FreeSpinTimerTextWidget.Node.Active = isWaiting;
        FreeSpinTimerTextWidget.SetTimerId(currentPackageId);
        if (!isWaiting)
            return;

        // Refresh has just set up the banner and perhaps enabled the button; both are undone here.
        EcoScaleBenefitWidget.Node.Active = false;
        RewardWheelView.DisableSpinButton();
    }

    private void OnShowOddsButton()
    {
        // Reads the pack from the config rather than from the scaling service, as only the name of
        // its drop table is needed. If the pack, its table or the table's entries are missing, no
        // popup opens.
        if (
            Config.Values.Packs.Value.FirstOrDefault(pack => pack.Id == currentPackageId)?.CreditDropTable is { } table
            && Config.Values.DropTables.Value.TryGetValue(table, out var entries)
        )
            Ui.Open(Views.RewardChancePopup, UiCanvasList.Popups, new RewardChancePopupUiData(entries));
    }
}
