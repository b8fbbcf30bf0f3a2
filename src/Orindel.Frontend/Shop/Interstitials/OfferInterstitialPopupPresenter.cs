/*
 * Runs an interstitial popup from loading until the waiting caller is told that it is over.
 * OnLoaded finds the style container, OnBeforeOpen listens for purchases, and OnSetUiData takes up
 * an offer: it fills texts and timers, has the style container show the packs, and reports the
 * screen. The close button, both timers, the shop link and a purchase all end in CloseAndReport.
 * OnBeforeClose then drops timers and subscriptions, and OnClosed completes the caller. Subclasses
 * can replace the purchase check and the filling of the view.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Interstitials.Styles;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Shop.Interstitials;

/// <summary>Advertises one offer. What it shows of it is up to the style container in its template.</summary>
public class OfferInterstitialPopupPresenter
    : UiPresenter<OfferInterstitialPopupUiData>,
        IOfferInterstitialPopupPresenter
{
    private OfferInterstitialStyleContainer? styleContainer;
    /// <summary>
    /// Runs for the interstitial's own CloseTime, while the pack timer below runs until a pack
    /// ends. Whichever fires first closes the popup.
    /// </summary>
    private Tween? interstitialCloseDelayedCall;
    private Tween? packCloseDelayedCall;
    /// <summary>
    /// Holds the caller's action until Complete takes it out, so null means that nobody is waiting.
    /// </summary>
    private Action<bool>? completeAction;

    public required GenericButton CloseButton { get; init; }
    public Label? HeaderText { get; init; }
    public Label? DescriptionText { get; init; }
    public Node? InterstitialTimerContainer { get; init; }
    public SimpleTimerTextWidget? InterstitialTimerWidget { get; init; }
    public EnhancedTimerTextWidget? EnhancedTimerWidget { get; init; }

    /// <summary>
    /// An offer with id 42 and an interstitial named Easter give "42_Easter". Every report of this
    /// popup uses it, so that its actions can be matched to the screen entered.
    /// </summary>
    protected string ScreenTrackingName => $"{UiData.RunningOffer.Id}_{UiData.OfferInterstitial.Name}";

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    public override bool BackButtonPressed()
    {
        OnCloseButton();
        return true;
    }

    public void OpenShop()
    {
        // While the popup is already closing, this call does nothing, but the way to the shop
        // below is still taken.
        CloseAndReport("GoToShop");
        Ui.LeavePopupsForShop(Views, ScreenTrackingName);
    }

    public void SetPackCloseDelay(float totalSeconds)
    {
        // A later call replaces the delay instead of adding a second timer.
        packCloseDelayedCall?.Kill();
        packCloseDelayedCall = AutoCloseIn(totalSeconds);
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += OnCloseButton;
        // Inactive nodes are searched too. The result is null for a template without a style
        // container, such as the triple offer's, and Show is then skipped.
        styleContainer = Node.GetInChildren<OfferInterstitialStyleContainer>(includeInactive: true);
    }

    protected override void OnBeforeOpen() => Bus.Subscribe<ShopMessages.PurchaseSuccessful>(OnPurchaseSuccessful);

    protected override void OnSetUiData()
    {
        // Whoever waits for an offer that this one replaces would otherwise wait for ever.
        Complete();
        completeAction = UiData.CompleteAction;
        // Must come before the new view data, which starts new timers. A timer left over from the
        // replaced offer would close the popup on the new one.
        KillDelayedCalls();
        SetInterstitialViewData();
        Tracker.EnterScreen(
            ScreenTrackingName,
            UiData.TriggerFromScreen,
            0,
            UiData.RunningOffer.Categorization,
            UiData.OriginalBuyTrigger
        );
    }

    protected override void OnBeforeClose()
    {
        KillDelayedCalls();
        Bus.UnsubscribeAll(this);
    }

    protected override void OnClosed()
    {
        InterstitialTimerWidget?.Clear();
        Complete();
    }

    protected virtual void OnPurchaseSuccessful(ShopMessages.PurchaseSuccessful message)
    {
        // Only the offer's main packs count here, so a purchase of any other package leaves the
        // popup open.
        if (UiData.RunningOffer.Packs.Exists(pack => pack.PackageId == message.PackageId))
            CloseAndReport("PurchaseSuccessful");
    }

    protected virtual void SetInterstitialViewData()
    {
        var interstitial = UiData.OfferInterstitial;
        L10N.SetTextOr(HeaderText, interstitial.HeaderKey, "OfferInterstitial.Title.Default");
        L10N.SetTextOr(DescriptionText, interstitial.DescriptionKey, "OfferInterstitial.Description.Default");

        // Without a close time the countdown is hidden and no timer is started for it.
        InterstitialTimerContainer?.Active = interstitial.CloseTime is not null;
        if (interstitial.CloseTime is { } seconds)
        {
            interstitialCloseDelayedCall = AutoCloseIn(seconds);
            // Taken from the same seconds as the timer above, so the countdown reaches its end as
            // the popup closes: 149 seconds give an end 149 seconds after the server's present
            // time.
            var end = DateTimeExt.UtcServer.AddSeconds(seconds);
            InterstitialTimerWidget?.SetEndTime(end);
            EnhancedTimerWidget?.SetEndTime(end);
        }
        // Show may call back into SetPackCloseDelay, so the old timers have to be gone by now.
        styleContainer?.Show(interstitial, UiData.RunningOffer, this, UiData.TriggerFromScreen);
    }

    /// <summary>
    /// A pack that ended 3 seconds ago arrives as -3 and is raised to 0, which closes the popup
    /// without further delay.
    /// </summary>
    private Tween AutoCloseIn(float seconds) => this.After(Math.Max(seconds, 0), OnAutoClose);

    private void OnCloseButton() => CloseAndReport("ManualClose");

    private void OnAutoClose() => CloseAndReport("AutoClose");

    private void CloseAndReport(string action)
    {
        // Several causes can meet, such as a timer running out after a click on the close button.
        // Once the popup is closing, later causes are neither acted on nor reported.
        if (IsClosing)
            return;

        Close();
        Tracker.ScreenAction(ScreenTrackingName, action, UiData.RunningOffer.Categorization, UiData.OriginalBuyTrigger);
    }

    private void KillDelayedCalls()
    {
        interstitialCloseDelayedCall?.Kill();
        packCloseDelayedCall?.Kill();
    }

    /// <summary>
    /// Takes the action and clears the field in one step, so each action runs at most once, whether
    /// a new offer or the closing gets here first. The action is told false in either case.
    /// </summary>
    private void Complete() => Interlocked.Exchange(ref completeAction, null)?.Invoke(false);
}
