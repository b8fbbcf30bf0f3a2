/*
 * Describes Mau Mau to the shared app and to the test automation: its installers, markets, flags
 * and colours on one side, its scenarios and automated player on the other.
 */
using Autofac;
using Orindel.Art;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.Ui.Kit.Labels;
using Orindel.Games.MauMau.Scenarios;
using Orindel.Games.MauMau.Scenarios.Players;
using Orindel.Games.MauMau.Table;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.MauMau.App;

/// <summary>Mau Mau, with its Crazy Eights variant.</summary>
public sealed class MauMauGame : GameDescriptor
{
    /// <summary>
    /// The installers are passed as functions, so none is built until the app calls for it, the
    /// main one with the config it is given. Only this descriptor is made up front.
    /// </summary>
    public override GameApp App { get; } =
        new(
            GameId.MauMau,
            config => new MauMauMainContextInstaller(config),
            () => new MauMauCoreGameContextInstaller(),
            MauMauMarketDetector.Markets
        )
        {
            Flags = MauMauFlags.Defaults,
            Shades = new Dictionary<string, Color> { [TextColorCatalog.Signature] = Palette.Amber },
        };

    public override GameTestInstaller Scenarios { get; } = new MauMauTestInstaller();

    /// <summary>
    /// Makes a new player on each call, bound to the driver passed in.
    /// </summary>
    public override SeatPlayer Player(AppDriver app) => new MauMauPlayer(app);

    /// <summary>Mau Mau has no performance test, and binds its scenarios in that mode too.</summary>
    public override Module PerformanceTest => Scenarios;
}
