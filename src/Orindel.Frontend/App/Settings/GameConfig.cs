/*
 * Holds the running game's identity and settings, which start from the build's constants and can
 * be set afterwards.
 */
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Settings;

public sealed class GameConfig : IGameConfig
{
    public GameId GameId { get; set; } = DefineConstants.Game;
    public EnvironmentIdReference EnvironmentId { get; set; } = DefineConstants.Environment;
    public string? OverrideMarket { get; set; }
    public string StorePageLinkUrl { get; set; } = "";
    public string LandingPageUrl { get; set; } = "";
    public bool ForceAuthentication { get; set; }
    public string PlatformVersion { get; set; } = "";

    /// <summary>The scene that every reload returns to. The first launcher to name itself keeps the place.</summary>
    public string LauncherSceneName
    {
        get;
        // The check is on the stored name, so setting "" first leaves the place open.
        set => field = field.Length == 0 ? value : field;
    } = "";

    public bool PerformanceTest
    {
        // A build made for performance tests reports true even after this was set to false.
        get => field || BuildTimeSettings.PerformanceTest;
        set;
    }
}
