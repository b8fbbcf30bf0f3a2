namespace Orindel.Frontend.App.Lifecycle;

/// <summary>What concerns the running app as a whole: reloading, signing out, device settings, versions, quitting.</summary>
public interface IAppService
{
    /// <summary>The duration of the boot in seconds; 0 until it is measured.</summary>
    float BootTime { get; }
    bool BatterySaverEnabled { get; }
    bool VibrationsEnabled { get; }

    void ReloadApp();
    Task SignOut();
    void SignOutAndReloadApp();
    void UnlinkAllProvidersAndSingOut();
    Task<bool> UnlinkFromProvider(string? providerId);

    /// <summary>False if the backend refused, in which case the app stays as it is, under the error popup.</summary>
    Task<bool> DeleteAccountAndReloadApp();

    string GetAppVersion();
    string GetFullAppVersion();
    void MeasureBootTime();
    float GetTimeSinceStartup();
    void InitWithUserPrefs();
    void EnableBatterySaver(bool on);
    void EnableVibrations(bool on);
    void OpenStorePage();
    void RequestQuitGame();
    void QuitGame();
    void OnFailedLogin();
    bool CanTryEmergencySignOutAndReload();
}
