/*
 * Carries a spin from the tap to the end of its animation. A tap buys the pack, ShowPurchaseResult
 * aims the wheel at the paid prize and spins it, and the animator's events then drive the
 * count-up, the reset and the finish. Controls stay locked from Buy until the other half's
 * InitWheel unlocks them. Delayed steps sit in pendingSteps, so that a reset or a close can kill
 * them.
 */
using Fsm.V1;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Spins.Wheels;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Spins;

// The backend has paid before the wheel starts: the spin only shows what.
public sealed partial class SpinScreenPresenter
{
    /// <summary>
    /// Time between the doubled prizes appearing and the wheel starting.
    /// </summary>
    private const float DoublingSeconds = 1.2f;

    /// <summary>
    /// The prize of the current spin; null from the start of a purchase until it succeeds, and
    /// after a reset.
    /// </summary>
    private Item? rewardItem;
    private Tween? pendingSteps;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IOfferInterstitialService Interstitials { get; set; } = null!;

    private async Task OnWheelSpinButton()
    {
        var receipt = await Buy(currentPackageId);
        // The screen may have begun to close during the purchase, and then shows nothing more.
        if (!IsClosing)
            ShowPurchaseResult(receipt);
    }

    private async Task OnDoubleRewardsButton()
    {
        // Set by RefreshVideoAds; without a doubled offer the tap does nothing.
        if (runningOfferPackDailySpinDoubleVideo?.PackageId is not { } doubled)
            return;

        var receipt = await Buy(doubled);
        if (IsClosing)
            return;
        if (!receipt.Success)
        {
            ShowPurchaseResult(receipt);
            return;
        }

        // Must come before the next line: the second argument still needs the prizes of the pack
        // shown so far.
        RewardWheelView.InitWheel(Prizes(doubled), Prizes(currentPackageId));
        // Changed only after success, so a failed purchase refreshes the screen with the pack it
        // showed before.
        currentPackageId = doubled;
        RefreshPreviewText(Scaling.GetScaledPackDefinition(doubled)!);
        Animator.SetTrigger("VideoAdsButtonActivated");
        pendingSteps = Tweens.Delay(DoublingSeconds, () => ShowPurchaseResult(receipt));
    }

    private Task<ShopReceipt> Buy(string packageId)
    {
        // Locks before the purchase starts, which keeps a second tap or a refresh from
        // interfering.
        LockControls();
        rewardItem = null;
        RefreshBonusText(packageId);
        return Shop.BuyPack(packageId, UiData.OfferSpot);
    }

    private void LockControls()
    {
        RewardWheelView.DisableSpinButton();
        VideoAdsContainer.Active = false;
        isSpinning = true;
    }

    private void ShowPurchaseResult(ShopReceipt receipt)
    {
        // Refresh unlocks the wheel again, so the player can retry after the alert.
        if (!receipt.Success)
        {
            Refresh(currentPackageId);
            Ui.OpenPurchaseAlertPopup(Views, L10N, receipt);
            return;
        }

        rewardItem = receipt.DropTablePayout[0];
        // The index counts into the prizes the wheel was filled with, so currentPackageId must
        // already name the bought pack.
        RewardWheelView.PrepareWheel(receipt.DropTableIndexResult);
        // Base value before scaling, taken from the drop table; the total counts up to the amount
        // that was paid.
        BaseValueText.Text = Prizes(currentPackageId)[receipt.DropTableIndexResult].Amount.GetFormattedNumber();
        RewardItemImage.SetItem(rewardItem);
        TotalValueText.Init(0);
        RewardWheelView.SpinWheel();
        Tracker.CollectDailyBonus(rewardItem.Amount);
    }

    private void OnSpinStart()
    {
        LockControls();
        Animator.ResetTrigger("FinishFlow"); // A second tap at the end of the last spin must not end this one.
        Animator.SetTrigger("SpinStart");
    }

    private void OnSpinEnd() => Animator.SetTrigger("SpinCompleted");

    private void AnimatorListenerOnStartCountUp()
    {
        // No prize means no successful purchase, so there is nothing to count up.
        if (rewardItem is not { } reward)
            return;

        TotalValueText.Animate(0, reward.Amount, 1);
        var flyIn = new FlyingRewardsMessages.ShowDefaultOnTargets(
            reward,
            RewardItemImage.Node,
            FlyingRewardsStyle.MultiplePlenty
        );
        // From the start of the count-up, the items fly at 1.5 seconds, counting ends at 2 and
        // collecting at 3.5, all on unscaled time.
        pendingSteps = Tweens
            .Sequence()
            .InsertCallback(1.5f, () => Bus.Publish(flyIn))
            .InsertCallback(2, () => Animator.SetTrigger("WinningsCountedUp"))
            .InsertCallback(3.5f, () => Animator.SetTrigger("WinningsCollected"))
            .SetUnscaled();
    }

    /// <summary>
    /// The flow finishes in the callback, so pending VIP rank-ups are dealt with first.
    /// </summary>
    private void OnTapToContinueButton() =>
        Profiles.CheckPendingVipRankUps(
            () => Animator.SetTrigger("FinishFlow"),
            transparentBackground: false,
            UiCanvasList.ForegroundScreens
        );

    /// <summary>
    /// The daily wheel starts over with its own pack. The golden one looks up what is on offer now,
    /// which may be another pack, and closes if there is none.
    /// </summary>
    private void AnimatorListenerOnResetWheel()
    {
        if (isDailySpin)
            ResetScreen(currentPackageId);
        else if (FirstPack(OfferSpotNames.GoldenSpin) is { } next)
            ResetScreen(next.PackageId);
        else
            Close();
    }

    private async Task AnimatorListenerOnFinished()
    {
        // The golden spin does not take this path; it ends or repeats in
        // AnimatorListenerOnResetWheel.
        if (!Animator.GetBool(IsFreeSpin))
            return;

        // A running golden spin follows the daily one directly and takes the place of the
        // interstitial. Its referrer tells the new screen that it was opened from here.
        if (FirstPack(OfferSpotNames.GoldenSpin) is not null)
        {
            Ui.Open(
                Views.GoldenSpinScreen,
                UiCanvasList.Screens,
                new SpinScreenUiData(DailySpinReferrer, OfferSpotNames.GoldenSpin)
            );
            Close();
            return;
        }

        // Awaited, so the screen closes only after the interstitial check is over.
        await Interstitials.CheckInterstitialsByTriggerScreen(OfferInterstitialTriggerPoint.PostDailyBonus, 1);
        if (UiData.CloseAfterPostDailyBonus)
            Close();
    }
}
