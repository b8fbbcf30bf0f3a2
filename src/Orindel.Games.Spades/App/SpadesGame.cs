/*
 * Describes Spades to the shared app and to the test automation. App bundles the installers,
 * markets, flags and colours, while Scenarios and Player supply the automated tests and a seat
 * that plays by itself.
 */
using Autofac;
using Orindel.Art;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.Ui.Kit.Labels;
using Orindel.Games.Spades.Scenarios;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Spades.App;

/// <summary>Spades, in teams of two partners or four players alone.</summary>
public sealed class SpadesGame : GameDescriptor
{
    /// <summary>
    /// The two installers are passed as factories and made only when called; the markets and flags
    /// are read at once, when the descriptor is constructed.
    /// </summary>
    public override GameApp App { get; } =
        new(
            GameId.Spades,
            config => new SpadesMainContextInstaller(config),
            () => new SpadesCoreGameContextInstaller(),
            SpadesMarketConfig.GetAvailableMarkets()
        )
        {
            Flags = SpadesFlags.Defaults,
            Shades = new Dictionary<string, Color> { [TextColorCatalog.Signature] = Palette.Teal },
        };

    public override GameTestInstaller Scenarios { get; } = new SpadesTestInstaller();

    /// <summary>
    /// Each call makes a new player, so its move and round counts start from zero.
    /// </summary>
    public override SeatPlayer Player(AppDriver app) => new SpadesPlayer(app);

    /// <summary>Spades has no performance test, and binds its scenarios in that mode too.</summary>
    public override Module PerformanceTest => Scenarios;
}
