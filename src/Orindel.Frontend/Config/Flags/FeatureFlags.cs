/*
 * Turns the attributes on the flag enum into lookup tables and uses them to translate a login's
 * configuration into flags. The tables are built once, when the class is first used.
 */
using System.Reflection;

namespace Orindel.Frontend.Config.Flags;

public readonly record struct FeatureFlagsMetadata(string Key, string Description);

public static class FeatureFlags
{
    /// <summary>
    /// Must stay above ByKey: static initializers run in textual order, and ByKey is built from
    /// this map.
    /// </summary>
    public static IReadOnlyDictionary<FeatureFlag, FeatureFlagsMetadata> All { get; } =
        Enum.GetValues<FeatureFlag>().ToDictionary(flag => flag, Describe);

    /// <summary>
    /// Two flags with the same key make ToDictionary throw, which breaks the whole class at its
    /// first use.
    /// </summary>
    public static IReadOnlyDictionary<string, FeatureFlag> ByKey { get; } =
        All.ToDictionary(entry => entry.Value.Key, entry => entry.Key);

    /// <summary>The flags in a login's configuration map. Unknown keys and values that are no booleans are dropped.</summary>
    public static Dictionary<FeatureFlag, bool> FromLogin(IReadOnlyDictionary<string, object>? configuration) =>
        configuration
            ?.Where(entry => ByKey.ContainsKey(entry.Key) && entry.Value is bool)
            .ToDictionary(entry => ByKey[entry.Key], entry => (bool)entry.Value)
        ?? [];

    private static FeatureFlagsMetadata Describe(FeatureFlag flag)
    {
        // A member without the attribute fails here, also during static initialization.
        var attribute = typeof(FeatureFlag).GetField(flag.ToString())!.GetCustomAttribute<FeatureFlagAttribute>()!;
        return new(attribute.Key, attribute.Description);
    }
}
