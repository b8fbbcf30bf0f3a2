/*
 * Shows the unlock popup to a player who has reached the missions' level, hasn't seen it and is on
 * the default screen. It returns false at once if the popup isn't due; otherwise it waits for the
 * popup's callback, which opens the missions, and returns true.
 */
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Features.Missions.Service;

/// <summary>Once the missions unlock, a popup in the lobby points at their button and leads to the screen.</summary>
public static class MissionsOnboardingExtension
{
    public static async Task<bool> CheckMissionsOnboarding(
        IFeatureFlagsService featureFlagsService,
        IUserPrefsService userPrefsService,
        IMissionsClientService missionsService,
        IUiSystem uiSystem,
        UiCatalog uiCatalog,
        IPlayerProfileService playerProfileService
    )
    {
        if (!featureFlagsService.GetFlag(FeatureFlag.MissionsEnabled))
            return false;
        var due =
            playerProfileService.MyPublicProfile.Level >= missionsService.GetFeatureUnlockLevel()
            && !userPrefsService.Remote.GetBool(UserPrefsKeys.SeenMissionsOnboarding)
            && ScreenInfoExtension.IsDefault();
        if (!due)
            return false;

        // Turns the popup's callback into a task that can be awaited.
        var shown = new TaskCompletionSource<bool>();
        uiSystem.Open(
            uiCatalog.MissionsUnlockOnboardingPopup,
            UiCanvasList.Popups,
            new MissionsUnlockOnboardingPopupUiData(() =>
            {
                // Saved before the screen opens, so OpenMissionsScreen finds it set and doesn't
                // write it again.
                userPrefsService.Remote.SetBool(UserPrefsKeys.SeenMissionsOnboarding, true);
                ScreenInfoExtension.SetCurrentScreen(ScreenType.Missions);
                missionsService.OpenMissionsScreen("Onboarding");
                shown.TrySetResult(true);
                // Opened after the missions screen, on the same canvas list, so that the
                // information comes on top of it.
                uiSystem.Open(uiCatalog.MissionsInfoScreen, UiCanvasList.Screens);
            })
        );
        return await shown.Task;
    }
}
