/*
 * Ties Tarot together for the shared app and the test automation: the app's installers, markets,
 * flags and colours, the test scenarios and the player that drives a seat. The assembly's GamePart
 * attribute names this type, which is how the game is found.
 */
using Orindel.Art;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.Ui.Kit.Labels;
using Orindel.Games.Tarot.Scenarios;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Tarot.App;

/// <summary>French Tarot for three to five players.</summary>
public sealed class TarotGame : GameDescriptor
{
    /// <summary>
    /// The installers are passed as factories, so none is built until the app calls for it with its
    /// config.
    /// </summary>
    public override GameApp App { get; } =
        new(
            GameId.Tarot,
            config => new TarotMainContextInstaller(config),
            () => new TarotCoreGameContextInstaller(),
            TarotMarketConfig.GetAvailableMarkets()
        )
        {
            Flags = TarotFlags.Defaults,
            Shades = new Dictionary<string, Color> { [TextColorCatalog.Signature] = Palette.Plum },
        };

    public override GameTestInstaller Scenarios { get; } = new TarotTestInstaller();

    /// <summary>
    /// A new player for each call, so that its bid and its count of moves belong to one driver.
    /// </summary>
    public override SeatPlayer Player(AppDriver app) => new TarotPlayer(app);

    /// <summary>Tarot has no load test: it ignores the switch and binds its scenarios as always.</summary>
    public override Autofac.Module PerformanceTest => Scenarios;
}
