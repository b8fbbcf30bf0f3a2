/*
 * Carries out requests that concern the whole app, such as reloading, signing out, unlinking
 * accounts and switching device settings. Initialize subscribes to the focus and back-key
 * messages, which can lead to a reload or the quit popup. The teardown itself is left to
 * AppReloader. The boot clock and the failed login count live in AppHistory, so that they outlast
 * a reload, while the battery and vibration settings are kept in the remote preferences.
 */
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Platform.Cloud.Auth;
using Orindel.Platform.Devices;
using Orindel.Platform.Links;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.App.Lifecycle;

/// <summary>
/// The Lazy services are resolved on first use, so constructing and initializing this service does
/// not need them.
/// </summary>
public sealed class AppService(
    IGameConfig gameConfig,
    AppHistory history,
    Application app,
    TimeProvider time,
    IMessageBus messageBus,
    IUserPrefsService userPrefsService,
    IUiSystem uiSystem,
    UiCatalog uiCatalog,
    Haptics haptics,
    IUrlOpener urlOpener,
    Lazy<AppReloader> reloader,
    Lazy<IFirebaseService> firebaseService,
    Lazy<MetaGameFunctions> metaGameFunctions,
    Lazy<ITracker> tracker
) : IAppService, IInitializable
{
    private const int FailedLoginsThreshold = 5;
    private const string BatterySaverKey = "BatterySaverEnabled";
    private const string VibrationsKey = "VibrationsEnabled";
    private static readonly TimeSpan MaxBackgroundTimeSpan = TimeSpan.FromMinutes(90);

    /// <summary>
    /// When focus was last lost or, until that happens, when Initialize ran.
    /// </summary>
    private DateTimeOffset lastFocusTime;

    public float BootTime { get; private set; }
    public bool BatterySaverEnabled { get; private set; }
    public bool VibrationsEnabled { get; private set; }

    public void Initialize()
    {
        messageBus.Subscribe<AppMessages.OnApplicationFocus>(OnApplicationFocus);
        messageBus.Subscribe<AppMessages.PhoneBackButtonPressed>(OnBackButton);
        lastFocusTime = time.GetUtcNow();
    }

    public void ReloadApp() => reloader.Value.Reload().Forget();

    public Task SignOut() => reloader.Value.SignOut();

    public void SignOutAndReloadApp() => SignOutAndReload().Forget();

    public void UnlinkAllProvidersAndSingOut() => UnlinkAllAndSignOut().Forget();

    /// <summary>
    /// True only if the provider was linked and has been unlinked. If it was not linked, the
    /// backend is still told, but the result is false. A failed unlink returns before the backend
    /// call, so the backend is not told of a link that still exists.
    /// </summary>
    public async Task<bool> UnlinkFromProvider(string? providerId)
    {
        if (firebaseService.Value.GetCurrentUser() is not { } user || string.IsNullOrEmpty(providerId))
            return false;

        var isLinked = user.ProviderData.Any(provider => provider.ProviderId == providerId);
        if (isLinked && !await TryUnlink(user, providerId))
            return false;

        await metaGameFunctions.Value.UnLinkAccount(await user.TokenAsync(false), providerId, "manual");
        return isLinked;
    }

    public async Task<bool> DeleteAccountAndReloadApp()
    {
        var response = await metaGameFunctions.Value.DeleteAccount();
        // A null response counts as a refusal too, as null is not equal to Success.
        if (response?.ErrorCode != RequestErrorCode.Success)
            return false;

        await reloader.Value.Restart();
        return true;
    }

    public string GetAppVersion() => AppVersion.Name;

    public string GetFullAppVersion() => AppVersion.Full;

    public void MeasureBootTime() => BootTime = GetTimeSinceStartup();

    /// <summary>
    /// Rounded to hundredths: 3.14159 seconds gives 3.14.
    /// </summary>
    public float GetTimeSinceStartup() => (float)Math.Round(history.TimeSinceStartup.TotalSeconds, 2);

    /// <summary>
    /// The Enable methods also write back what they are given, so a missing vibration setting is
    /// stored as true here.
    /// </summary>
    public void InitWithUserPrefs()
    {
        EnableBatterySaver(userPrefsService.Remote.GetBool(BatterySaverKey));
        EnableVibrations(userPrefsService.Remote.GetBool(VibrationsKey, true));
    }

    public void EnableBatterySaver(bool on)
    {
        BatterySaverEnabled = on;
        // Takes effect at once: 30 when on, 60 when off, the latter being what AppSetup starts
        // with.
        app.TargetFrameRate = on ? AppSetup.SavingFrameRate : AppSetup.FrameRate;
        userPrefsService.Remote.SetBool(BatterySaverKey, on);
    }

    public void EnableVibrations(bool on)
    {
        VibrationsEnabled = haptics.Enabled = on;
        userPrefsService.Remote.SetBool(VibrationsKey, on);
    }

    public void OpenStorePage() => urlOpener.Open(gameConfig.StorePageLinkUrl);

    public void RequestQuitGame() => uiSystem.Open(uiCatalog.QuitGamePopup, UiCanvasList.ForegroundScreens);

    public void QuitGame() => app.Quit();

    public void OnFailedLogin() => history.FailedLoginCount++;

    /// <summary>
    /// Not a plain query: a true answer also resets the count. Four failures give false; the fifth
    /// gives true once, and five more are needed for the next. The count is in AppHistory, so
    /// failures on either side of a reload add up.
    /// </summary>
    public bool CanTryEmergencySignOutAndReload()
    {
        if (history.FailedLoginCount < FailedLoginsThreshold)
            return false;

        Log.Warning(
            $"$[AppService] Login has failed {history.FailedLoginCount} times and has reached the threshold to try emergency sign out"
        );
        history.FailedLoginCount = 0;
        return true;
    }

    /// <summary>
    /// Losing focus notes the time, and regaining it measures the absence. After 91 minutes the app
    /// reloads; after exactly 90 it does not, as the comparison is strict, and the tracker is told
    /// that the app is active.
    /// </summary>
    private void OnApplicationFocus(AppMessages.OnApplicationFocus message)
    {
        if (!message.HasFocus)
            lastFocusTime = time.GetUtcNow();
        else if (time.GetUtcNow() - lastFocusTime > MaxBackgroundTimeSpan)
            ReloadApp();
        else
            tracker.Value.ActivateApp(true);
    }

    private void OnBackButton(AppMessages.PhoneBackButtonPressed message)
    {
        // The UI system is asked first, so an answer of true keeps the quit popup closed.
        if (!uiSystem.BackButtonPressed())
            RequestQuitGame();
    }

    private async Task SignOutAndReload()
    {
        await SignOut();
        // The wind-down was done by SignOut, so Restart finds it complete and goes straight on to
        // load the launcher.
        await reloader.Value.Restart();
    }

    private async Task UnlinkAllAndSignOut()
    {
        // ToList copies the providers first, so an unlink that changes the user's list cannot
        // disturb the enumeration. The results are ignored: signing out goes ahead even if a
        // provider could not be unlinked.
        if (firebaseService.Value.GetCurrentUser() is { } user)
            await Task.WhenAll(user.ProviderData.ToList().Select(provider => TryUnlink(user, provider.ProviderId)));
        await SignOutAndReload();
    }

    /// <summary>
    /// Turns an exception into a logged false, which lets each caller decide whether to go on.
    /// </summary>
    private static async Task<bool> TryUnlink(CloudUser user, string providerId)
    {
        try
        {
            await user.UnlinkAsync(providerId);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }
}
