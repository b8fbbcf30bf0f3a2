/*
 * Runs one pack of chips. Its owner calls Show with a pack id, and Refresh looks up the scaled
 * pack and picks the face by IsWaiting. A tap runs Collect, which buys the pack through
 * IShopService and queues the fly-in before the answer is there. From the tap until the next timer
 * update a flag marks the pack as waiting, so the owner must call OnTimerUpdateReceived before it
 * refreshes.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.FreeChips;

/// <summary>One pack of free chips: ready to collect, or counting down.</summary>
public sealed class FreeChipsTimerWidget : UiChildPresenter
{
    /// <summary>
    /// Null until Show and again after Hide. SetVisible and ShowFailure read it to learn whether
    /// there is a pack to show.
    /// </summary>
    private string? packageId;
    private string offerSpot = "";
    private string readyTextKey = "";
    /// <summary>
    /// Null when the last lookup found nothing, and Collect then does nothing.
    /// </summary>
    private PackDefinition? scaledPackDefinition;
    /// <summary>
    /// Set by Collect, and cleared by a timer update, a failed purchase or a new opening.
    /// </summary>
    private bool waitForTimerUpdateAfterCollect;

    public required GenericButton CollectButton { get; init; }
    public required Label[] StatusTexts { get; init; }
    public required ItemTextWidget ItemTextWidget { get; init; }
    public required TimerServiceTextWidget TimerServiceTextWidget { get; init; }
    public required Node CollectableContainer { get; init; }
    public required Node WaitingContainer { get; init; }
    public Node? CoinsContainer { get; init; }
    public required Node RewardSpawn { get; init; }

    /// <summary>
    /// The flag bridges the time between the tap and the timer update. Without it, a refresh in
    /// between would show the pack as ready again.
    /// </summary>
    private bool IsWaiting => waitForTimerUpdateAfterCollect || Timers.IsTimerRunning(scaledPackDefinition?.Id);

    [Inject]
    private ITimerService Timers { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    [Inject]
    private IShopService Shop { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IFlyingRewardsService FlyIns { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public void Show(string packageId, string readyTextKey, string offerSpot)
    {
        (this.packageId, this.readyTextKey, this.offerSpot) = (packageId, readyTextKey, offerSpot);
        // Must come before Refresh, which hides the node again if the pack is not found. The other
        // way round, a pack without data would stay on show.
        Node.Active = true;
        Refresh(packageId);
    }

    public void Hide()
    {
        packageId = null;
        Node.Active = false;
    }

    /// <summary>
    /// Cannot bring up a widget that has no pack, so the owner may pass true without checking.
    /// </summary>
    public void SetVisible(bool visible) => Node.Active = visible && packageId is not null;

    public void OnTimerUpdateReceived() => waitForTimerUpdateAfterCollect = false;

    public void Refresh(string packageId)
    {
        scaledPackDefinition = Scaling.GetScaledPackDefinition(packageId);
        if (scaledPackDefinition is not { } pack)
        {
            // Hide also forgets the id, so a later SetVisible(true) leaves the node hidden.
            Log.Warning(packageId + " not found");
            Hide();
            return;
        }

        // Undoes the lock that Collect puts on the button. It applies to a waiting pack too, so
        // that a tap can bring up the wait message.
        CollectButton.Interactable = true;
        // Only the first credited item is shown. With none, the label keeps what it had.
        if (pack.CreditItems is [var reward, ..])
            ItemTextWidget.SetItem(reward.ToItem());
        TimerServiceTextWidget.SetTimerId(pack.Id);

        foreach (var text in StatusTexts)
            L10N.SetText(text, IsWaiting ? "FreeChips.MoreIn" : readyTextKey);
        (CollectableContainer.Active, WaitingContainer.Active) = (!IsWaiting, IsWaiting);
        // Brings back the coins that Collect hid, but not before the pack is ready again.
        if (!IsWaiting)
            CoinsContainer?.Active = true;
    }

    protected override void OnLoaded() => CollectButton.Clicked += () => Collect().Forget();

    protected override void OnBeforeOpen() => waitForTimerUpdateAfterCollect = false;

    private async Task Collect()
    {
        if (scaledPackDefinition is not { } pack)
            return;

        // Also catches a second tap during a running purchase, if a refresh has unlocked the
        // button meanwhile.
        if (IsWaiting)
        {
            Bus.PublishOnMainThread(new BlimpMessages.Show(L10N.GetText("FreeChips.WaitMessage")));
            return;
        }

        CollectButton.Interactable = false;
        CoinsContainer?.Active = false;
        // Queued before the outcome is known, which is why ShowFailure has to clear the queue.
        FlyIns.QueueFeedbackAtTransform(new Item(ItemConstants.SC, 0), RewardSpawn, FlyingRewardsStyle.MultipleFew);
        // Set before the await, so that a refresh during the purchase already shows the waiting
        // face.
        waitForTimerUpdateAfterCollect = true;

        var receipt = await Shop.BuyPack(pack.Id, offerSpot);
        if (!receipt.Success)
            ShowFailure(receipt);
        else if (receipt.CreditedItems is [var chips, ..])
            Tracker.CollectActivityBonus(chips.Amount);
    }

    private void ShowFailure(ShopReceipt receipt)
    {
        // Has to be cleared before Refresh, or IsWaiting would stay true and the pack could not be
        // tried again.
        waitForTimerUpdateAfterCollect = false;
        FlyIns.ClearQueue();
        // The pack may have been hidden or the widget destroyed while the purchase ran. The alert
        // opens in either case.
        if (packageId is not null && !IsDestroyed)
            Refresh(packageId);

        var message = receipt.Canceled ? "VideoAds.Error.Canceled" : "VideoAds.Error.NotAvailable";
        Ui.Open(
            Views.AlertPopup,
            UiCanvasList.Popups,
            new AlertPopupUiData(L10N.GetText("Generic.Error"), L10N.GetText(message))
        );
    }
}
