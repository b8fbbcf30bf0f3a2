/*
 * Runs the pointing steps of the league onboarding. The unlock popup leads to the info popup,
 * which on closing opens the table tile popup, whose continue button invokes the complete action.
 * The shared base tells going on from closing by a flag, and invokes the abort action when the
 * popup closes without it. The same actions travel along the chain in copies of the data.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Features.Leagues.Info;

/// <summary>
/// A step of the league onboarding. Going on leads to the next; closing it otherwise ends the onboarding, which the
/// check then counts as not gone through.
/// </summary>
internal abstract class LeagueOnboardingPopupPresenter<TSelf> : ObservablePopup<LeagueInfoPopupUiData, TSelf>
    where TSelf : LeagueOnboardingPopupPresenter<TSelf>
{
    /// <summary>
    /// Tells OnClosed whether the continue button caused the closing; reset whenever new data
    /// arrives.
    /// </summary>
    private bool continued;

    public required GenericButton ContinueButton { get; init; }

    [Inject]
    protected IUserPrefsService Prefs { get; private set; } = null!;

    /// <summary>
    /// Stores the onboarding as seen before closing. As the continue flag is not set here, the
    /// closing also counts as an abort.
    /// </summary>
    public void AbortOnboarding()
    {
        Prefs.Remote.SetBool(UserPrefsKeys.SeenLeagueOnboarding, true);
        Close();
    }

    protected override void OnLoaded() =>
        ContinueButton.Clicked += () =>
        {
            // Must be set before Close, because OnClosed reads it and would otherwise invoke the
            // abort action.
            continued = true;
            Close();
            Continue();
        };

    protected override void OnSetUiData() => continued = false;

    protected override void OnClosed()
    {
        base.OnClosed();
        if (!continued)
            UiData.AbortAction?.Invoke();
    }

    protected abstract void Continue();
}

/// <summary>Points at the league's button of the lobby.</summary>
internal sealed class LeagueUnlockOnboardingPopupPresenter
    : LeagueOnboardingPopupPresenter<LeagueUnlockOnboardingPopupPresenter>
{
    public required Node ButtonPointer { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IHomeScreenFeatureButtonProvider FeatureButtons { get; set; } = null!;

    protected override void OnSetUiData()
    {
        // Keep this call: it resets the flag, without which a reopened popup could still count as
        // continued.
        base.OnSetUiData();
        ButtonPointer.WorldPosition = FeatureButtons.GetFeatureButton(FeatureButtonId.Leagues).WorldPosition;
    }

    protected override void Continue()
    {
        // The copy keeps both actions, so the later steps can still complete or abort.
        Ui.Open(Views.LeagueInfoPopup, UiCanvasList.Popups, UiData with { });
        Bus.Publish(new FtueMissionMessages.LeaguesSelectedMessage());
    }
}

/// <summary>Shows where the tables tell how many league points they pay; the last step.</summary>
internal sealed class LeagueTableTileOnboardingPopupPresenter
    : LeagueOnboardingPopupPresenter<LeagueTableTileOnboardingPopupPresenter>
{
    public DynamicTableIconHighlightWidget? Highlights { get; init; }

    protected override void OnOpened()
    {
        base.OnOpened();
        Highlights?.Init(DynamicTableIconHighlightWidget.FeatureHighlightType.LEAGUE_POINTS);
    }

    /// <summary>
    /// Ends the chain; without a complete action nothing more happens.
    /// </summary>
    protected override void Continue() => UiData.CompleteAction?.Invoke();
}
