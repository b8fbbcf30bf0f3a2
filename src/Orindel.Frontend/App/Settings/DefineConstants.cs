using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Settings;

/// <summary>What this build starts with unless the command line names another game or environment.</summary>
public static class DefineConstants
{
    public const bool Lorvix = false;
    public const bool GameSkat = false;
    public const bool GameMauMau = false;
    public const bool GameTarot = false;
    public const bool GameRomme = false;
    public const bool GameCanasta = false;
    public const bool GameVivurOv = true;
    public const bool GameSpades = false;
    public const bool GameBackgammon = false;

    public const bool GameEnvironmentDevelopment = false;
    public const bool GameEnvironmentStaging = false;

    public const bool EnableDevTools = false;
    public const bool EnableTestPurchases = false;
    public const bool EnableAds = true;
    public const bool StandalonePlayer = false;
    public const bool EnableLocalFunctionDiscovery = false;
    public const bool EditorPlayer = false;

    public const GameId Game =
        GameSkat ? GameId.Skat
        : GameMauMau ? GameId.MauMau
        : GameTarot ? GameId.Tarot
        : GameRomme ? GameId.Romme
        : GameCanasta ? GameId.Canasta
        : GameVivurOv ? GameId.VivurOv
        : GameSpades ? GameId.Spades
        : GameBackgammon ? GameId.Backgammon
        : GameId.Lorvix;

    public static EnvironmentIdReference Environment =>
        GameEnvironmentDevelopment ? EnvironmentId.Development.Reference
        : GameEnvironmentStaging ? EnvironmentId.Staging.Reference
        : EnvironmentId.Production.Reference;

    public static bool HasDevTools(this EnvironmentIdReference environment) =>
        EnableDevTools || Defines(environment, "ENABLE_DEV_TOOLS");

    private static bool Defines(EnvironmentIdReference environment, string symbol) =>
        FrontendEnvironmentInfo.Infos[environment].ScriptingDefineSymbols.Contains(symbol);
}
