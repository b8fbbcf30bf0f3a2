/*
 * Announces one unlocked feature. Loading wires the close button to Dismiss. When data is set,
 * OnSetUiData activates the layer named after the feature, chooses one of two backgrounds and
 * writes the headline, then starts the sound, the intro animation and the screen tracking.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Frontend.Ui.Kit.InfoScreens;

public sealed class FeatureUnlockScreenPresenter : UiPresenter<FeatureUnlockScreenUiData>
{
    public required Label HeadlineText { get; init; }
    public required Node BackgroundTransparent { get; init; }
    public required Node BackgroundOpaque { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required Node TapToCloseInfo { get; init; }
    public required Animator Animator { get; init; }
    public required LayerComposition LayerComposition { get; init; }

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog Clips { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    protected override void OnLoaded() => CloseButton.Clicked += Dismiss;

    protected override void OnSetUiData()
    {
        var feature = UiData.FeatureName;
        // True when no layer bears the name. A null feature, or one without a layer, therefore
        // closes the screen before any sound is played or the visit is tracked.
        if (LayerComposition.Layers.All(layer => layer.Name != feature))
        {
            Close();
            return;
        }

        LayerComposition.SetActiveLayer(feature);
        (BackgroundTransparent.Active, BackgroundOpaque.Active) = (
            UiData.TransparentBackground,
            !UiData.TransparentBackground
        );
        LayerComposition.Node.Active = TapToCloseInfo.Active = IsInteractable = true;
        // The key ends in the enum member's name, so Clubs reads
        // FeatureUnlockPopup.Headline_Clubs.
        HeadlineText.Text = L10N.GetText("FeatureUnlockPopup.Headline_" + feature);
        Audio.PlaySfx(Clips.LevelUp);
        Animator.SetTrigger("Start");
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
    }

    private void Dismiss()
    {
        // The hint disappears as soon as closing begins; OnSetUiData switches it on again for the
        // next showing.
        TapToCloseInfo.Active = false;
        Close();
    }
}
