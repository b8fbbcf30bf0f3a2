using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Settings;

/// <summary>The running game and its environment. One instance serves the whole process and survives reloads.</summary>
public interface IGameConfig
{
    GameId GameId { get; }
    EnvironmentIdReference EnvironmentId { get; }
    string? OverrideMarket { get; set; }
    string StorePageLinkUrl { get; }
    string LauncherSceneName { get; }
    bool ForceAuthentication { get; }
    string PlatformVersion { get; set; }
    bool PerformanceTest { get; set; }
}
