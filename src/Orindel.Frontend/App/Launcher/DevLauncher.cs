/*
 * Turns the developer's choices into values of the shared GameConfig before the main launcher
 * loads. OnCreated writes the defaults and wires the controls, so each later change goes straight
 * into the config. An environment button then calls StartGame, which stores the environment and
 * loads the launcher scene. Performance tests and demo loops take the same path from OnStart
 * without a click.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Threading;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Launcher;

/// <summary>Comes before the launcher in development: picks the environment, the market and how to sign in.</summary>
public sealed class DevLauncher : Component
{
    public const string SceneName = "DevLauncher";
    /// <summary>
    /// Lies one before the first index of the market list, so that stepping through the markets can
    /// include it.
    /// </summary>
    private const int AutoDetect = -1;

    private int selectedMarket = AutoDetect;

    public required GenericButton EnvDevelopmentButton { get; init; }
    public required GenericButton EnvStagingButton { get; init; }
    public required GenericButton EnvProductionButton { get; init; }
    public required GenericToggle ForceAuthScreenToggle { get; init; }
    public required GenericToggle PerformanceTestToggle { get; init; }
    public required GenericButton MarketButton { get; init; }
    public required Label MarketButtonText { get; init; }
    public required Label GameNameText { get; init; }

    /// <summary>
    /// The writable class rather than IGameConfig, since this screen sets its values.
    /// </summary>
    [Inject]
    private GameConfig GameConfig { get; set; } = null!;

    [Inject]
    private IDemoLoopRunner DemoLoopRunner { get; set; } = null!;

    [Inject]
    private IReadOnlyList<GameApp> Games { get; set; } = null!;

    /// <summary>
    /// Empty when no game has the configured id; the market button then stays on auto-detect.
    /// </summary>
    private IReadOnlyList<string> AvailableMarkets =>
        Games.FirstOrDefault(game => game.Id == GameConfig.GameId)?.Markets ?? [];

    protected override void OnCreated()
    {
        GameConfig.LauncherSceneName = SceneName;
        // Copies the switch's starting state, as the handler below runs just on a change.
        GameConfig.ForceAuthentication = ForceAuthScreenToggle.IsOn;
        ForceAuthScreenToggle.ValueChanged += show => GameConfig.ForceAuthentication = show;
        PerformanceTestToggle.ValueChanged += on => GameConfig.PerformanceTest = on;
        EnvDevelopmentButton.Clicked += () => StartGame(EnvironmentId.Development.Reference);
        EnvStagingButton.Clicked += () => StartGame(EnvironmentId.Staging.Reference);
        EnvProductionButton.Clicked += () => StartGame(EnvironmentId.Production.Reference);
        // Steps through auto-detect and the markets in a ring. With two markets, -1 gives 1 % 3 -
        // 1 = 0, 0 gives 1, and 1 gives 3 % 3 - 1 = -1. With none, the result stays -1.
        MarketButton.Clicked += () => SelectMarket((selectedMarket + 2) % (AvailableMarkets.Count + 1) - 1);
        // Also clears an override left from an earlier visit, because the config outlives this
        // scene.
        SelectMarket(AutoDetect);
        GameNameText.Text = GameConfig.GameId.ToString();
    }

    protected override void OnStart()
    {
        if (BuildTimeSettings.PerformanceTest || DemoLoopRunner.Tester is not null)
            StartGame(EnvironmentId.Development.Reference);
    }

    private void StartGame(EnvironmentIdReference environment)
    {
        // Must come before the load, since the scenes' installers read the environment while they
        // build their containers.
        GameConfig.EnvironmentId = environment;
        Stage.Scenes.LoadAsync(LauncherContextInstaller.SceneName).Forget();
    }

    private void SelectMarket(int index)
    {
        selectedMarket = index;
        // An index outside the list, such as -1, yields null, which stands for auto-detect.
        GameConfig.OverrideMarket = AvailableMarkets.ElementAtOrDefault(index);
        MarketButtonText.Text = "Market: " + (GameConfig.OverrideMarket ?? "auto-detect");
    }
}
