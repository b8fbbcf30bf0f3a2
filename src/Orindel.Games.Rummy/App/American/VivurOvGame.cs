/*
 * Describes the US game to the frontend and to the test automation. App carries factories for the
 * main and core game installers, so neither exists until its factory is called, the main one with
 * a GameConfig. The scenario and performance test installers are created together with this
 * descriptor.
 */
using Autofac;
using Orindel.Art;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.Ui.Kit.Labels;
using Orindel.Games.Rummy.Scenarios;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Rummy.App.American;

/// <summary>US rummy.</summary>
public sealed class VivurOvGame : GameDescriptor
{
    public override GameApp App { get; } =
        new(
            GameId.VivurOv,
            config => new VivurOvMainContextInstaller(config),
            () => new VivurOvCoreGameContextInstaller(),
            RummyMarketDetector.Markets
        )
        {
            Flags = VivurOvFlags.Defaults,
            Shades = new Dictionary<string, Color> { [TextColorCatalog.Signature] = Palette.Sky },
        };

    /// <summary>
    /// Makes a new player for the given driver on each call, whereas the properties here keep one
    /// instance for the descriptor's lifetime.
    /// </summary>
    public override SeatPlayer Player(AppDriver app) => new RummyPlayer(app);

    public override GameTestInstaller Scenarios { get; } = new VivurOvTestInstaller();

    public override Module PerformanceTest { get; } = new VivurOvPerformanceTestInstaller();
}
