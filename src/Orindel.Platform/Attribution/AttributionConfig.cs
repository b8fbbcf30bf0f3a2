/*
 * Settings handed to AttributionKit.Start, which journals the environment's name and calls the
 * deeplink callback.
 */
namespace Orindel.Platform.Attribution;

public enum AttributionEnvironment
{
    Sandbox,
    Production,
}

public enum AttributionLogLevel
{
    /// <summary>
    /// Numbering runs on from 1 to 7, so the default value 0 names no level.
    /// </summary>
    Verbose = 1,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

public sealed record AttributionConfig(
    string AppToken,
    AttributionEnvironment Environment,
    AttributionLogLevel LogLevel
)
{
    public bool AllowSuppressLogLevel { get; init; }
    public bool IsPreinstallTrackingEnabled { get; init; }

    /// <summary>Gets the link that led to the installation, once.</summary>
    public Action<string>? DeferredDeeplinkCallback { get; init; }
}
