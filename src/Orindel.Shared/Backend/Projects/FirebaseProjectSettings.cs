/*
 * Holds the identifiers and keys a client or server needs to reach one project, and picks the
 * Android client id that suits an environment. As a record it can be copied using "with", but its
 * setters also allow changes in place, which every holder of the instance sees.
 */
using Orindel.Shared.Games;

namespace Orindel.Shared.Backend.Projects;

/// <summary>The cloud project of one game in one environment.</summary>
public sealed record FirebaseProjectSettings
{
    public string? ProjectId { get; set; }
    public string? ProjectNumber { get; set; }
    public string? FirestoreRegion { get; set; }
    public string? AppEngineRouteTemplate { get; set; }
    public string? StorageBucket { get; set; }
    public string? MessageSenderId { get; set; }
    public string? BundleId { get; set; }
    public string? PackageName { get; set; }
    public string? AndroidAppId { get; set; }
    public string? IosAppId { get; set; }
    public string? WebAppId { get; set; }
    public string? AndroidApiKey { get; set; }
    public string? IosApiKey { get; set; }
    public string? WebApiKey { get; set; }
    public string? AndroidClientId { get; set; }
    public string? AndroidClientIdForAppDistribution { get; set; }
    public string? WebClientId { get; set; }
    public string? IOSClientId { get; set; }

    /// <summary>
    /// The caller passes the environment because the settings do not store it; anything but
    /// Production gets the app distribution id.
    /// </summary>
    public string? GetAndroidClientId(EnvironmentIdReference environmentId) =>
        environmentId == EnvironmentId.Production.Reference ? AndroidClientId : AndroidClientIdForAppDistribution;
}
