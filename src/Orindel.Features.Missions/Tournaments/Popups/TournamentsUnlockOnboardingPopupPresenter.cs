/*
 * Introduces tournaments by pointing at their button on the home screen, then opens the info
 * popup. The completion action from its data is not run here but handed on to that popup, which
 * runs it on closing, so the onboarding continues only after the explanation.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Kit.Catalogs;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Features.Missions.Tournaments.Popups;

/// <summary>Says that tournaments have opened, points at their button, and leads on to how they work.</summary>
public sealed class TournamentsUnlockOnboardingPopupPresenter
    : ObservablePopup<TournamentsInfoPopupUiData, TournamentsUnlockOnboardingPopupPresenter>
{
    public required GenericButton ContinueButton { get; init; }
    public required Node ButtonPointer { get; init; }

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IUserPrefsService Prefs { get; set; } = null!;

    [Inject]
    private IHomeScreenFeatureButtonProvider FeatureButtons { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        // The back key leads on just like the button, so it cannot skip the info popup.
        OnContinueButton();
        return true;
    }

    /// <summary>Ends the onboarding as seen, without leading on.</summary>
    public void AbortOnboarding()
    {
        // This path opens no info popup and does not run the completion action.
        Prefs.Remote.SetBool(UserPrefsKeys.SeenTournamentsOnboarding, true);
        Close();
    }

    protected override void OnLoaded() => ContinueButton.Clicked += OnContinueButton;

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        // The button belongs to the home screen's tree, so its place is copied in world
        // coordinates. It is copied once, and later movement of the button is not followed.
        ButtonPointer.WorldPosition = FeatureButtons.GetFeatureButton(FeatureButtonId.Tournaments).WorldPosition;
    }

    private void OnContinueButton()
    {
        Close();
        // New data carries the same completion action along; leaving it out would stop the
        // onboarding at the info popup.
        UiSystem.Open(
            UiCatalog.TournamentInfoPopup,
            UiCanvasList.Popups,
            new TournamentsInfoPopupUiData(UiData.CompleteAction)
        );
    }
}
