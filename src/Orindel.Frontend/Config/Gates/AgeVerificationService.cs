/*
 * Decides whether a player must pass the age gate and shows it in place of the loading screen. A
 * caller asks AgeCheckRequired first, then awaits ShowAgeVerificationScreen, which ends when the
 * screen reports success. The pass is stored in the remote preferences, so later checks skip the
 * gate.
 */
using System.Collections;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.Consent;
using Orindel.Frontend.Ui.Kit.Catalogs;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Frontend.Config.Gates;

public sealed class AgeVerificationService(
    IUserPrefsService prefs,
    IPlayerProfileService profiles,
    IFeatureFlagsService flags,
    IUiSystem ui,
    UiCatalog views,
    ICoroutineProvider routines
) : IAgeVerificationService
{
    private const int LastLevel = 5;

    /// <summary>
    /// Level 5 is still checked; level 6 is not.
    /// </summary>
    public bool AgeCheckRequired() =>
        flags.GetFlag(FeatureFlag.AgeCheckEnabled)
        && profiles.MyPublicProfile.Level <= LastLevel
        && !prefs.Remote.GetBool(UserPrefsKeys.AgeCheckPassed);

    public Task<bool> ShowAgeVerificationScreen()
    {
        // Continuations run asynchronously, so the awaiting code does not run inside TrySetResult,
        // ahead of the loading screen's opening below.
        var passed = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        routines.StartCoroutine(ReplaceLoadingScreen(new AgeVerificationScreenUiData(OnPassed)));
        return passed.Task;

        void OnPassed()
        {
            prefs.Remote.SetBool(UserPrefsKeys.AgeCheckPassed, true);
            // A repeated callback does not throw, as SetResult would.
            passed.TrySetResult(true);
            ui.Open(views.LoadingScreen, UiCanvasList.LoadingScreen);
        }
    }

    public int GetMinAge() => 18;

    public int GetMaxWrongTries() => 2;

    public TimeSpan GetWrongAnswerTimeout() => TimeSpan.FromHours(4);

    private IEnumerator ReplaceLoadingScreen(AgeVerificationScreenUiData data)
    {
        // The screen's warnings are toasts.
        yield return ui.OpenAsync(views.BlimpScreen, UiCanvasList.Blimps);
        yield return ui.OpenAsync(views.AgeVerificationScreen, UiCanvasList.ForegroundScreens, data);
        // Closed last, so the loading screen covers the gap until the age screen is open.
        ui.CloseAllByLayer(UiCanvasList.LoadingScreen);
    }
}
