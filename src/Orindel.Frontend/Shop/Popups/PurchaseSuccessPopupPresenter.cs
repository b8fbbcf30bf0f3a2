/*
 * Runs the popup that thanks the player for a purchase. OnSetUiData lists the items and prepares
 * the VIP progress, which is worked out anew whenever a rank or profile message arrives. A click
 * on the close button does not close at once: it stops those updates, sends the items flying,
 * plays the VIP progress and closes when a timed sequence ends. OnClosed then cleans up and checks
 * for pending rank-ups.
 */
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Popups;

/// <summary>Shows what was credited, and flies it to where it is counted.</summary>
public sealed class PurchaseSuccessPopupPresenter : UiPresenter<PurchaseSuccessPopupUiData>
{
    /// <summary>
    /// All these delays are seconds counted from the click on the close button.
    /// </summary>
    private const float FlyInDelay = 1;
    private const float VipProgressDelay = 1.6f;
    private const float ShortestClose = 3.5f;

    /// <summary>
    /// The VIP points ease into the standing reached, a point at a time over their last frames; the thanks stays on
    /// it a moment, so that what is read as it closes is what the purchase reached.
    /// </summary>
    private const float VipProgressRest = 0.4f;

    /// <summary>
    /// How long the VIP progress takes to play, as its widget reports; 0 when there are no points
    /// to show.
    /// </summary>
    private float vipWidgetTime;
    private Sequence? closeSequence;

    public required GenericButton CloseButton { get; init; }
    public required Node TapToCloseInfo { get; init; }
    public required Label HeaderText { get; init; }
    public required ItemListWidget ItemListWidget { get; init; }
    public required VipRankProgressWidgetPassive VipRankProgressWidgetPassive { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IVipRankService VipRanks { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profile { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    /// <summary>
    /// Reports the press as handled without closing, so the back button cannot skip the flight of
    /// the rewards.
    /// </summary>
    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() => CloseButton.Clicked += OnCloseButton;

    protected override void OnSetUiData()
    {
        // Undoes what an earlier close left behind: its sequence, the blocked input and the faded
        // hint.
        closeSequence?.Kill();
        IsInteractable = true;
        TapToCloseInfo.Faded(1);
        var hasCustomHeader = !string.IsNullOrEmpty(UiData.CustomHeaderKey);
        L10N.SetText(HeaderText, hasCustomHeader ? UiData.CustomHeaderKey! : "PurchaseSuccessPopup.Header");
        ItemListWidget.FillList(UiData.ItemList);
        // Only a purchase with its own header clears the flying reward targets; this happens
        // before any reward is sent.
        if (hasCustomHeader)
            Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        PrepareVipProgress();
        Audio.PlaySfx(AudioCatalog.PurchaseSuccessful);
    }

    protected override void OnClosed()
    {
        // A sequence still running must not call Close again.
        closeSequence?.Kill();
        Bus.UnsubscribeAll(this);
        // Waits until the popup is closed, and passes the sticker check along as a callback.
        Profile.CheckPendingVipRankUps(
            Stickers.CheckPendingCollectionsJokers,
            transparentBackground: false,
            UiCanvasList.ForegroundScreens
        );
    }

    /// <summary>
    /// Safe to repeat: each run drops the old subscriptions and recomputes the standing from the
    /// current rank info.
    /// </summary>
    private void PrepareVipProgress()
    {
        // Both messages lead back here, so without this each one would add another pair of
        // subscriptions.
        Bus.UnsubscribeAll(this);
        vipWidgetTime = 0;
        // With the VIP flag off the points count as absent, which hides the widget and skips the
        // subscriptions.
        var points = Flags.GetFlag(FeatureFlag.VipSystemEnabled)
            ? UiData.ItemList.GetItem(ItemConstants.VipPoint)
            : null;
        VipRankProgressWidgetPassive.Node.Active = points is not null;
        if (points is null)
            return;

        var now = VipRanks.GetVipRankInfo();
        // The current standing is the end of the animation; its start is found by taking the
        // bought points off again. With 500 points now and 100 bought, the progress runs from 400
        // to 500.
        vipWidgetTime = VipRankProgressWidgetPassive.Init(VipRanks.GetVipRankInfoBefore(now, (int)points.Amount), now);
        Bus.Subscribe<VipRankMessages.VipRankUpdated>(_ => PrepareVipProgress(), this);
        // The store's answer may come before the profile it changed, and points that raise no rank bring no rank message.
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(_ => PrepareVipProgress(), this);
    }

    private void OnCloseButton()
    {
        // From here on a late message must not set up the progress again while it plays.
        Bus.UnsubscribeAll(this);
        IsInteractable = false;
        TapToCloseInfo.Faded(0);

        closeSequence = Tweens.Sequence().SetUnscaled().SetLink(Node);
        foreach (var box in ItemListWidget.ListItems)
        {
            // Each listed box must hold an item by now.
            var (item, start) = (box.GetItem()!, box.GetTransform());
            if (item.Id == ItemConstants.VipPoint)
            {
                // VIP points fly to the rank icon inside this popup at once, and the progress
                // starts 1.6 seconds later; the other items wait one second and fly to their
                // default targets.
                var rankIcon = VipRankProgressWidgetPassive.ItemIconImage.Node;
                Bus.Publish(
                    new FlyingRewardsMessages.ShowTransforms(item, start, rankIcon, FlyingRewardsStyle.MultipleFew)
                );
                closeSequence.InsertCallback(VipProgressDelay, () => VipRankProgressWidgetPassive.Play());
            }
            else
            {
                // Built now, so item and start position are those at the click; only the
                // publishing is delayed.
                var flyIn = new FlyingRewardsMessages.ShowDefaultOnTargets(
                    item,
                    start,
                    FlyingRewardsStyleHelper.GetStyleForItem(item)
                );
                closeSequence.InsertCallback(FlyInDelay, () => Bus.Publish(flyIn));
            }
        }
        // Closes after the longer of two times. A progress of 1 second gives 1.6 + 1 + 0.4 = 3, so
        // the minimum of 3.5 holds; one of 2 seconds gives 4. Without VIP points it is 3.5 as
        // well.
        closeSequence.InsertCallback(
            Math.Max(ShortestClose, VipProgressDelay + vipWidgetTime + VipProgressRest),
            Close
        );
    }
}
