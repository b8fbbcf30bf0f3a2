/*
 * Fits the shared card game shell to rummy. ChooseViews puts rummy templates into the view
 * catalogue, and InstallGame registers the services for inbox links, markets and fake card sets. A
 * derived installer must supply the table screen and may replace the rules popup.
 */
using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Screens.Home;
using Orindel.Games.Rummy.Screens.Profile;
using Orindel.Games.Rummy.Table.Rules;

namespace Orindel.Games.Rummy.App;

/// <summary>What the two rummy apps have in common.</summary>
public abstract class RummyMainContextInstaller(GameConfig gameConfig, Module gameConfigInstaller)
    : CardGameMainContextInstaller(gameConfig, gameConfigInstaller)
{
    protected abstract Func<Node> TableScreen { get; }
    protected virtual Func<Node> RulesPopup => RommeGameRulesPopupTemplate.Build;

    /// <summary>
    /// The catalogue entries are assigned back with a new template each. An override that still
    /// wants the rummy home screen and profile has to call this one.
    /// </summary>
    protected override void ChooseViews(UiCatalog views)
    {
        views.HomeScreen = views.HomeScreen.WithTemplate(() =>
            HomeScreenTemplate.Build<RommeHomeScreenTableItemView, RommeHomeScreenPresenter>()
        );
        views.CoreGameScreen = views.CoreGameScreen.WithTemplate(TableScreen);
        views.PlayerProfilePopup = views.PlayerProfilePopup.WithTemplate(() =>
            PlayerProfilePopupTemplate.Build(new RommePlayerProfilePopupStats())
        );
        views.GameRulesPopup = views.GameRulesPopup.WithTemplate(RulesPopup);
    }

    /// <summary>
    /// An override has to call this one as well, or the three services below are not registered.
    /// </summary>
    protected override void InstallGame(ContainerBuilder builder)
    {
        Log.Info("Romme Main Context Initialized");
        builder.RegisterService<RommeInboxDeepLinkService>();
        builder.RegisterService<RummyMarketDetector>();
        builder.RegisterService<RommeFakeCardSetKeys>();
    }
}
