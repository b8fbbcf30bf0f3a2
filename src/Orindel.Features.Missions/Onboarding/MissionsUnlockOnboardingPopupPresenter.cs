/*
 * Drives the popup that announces missions. Loading hooks up the continue button, and setting the
 * data moves the pointer over the lobby's button; continue and back then both close the popup and
 * run CompleteAction.
 */
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Home;

namespace Orindel.Features.Missions.Onboarding;

/// <summary>Says that missions have opened, and points at their button in the lobby.</summary>
public sealed class MissionsUnlockOnboardingPopupPresenter
    : ObservablePopup<MissionsUnlockOnboardingPopupUiData, MissionsUnlockOnboardingPopupPresenter>
{
    public required GenericButton ContinueButton { get; init; }
    public required Node ButtonPointer { get; init; }

    [Inject]
    private IHomeScreenFeatureButtonProvider FeatureButtons { get; set; } = null!;

    /// <summary>
    /// Back counts as continuing, so CompleteAction is not skipped; true reports the press as
    /// handled.
    /// </summary>
    public override bool BackButtonPressed()
    {
        OnContinueButton();
        return true;
    }

    protected override void OnLoaded() => ContinueButton.Clicked += OnContinueButton;

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        // Read when the data is set, because the position comes from the live lobby button, not
        // the template.
        ButtonPointer.WorldPosition = FeatureButtons.GetFeatureButton(FeatureButtonId.Missions).WorldPosition;
    }

    private void OnContinueButton()
    {
        Close();
        UiData.CompleteAction?.Invoke();
    }
}
