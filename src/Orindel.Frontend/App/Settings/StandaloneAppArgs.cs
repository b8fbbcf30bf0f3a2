/*
 * Looks up arguments of the form name=value, and gives a default for those that are absent.
 */
namespace Orindel.Frontend.App.Settings;

/// <summary>Developer overrides, read once from the process's command line.</summary>
public static class StandaloneAppArgs
{
    private const string ForceLocalBackendName = "force-local-backend";
    private const string VersionAffinityName = "backend-version-affinity";
    private const string ConfigTagName = "config-tag";

    public static IReadOnlyList<string> Names { get; } = [ForceLocalBackendName, VersionAffinityName, ConfigTagName];

    /// <summary>
    /// Only a value that parses as true turns this on; "1", an empty value or no argument leaves it
    /// off.
    /// </summary>
    public static bool ForceLocalBackend { get; } =
        bool.TryParse(GetCommandLineArgValue(ForceLocalBackendName, null), out var force) && force;

    public static string? BuildTimeVersionAffinity { get; } =
        GetCommandLineArgValue(VersionAffinityName, BuildTimeSettings.BackendVersionAffinity);

    public static string? ConfigTag { get; } = GetCommandLineArgValue(ConfigTagName, null);

    public static string? GetCommandLineArgValue(string argName, string? defaultValue)
    {
        // The "=" keeps a longer name that starts the same from matching.
        var key = argName + "=";
        var argument = Environment
            .GetCommandLineArgs()
            .FirstOrDefault(a => a.StartsWith(key, StringComparison.Ordinal));
        // The first match wins. "config-tag=" gives an empty string, not the default, which is
        // only for an absent argument.
        return argument?[key.Length..] ?? defaultValue;
    }
}
