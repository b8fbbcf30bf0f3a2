using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Settings;

/// <summary>Values that are fixed when the build is made.</summary>
public static class BuildTimeSettings
{
    /// <summary>The backend version that this client was built with, which the embedded server reports too.</summary>
    public static readonly string BackendVersionAffinity = Shared.Backend.Settings.BuildBackendVersion;

    public static readonly bool FirebaseAnalyticsEnabled = true;
    public static readonly bool GooglePlayServicesEnabled = true;
    public static readonly bool SignInWithAppleEnabled = false;
    public static readonly bool ForceBackendVersionAffinity = false;
    public static readonly string? RootDocumentPath = null;
    public static readonly bool FacebookLoginEnabled = true;
    public static readonly bool VideoAdsEnabled = true;
    public static readonly bool AdjustEnabled = true;
    public static readonly bool PerformanceTest = false;
}
