/*
 * Celebrates a rise from one VIP rank to another. When its data arrives, the screen picks a
 * background, fills in both ranks and the benefit list, and only then plays the sound, triggers
 * the intro and reports itself to tracking. The parts it fills are handed in by the template that
 * builds the screen.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Shop.Vip;

public sealed class VipRankUpScreenPresenter : UiPresenter<VipRankUpScreenUiData>
{
    public required Node BackgroundTransparent { get; init; }
    public required Node BackgroundOpaque { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required ItemIconImage OldRankIcon { get; init; }
    public required ItemIconImage NewRankIcon { get; init; }
    public required Label OldRankText { get; init; }
    public required Label NewRankText { get; init; }
    public required EcoScaleBenefitListWidget EcoScaleBenefitListWidget { get; init; }
    public required Animator Animator { get; init; }

    [Inject]
    private IVipRankService Vip { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnLoaded() => CloseButton.Clicked += Close;

    protected override void OnSetUiData()
    {
        // Follows the parameter order of the record. Both ranks are int, so swapping them there
        // would still compile and show them the wrong way round.
        var (oldRank, newRank, transparent) = UiData;
        (BackgroundTransparent.Active, BackgroundOpaque.Active) = (transparent, !transparent);
        L10N.SetText(OldRankText, LocaKeyHelper.GetVipRankNameKey(oldRank));
        L10N.SetText(NewRankText, LocaKeyHelper.GetVipRankNameKey(newRank));
        OldRankIcon.SetItem(IconHelper.GetVipRankIcon(oldRank));
        NewRankIcon.SetItem(IconHelper.GetVipRankIcon(newRank));
        // The list is given positions one below the ranks: a rise from 3 to 4 passes 2 and 3.
        EcoScaleBenefitListWidget.FillBenefits(Vip.GetEcoScalingGroupId(), oldRank - 1, newRank - 1);
        Audio.PlaySfx(AudioCatalog.VipRankUp);
        // Moves the animator out of its frozen idle state. It comes after the filling, so the
        // intro begins with the new ranks in place.
        Animator.SetTrigger("Start");
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
    }
}
