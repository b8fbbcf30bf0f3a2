/*
 * Describes the German game to the frontend and to the test automation. The installers in App are
 * made by factories when they are called for, the main one from a GameConfig, while the test
 * installers are created with the descriptor itself. It follows the same pattern as VivurOvGame,
 * with link prefixes in addition.
 */
using Autofac;
using Orindel.Art;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Ui.Kit.Labels;
using Orindel.Games.Rummy.Scenarios;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Rummy.App.German;

/// <summary>German rummy.</summary>
public sealed class RommeGame : GameDescriptor
{
    public override GameApp App { get; } =
        new(
            GameId.Romme,
            config => new RommeMainContextInstaller(config),
            () => new RommeCoreGameContextInstaller(),
            RummyMarketDetector.Markets
        )
        {
            Flags = RommeFlags.Defaults,
            Shades = new Dictionary<string, Color> { [TextColorCatalog.Signature] = Palette.Berry },
            LinkPrefixes = [DeepLinkConstant.AttributionHost, DeepLinkConstant.CharityPage],
        };

    /// <summary>
    /// Each call wraps the given driver in a new player, so callers with several drivers get
    /// separate players.
    /// </summary>
    public override SeatPlayer Player(AppDriver app) => new RummyPlayer(app);

    public override GameTestInstaller Scenarios { get; } = new RommeTestInstaller();

    public override Module PerformanceTest { get; } = new RommePerformanceTestInstaller();
}
