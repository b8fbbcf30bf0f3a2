/*
 * Shows the league info pages, either on their own or as the middle step of the onboarding. The
 * data passed in decides which: with a complete action, closing opens the table tile popup.
 */
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Features.Leagues.Info;

/// <summary>How leagues work, on pages. In the onboarding it leads on to the table tiles, however it is closed.</summary>
internal sealed class LeagueInfoPopupPresenter : GenericPagesInfoScreenPresenter
{
    private LeagueInfoPopupUiData? onboarding;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IUserPrefsService Prefs { get; set; } = null!;

    /// <summary>
    /// Data of another type, or without a complete action, leaves the field null, so closing then
    /// opens nothing further.
    /// </summary>
    public override void SetUiData(IUiData? uiData) =>
        onboarding = uiData is LeagueInfoPopupUiData { CompleteAction: not null } data ? data : null;

    public void AbortOnboarding()
    {
        Prefs.Remote.SetBool(UserPrefsKeys.SeenLeagueOnboarding, true);
        Close();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        if (onboarding is { } chain)
            Ui.Open(Views.LeagueTableTileOnboardingPopup, UiCanvasList.Popups, chain with { });
        // Cleared so that a later closing without new data does not open the next step again.
        onboarding = null;
    }
}
