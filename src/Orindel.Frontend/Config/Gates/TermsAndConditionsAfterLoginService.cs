/*
 * Decides whether a signed-in player still has to accept the terms, and runs the popup that asks.
 * The confirmation is stored in the remote preferences, which is what stops the next check from
 * asking again.
 */
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.Consent;
using Orindel.Frontend.Ui.Kit.Catalogs;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Frontend.Config.Gates;

public sealed class TermsAndConditionsAfterLoginService(
    IUserPrefsService prefs,
    IPlayerProfileService profiles,
    IFeatureFlagsService flags,
    IUiSystem ui,
    UiCatalog views
) : ITermsAndConditionsAfterLoginService
{
    private const int FirstLevel = 2;

    /// <summary>
    /// Players at level 1 are not asked yet; the popup is due from level 2.
    /// </summary>
    public bool TermsAndConditionsPopupRequired() =>
        flags.GetFlag(FeatureFlag.TermsAndConditionsPopupAfterLoginEnabled)
        && profiles.MyPublicProfile.Level >= FirstLevel
        && !prefs.Remote.GetBool(UserPrefsKeys.TermsAndConditionsConfirmed);

    public async Task ShowTermsAndConditionsPopup()
    {
        // The popup gets the accepted callback in its data, and nothing is stored until this wait
        // ends.
        await ui.OpenAndWait(
            views.TermsAndConditionsPopup,
            UiCanvasList.ForegroundPopups,
            accepted => new TermsAndConditionsPopupUiData(accepted, EnableTracking: true)
        );
        prefs.Remote.SetBool(UserPrefsKeys.TermsAndConditionsConfirmed, true);
        // Awaited so that a failed save reaches the caller instead of passing as a confirmation.
        await prefs.Remote.Save();
    }
}
