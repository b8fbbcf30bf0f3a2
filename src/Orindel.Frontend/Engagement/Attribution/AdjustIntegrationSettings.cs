/*
 * Holds what AdjustService needs to start attribution: token, environment, log level and event
 * tokens. For derives environment and log level from one text id, matched exactly, so an unknown
 * or null id gives the sandbox with debug logging.
 */
using Orindel.Platform.Attribution;

namespace Orindel.Frontend.Engagement.Attribution;

public sealed class AdjustIntegrationSettings
{
    public AdjustEventKeys AdjustEventKeys { get; init; } = new();
    /// <summary>
    /// Null or empty keeps AdjustService.Initialize from starting attribution.
    /// </summary>
    public string? AppToken { get; init; }
    public AttributionEnvironment AdjustEnvironment { get; init; } = AttributionEnvironment.Sandbox;
    /// <summary>
    /// Suppress also makes AdjustService set AllowSuppressLogLevel.
    /// </summary>
    public AttributionLogLevel AdjustLogLevel { get; init; } = AttributionLogLevel.Debug;

    /// <param name="environment">The environment's text id.</param>
    public static AdjustIntegrationSettings For(string? environment, string appToken, AdjustEventKeys eventKeys) =>
        new()
        {
            AppToken = appToken,
            AdjustEventKeys = eventKeys,
            AdjustEnvironment =
                environment == "prod" ? AttributionEnvironment.Production : AttributionEnvironment.Sandbox,
            AdjustLogLevel = environment switch
            {
                "dev" => AttributionLogLevel.Verbose,
                "stage" => AttributionLogLevel.Warn,
                "prod" => AttributionLogLevel.Suppress,
                _ => AttributionLogLevel.Debug,
            },
        };
}
