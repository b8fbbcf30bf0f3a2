/*
 * Ties the game's parts into one descriptor: how the app is composed, which test scenarios it has
 * and how a test plays a seat. The app part takes its flags from BackgammonFlags and its markets
 * from BackgammonMarketConfig, and it holds factories for the two context installers.
 */
using Orindel.Art;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.Ui.Kit.Labels;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Table;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Backgammon.App;

/// <summary>Backgammon: two players, one board, the doubling cube.</summary>
public sealed class BackgammonGame : GameDescriptor
{
    /// <summary>
    /// Both installers are passed as lambdas, so creating the descriptor builds neither; the main
    /// one also needs a config that only its caller has.
    /// </summary>
    public override GameApp App { get; } =
        new(
            GameId.Backgammon,
            config => new BackgammonMainContextInstaller(config),
            () => new BackgammonCoreGameContextInstaller(),
            BackgammonMarketConfig.GetAvailableMarkets()
        )
        {
            Flags = BackgammonFlags.Defaults,
            Shades = new Dictionary<string, Color> { [TextColorCatalog.Signature] = Palette.Wood },
            Wallpaper = Wallpaper.Checkers,
        };

    public override GameTestInstaller Scenarios { get; } = new BackgammonTestInstaller();

    /// <summary>
    /// A new player for each call, bound to the driver given, whereas App and Scenarios are created
    /// once per descriptor.
    /// </summary>
    public override SeatPlayer Player(AppDriver app) => new BackgammonPlayer(app);
}
