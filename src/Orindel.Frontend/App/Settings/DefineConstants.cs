using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Settings;

/// <summary>What this build starts with unless the command line names another game or environment.</summary>
public static class DefineConstants
{
    /// <summary>The code of the game that the build starts, as <c>game=</c> names it; the hub's for the picker.</summary>
    public const string GameCode = "urom";

    public const bool GameEnvironmentDevelopment = false;
    public const bool GameEnvironmentStaging = false;

    public const bool EnableDevTools = false;
    public const bool EnableTestPurchases = false;
    public const bool EnableAds = true;
    public const bool StandalonePlayer = false;
    public const bool EnableLocalFunctionDiscovery = false;
    public const bool EditorPlayer = false;

    public static GameId Game => GameIds.FromString(GameCode);

    public static EnvironmentIdReference Environment =>
        GameEnvironmentDevelopment ? EnvironmentId.Development.Reference
        : GameEnvironmentStaging ? EnvironmentId.Staging.Reference
        : EnvironmentId.Production.Reference;

    public static bool HasDevTools(this EnvironmentIdReference environment) =>
        EnableDevTools || Defines(environment, "ENABLE_DEV_TOOLS");

    private static bool Defines(EnvironmentIdReference environment, string symbol) =>
        FrontendEnvironmentInfo.Infos[environment].ScriptingDefineSymbols.Contains(symbol);
}
