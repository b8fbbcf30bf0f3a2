/*
 * Presents a reached level with its rewards and unlocks, then claims the reward on the way out.
 * OnSetUiData resets the screen for the level it is given, fills the list and starts the sound and
 * the animation. The close button and the back button both end in OnCloseButton, which claims
 * through the profile service, lets the items fly and closes after a delay. TapToCloseInfo doubles
 * as the flag that says whether the claim may still start.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Account.LevelUps;

/// <summary>Celebrates one level, and claims its reward when the player moves on.</summary>
public sealed class LevelUpScreenPresenter : UiPresenter<LevelUpScreenUiData>
{
    /// <summary>
    /// Wait between the answer to the claim and closing, which leaves the items time to fly.
    /// </summary>
    private const float FlightSeconds = 3;

    public required Node BackgroundTransparent { get; init; }
    public required Node BackgroundOpaque { get; init; }
    public required Func<Node> UnlockItemTemplate { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required Node TapToCloseInfo { get; init; }
    public required Label NewLevelText { get; init; }
    public required ItemListWidget ItemListWidget { get; init; }
    public required Animator Animator { get; init; }

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private LevelUnlocks Unlocks { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        OnCloseButton().Forget();
        return true;
    }

    protected override void OnLoaded() => CloseButton.Clicked += () => OnCloseButton().Forget();

    protected override void OnSetUiData()
    {
        BackgroundTransparent.Active = UiData.TransparentBackground;
        BackgroundOpaque.Active = !UiData.TransparentBackground;
        // Arms the screen again, since OnCloseButton switched both off for the level before.
        IsInteractable = TapToCloseInfo.Active = true;
        NewLevelText.Text = $"{UiData.NewLevel}";
        FillRewardList();
        Audio.PlaySfx(AudioCatalog.LevelUp);
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        Animator.SetTrigger("Start");
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
    }

    protected override void OnBeforeClose() => this.KillTweens();

    private void FillRewardList()
    {
        // Fills the list with the rewards first; the unlocks are appended after them.
        ItemListWidget.FillList(Profiles.GetLevelDefinition(UiData.NewLevel).Rewards.ToItemList());
        foreach (var unlock in Unlocks.At(UiData.NewLevel))
        {
            var row = UnlockItemTemplate();
            ItemListWidget.AddItem(row);
            // The template must contain an UnlockItemWidget, as the result is used without a null
            // check. The unlock chooses between icon and picture itself.
            unlock.Show(row.GetInChildren<UnlockItemWidget>()!, L10N.GetText(unlock.TextKey));
        }
    }

    private async Task OnCloseButton()
    {
        // A second tap, or the back button during the claim or the flight, ends here, so the
        // reward is not requested twice.
        if (!TapToCloseInfo.Active)
            return;

        // Has to happen before the await, because further input can arrive while the claim is
        // running.
        IsInteractable = TapToCloseInfo.Active = false;
        Animator.SetTrigger("Collect");
        var isClaimed = await Profiles.ClaimLevelUpReward(UiData.NewLevel);
        // The screen may have been closed or disabled during the claim; then there is nothing left
        // to animate or close.
        if (!IsActiveAndEnabled)
            return;

        // A refused claim skips the flight, yet the screen still closes after the same delay, so
        // the player is not stuck on it.
        if (isClaimed)
            ItemListWidget.ListItems.ForEach(box => Bus.Publish(box.FlyToTarget()));
        _ = this.After(FlightSeconds, Close);
    }
}
