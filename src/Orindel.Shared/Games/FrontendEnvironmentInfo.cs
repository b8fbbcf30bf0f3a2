/*
 * Maps each environment to the define symbols of its builds. Development and staging both turn on
 * developer tools and test purchases and differ in the symbol that names them, while production
 * adds none.
 */
namespace Orindel.Shared.Games;

/// <summary>The define symbols that an environment adds to a build.</summary>
public sealed record FrontendEnvironmentInfo(IReadOnlyList<string> ScriptingDefineSymbols)
{
    /// <summary>
    /// The keys compare by identity, which works because each environment has one instance.
    /// </summary>
    public static IReadOnlyDictionary<EnvironmentIdReference, FrontendEnvironmentInfo> Infos { get; } =
        new Dictionary<EnvironmentIdReference, FrontendEnvironmentInfo>
        {
            [EnvironmentId.Development.Reference] = new([
                "ENABLE_DEV_TOOLS",
                "ENABLE_TEST_PURCHASES",
                "GAME_ENVIRONMENT_DEVELOPMENT",
            ]),
            [EnvironmentId.Staging.Reference] = new([
                "ENABLE_DEV_TOOLS",
                "ENABLE_TEST_PURCHASES",
                "GAME_ENVIRONMENT_STAGING",
            ]),
            [EnvironmentId.Production.Reference] = new([]),
        };

    /// <summary>
    /// Gives null for an environment without a row, but throws for a null argument.
    /// </summary>
    public static FrontendEnvironmentInfo? GetById(EnvironmentIdReference environmentId)
    {
        ArgumentNullException.ThrowIfNull(environmentId);
        return Infos.GetValueOrDefault(environmentId);
    }
}
