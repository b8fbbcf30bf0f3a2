/*
 * Brings Skat's parts together for the app and for its automated tests: the app definition with
 * its installers, markets, flags and colours, and the scenarios, performance test and simulated
 * player that drive it.
 */
using Orindel.Art;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Ui.Kit.Labels;
using Orindel.Games.Skat.Scenarios;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Table;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Skat.App;

/// <summary>Skat for three, under tournament or pub rules.</summary>
public sealed class SkatGame : GameDescriptor
{
    /// <summary>
    /// The two installers are passed as functions, so creating this descriptor builds neither
    /// context; the main one also needs a config that exists only when it is called.
    /// </summary>
    public override GameApp App { get; } =
        new(
            GameId.Skat,
            config => new SkatMainContextInstaller(config),
            () => new SkatCoreGameContextInstaller(),
            SkatMarketConfig.GetAvailableMarkets()
        )
        {
            Flags = SkatFlags.Defaults,
            Shades = new Dictionary<string, Color> { [TextColorCatalog.Signature] = Palette.Felt },
            LinkPrefixes = [DeepLinkConstant.CharityPage],
        };

    public override GameTestInstaller Scenarios { get; } = new SkatTestInstaller();

    public override Autofac.Module PerformanceTest { get; } = new SkatPerformanceTestInstaller();

    /// <summary>
    /// Makes a new player at each call, bound to the app driver given, whereas the properties above
    /// keep one instance.
    /// </summary>
    public override SeatPlayer Player(AppDriver app) => new SkatPlayer(app);
}
