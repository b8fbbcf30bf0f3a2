/*
 * Describes each app by its game id, its two installers and its markets. The installers are given
 * as functions, so none is built until the function is called, and the main one receives its
 * config only then. Both apps share the market list of RummyMarketDetector.
 */
using Autofac;
using Orindel.Frontend.App.Composition;
using Orindel.Games.Rummy.App.American;
using Orindel.Games.Rummy.App.German;
using Orindel.Games.Rummy.Table;
using Orindel.Shared.Games;

namespace Orindel.Games.Rummy.App;

/// <summary>The two rummy apps, as the executable knows them.</summary>
public static class RummyApps
{
    public static GameApp VivurOv { get; } =
        new(
            GameId.VivurOv,
            config => new VivurOvMainContextInstaller(config),
            () => new VivurOvCoreGameContextInstaller(),
            RummyMarketDetector.Markets
        );

    public static GameApp Romme { get; } =
        new(
            GameId.Romme,
            config => new RommeMainContextInstaller(config),
            () => new RommeCoreGameContextInstaller(),
            RummyMarketDetector.Markets
        );
}
