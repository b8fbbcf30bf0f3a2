/*
 * Sets up the start scene's Autofac container for Pebbles. ChooseViews puts the game's templates
 * on the home and table screens, and InstallGame registers its config, states, services and client
 * model. PebblesGameConfigInstaller goes to the base constructor and names the two backend
 * services.
 */
using Autofac;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Pebbles.Tests.Table;

namespace Orindel.Games.Pebbles.Tests.Game;

/// <summary>A start scene of the shared services and the few a game must name, with no deck.</summary>
public sealed class PebblesMainContextInstaller(GameConfig gameConfig)
    : MainContextInstaller(gameConfig, new PebblesGameConfigInstaller(gameConfig))
{
    /// <summary>
    /// The bare HomeScreen passed here is the static method below, handed over as a delegate, not
    /// the catalog's screen of the same name.
    /// </summary>
    protected override void ChooseViews(UiCatalog views)
    {
        views.HomeScreen = views.HomeScreen.WithTemplate(HomeScreen);
        views.CoreGameScreen = views.CoreGameScreen.WithTemplate(PebblesTableScreenTemplate.Build);
    }

    protected override void InstallGame(ContainerBuilder builder)
    {
        builder.BindConfig<PebblesConfig>();
        builder.RegisterService<PebblesMainState>();
        // Registered as its base type, so code that asks for MetaGameChart gets this one, with its
        // override.
        builder.RegisterService<PebblesMetaGameChart>().As<MetaGameChart>();
        builder.RegisterService<PebblesOnboarding>();
        builder.RegisterService<PebblesServices.Crm>();
        builder.RegisterService<PebblesServices.TableGroups>();
        builder.RegisterService<PebblesServices.RuleSets>();
        builder.RegisterService<PebblesServices.Regions>();
        builder.RegisterService<PebblesServices.Avatars>();
        builder.RegisterService<PebblesServices.BotNames>();
        builder.RegisterService<PebblesServices.Tips>();
        builder.RegisterService<PebblesServices.Markets>();
        // Lives in the start scene and so outlasts a match; each match has to reset it, which
        // PebblesTests checks over two matches.
        builder.RegisterService<PebblesClientModel>();
        builder.RegisterService<PebblesServices.LatencyKeys>();
    }

    /// <summary>
    /// The type arguments choose the view for a table tile and the presenter for the screen.
    /// </summary>
    private static Node HomeScreen() => HomeScreenTemplate.Build<HomeScreenTableItemView, PebblesHomeScreenPresenter>();

    /// <summary>Its lobby always opens at home, as it has no tournaments.</summary>
    private sealed class PebblesMetaGameChart : MetaGameChart
    {
        /// <summary>
        /// With false, even a return from a tournament table opens the home screen.
        /// </summary>
        protected override bool ReturnsToTournaments => false;
    }

    private sealed class PebblesHomeScreenPresenter : HomeScreenPresenter;
}

public sealed class PebblesGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, PebblesInfo.Pebbles, "Pebbles")
{
    /// <summary>
    /// Makes a new settings object at each read, from the static descriptors in PebblesInfo.
    /// </summary>
    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = PebblesInfo.MetaGameService, CoreGameInfo = PebblesInfo.CoreGameServiceInfo };
}
