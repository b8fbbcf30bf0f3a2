/*
 * Shows the items of a gift pack, buys the pack when the player collects it, and lets the items
 * fly in before it closes. OnSetUiData makes the button usable, Collect buys, and FlyInAndClose
 * schedules one bus message per item and then Close. Every way out ends in OnClosed, which runs
 * the caller's CompleteAction.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Popups;

public sealed class WelcomeGiftPopupPresenter : UiPresenter<WelcomeGiftPopupUiData>
{
    private const float SecondsAfterLastItem = 2;

    /// <summary>
    /// Set once the fly-in starts; null if the popup closes before that.
    /// </summary>
    private Sequence? closeSequence;

    public required GenericButton CollectButton { get; init; }
    public required ItemListWidget ItemListWidget { get; init; }
    public required Node TapToCloseHint { get; init; }

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    [Inject]
    private IShopService Shop { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    /// <summary>
    /// Swallows the back button without closing, so the gift cannot be skipped that way.
    /// </summary>
    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() => CollectButton.Clicked += () => Collect().Forget();

    protected override void OnSetUiData()
    {
        // The parentheses end the null-conditional chain, so ToItemList is also called when the
        // pack is unknown and the list is null.
        ItemListWidget.FillList((Scaling.GetScaledPackDefinition(UiData.PackageId)?.CreditItems).ToItemList());
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        Tracker.Ftue(FtueSteps.WelcomeGiftStart);
        CollectButton.Interactable = true;
        TapToCloseHint.Faded(1);
    }

    protected override void OnClosed()
    {
        // Stops callbacks still waiting, so that none publishes or closes after the popup is gone.
        closeSequence?.Kill();
        UiData.CompleteAction?.Invoke();
    }

    private async Task Collect()
    {
        // Locked before the await, so a second tap cannot buy the pack again.
        CollectButton.Interactable = false;
        TapToCloseHint.Faded(0);
        var receipt = await Shop.BuyPack(UiData.PackageId, "Onboarding");
        // The popup may have been destroyed during the purchase, and its nodes must not be touched
        // then.
        if (IsDestroyed)
            return;

        if (!receipt.Success)
        {
            // The voucher stays in the inventory, so the gift is offered again.
            Close();
            return;
        }

        Tracker.Ftue(FtueSteps.WelcomeGiftCollected);
        FlyInAndClose();
    }

    private void FlyInAndClose()
    {
        closeSequence = Tweens.Sequence().SetUnscaled().SetLink(Node);
        // Items start one second apart: three of them fly at 0, 1 and 2 seconds, and the popup
        // closes at 3 + 2 = 5.
        foreach (var (n, box) in ItemListWidget.ListItems.Index())
        {
            var flyIn = new FlyingRewardsMessages.ShowDefaultOnTargets(
                box.GetItem()!,
                box.GetTransform(),
                FlyingRewardsStyle.MultipleFew
            );
            closeSequence.InsertCallback(n, () => Bus.Publish(flyIn));
        }
        closeSequence.InsertCallback(ItemListWidget.ListItems.Count + SecondsAfterLastItem, Close);
    }
}
