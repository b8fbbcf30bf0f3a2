/*
 * Composes the Tarot app on top of the shared card game: the languages it ships, the templates
 * that replace shared screens, and the services bound in the container. The base class calls these
 * overrides; ChooseViews changes only the catalog, while InstallGame changes only the container. A
 * new screen therefore belongs in the first and a new service in the second. The table's own
 * bindings are kept apart in TarotTableInstaller.
 */
using Autofac;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.App.BotNames;
using Orindel.Games.Tarot.Rules.Config;
using Orindel.Games.Tarot.Screens.Home;
using Orindel.Games.Tarot.Screens.Menu;
using Orindel.Games.Tarot.Screens.Profile;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Rules;
using Orindel.Games.Tarot.Table.Screens;

namespace Orindel.Games.Tarot.App;

/// <summary>Tarot's start scene. French is its home language: a player whose system speaks none of the three gets it.</summary>
public sealed class TarotMainContextInstaller(GameConfig gameConfig)
    : CardGameMainContextInstaller(gameConfig, new TarotGameConfigInstaller(gameConfig))
{
    /// <summary>
    /// Passed to the catalog below as the list of languages to ship. French, the home language, is
    /// in it and must stay there for the fallback to have its texts.
    /// </summary>
    public static IReadOnlyList<LanguageId> OfferedLanguages { get; } =
    [LanguageId.French, LanguageId.English, LanguageId.German];

    /// <summary>Tarot has no load test, so its scene starts the app whatever the switch says.</summary>
    public override bool ReadsPerformanceTest => false;

    /// <summary>
    /// The texts are looked up in the assembly of the installer's runtime type, which is Tarot's
    /// own since the class is sealed.
    /// </summary>
    protected override LocalizationCatalog Languages =>
        LocalizationCatalog.Shipped(LanguageId.French, GetType().Assembly, OfferedLanguages);

    /// <summary>
    /// Each entry is read, given Tarot's template and stored back, so views not named here keep the
    /// shared one.
    /// </summary>
    protected override void ChooseViews(UiCatalog views)
    {
        // The lambda puts off the building: the carousel widget is created when the template runs,
        // not while the catalog is being filled. The player counts match the three table sizes.
        views.HomeScreen = views.HomeScreen.WithTemplate(() =>
            HomeScreenTemplate.Build<HomeScreenTableItemView, TarotHomeScreenPresenter>(
                new TarotCarouselWidget(),
                playerCounts: [3, 4, 5]
            )
        );
        views.CoreGameScreen = views.CoreGameScreen.WithTemplate(TarotCoreGameScreenTemplate.Build);
        views.GameRulesPopup = views.GameRulesPopup.WithTemplate(TarotGameRulesPopupTemplate.Build);
        // The argument is ignored, as the same hands are shown whatever is asked for.
        views.ShowTableHands(_ => TarotDecks.TableHands);
        views.HamburgerMenu = views.HamburgerMenu.WithTemplate(TarotHamburgerMenuPresenter.Build);
        views.CoreGameOptionsMenu = views.CoreGameOptionsMenu.WithTemplate(TarotCoreGameOptionsMenuPresenter.Build);
        views.MessageBannerPopup = views.MessageBannerPopup.WithTemplate(TarotMessageBannerTemplate.Build);
        // The fixed-entry tables seat three, four or five.
        views.FtuePreferredPlayerCountPopup = views.FtuePreferredPlayerCountPopup.WithTemplate(() =>
            NumberSelectionPopupTemplate.PlayerCount(3, 4, 5)
        );
        // The shared popup stays, with Tarot's own statistics put into it; each build gets a new
        // statistics object.
        views.PlayerProfilePopup = views.PlayerProfilePopup.WithTemplate(() =>
            PlayerProfilePopupTemplate.Build(new TarotPlayerProfilePopupStats())
        );
    }

    /// <summary>
    /// Takes out the lobby checks Tarot doesn't use, then adds its modules, config and services. A
    /// class that asks for one of them in its constructor depends on its line here.
    /// </summary>
    protected override void InstallGame(ContainerBuilder builder)
    {
        Log.Info("Tarot Context Initialized");
        // Tarot has no tournament results nor table modifiers in its lobby's chain.
        builder.Omit<MetaGameCheck>(MetaGameChecks.TournamentResults);
        builder.Omit<MetaGameCheck>(MetaGameChecks.TableModsActivity);
        // Brings in the table's bindings as one module.
        builder.RegisterModule<TarotTableInstaller>();
        builder.BindConfig<TarotConfig>();
        builder.RegisterService<TarotMainState>();
        // TarotMainState takes this chart in its constructor, so it must be registered for the
        // main state to be resolved.
        builder.RegisterService<TarotOnboardingStateChart>();
        builder.RegisterService<TarotCrmService>();
        builder.RegisterService<TarotTableGroupProvider>();
        builder.RegisterService<TarotRuleSetService>();
        builder.RegisterService<TarotPlayerRegions>();
        builder.RegisterService<TarotPlayerAvatars>();
        builder.RegisterService<TarotFakePlayerNameProvider>();
        builder.RegisterService<TarotMatchmakingTipsService>();
        builder.RegisterService<DefaultMarketDetector>();
        builder.RegisterService<TarotFakeCardSetKeys>();
        builder.RegisterService<TarotInboxDeepLinkService>();
    }
}

/// <summary>Resolves the inbox's links as every game does.</summary>
public sealed class TarotInboxDeepLinkService : Frontend.Engagement.Deeplinks.InboxDeepLinkService;
