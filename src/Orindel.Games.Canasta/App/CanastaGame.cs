/*
 * Describes Canasta to the app and to the test automation: App holds the market list, flags,
 * colours and context installers, while Player and Scenarios serve the automated tests.
 */
using Orindel.Art;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.Ui.Kit.Labels;
using Orindel.Games.Canasta.Scenarios;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Canasta.App;

/// <summary>Canasta, for two players or for two teams of partners.</summary>
public sealed class CanastaGame : GameDescriptor
{
    /// <summary>
    /// The installers are passed as factories, so none is created until its factory is called; the
    /// flags and markets are read at once.
    /// </summary>
    public override GameApp App { get; } =
        new(
            GameId.Canasta,
            config => new CanastaMainContextInstaller(config),
            () => new CanastaCoreGameContextInstaller(),
            CanastaMarketConfig.GetAvailableMarkets()
        )
        {
            Flags = CanastaFlags.Defaults,
            Shades = new Dictionary<string, Color> { [TextColorCatalog.Signature] = Palette.Rose },
        };

    public override SeatPlayer Player(AppDriver app) => new CanastaPlayer(app);

    public override GameTestInstaller Scenarios { get; } = new CanastaTestInstaller();
}
