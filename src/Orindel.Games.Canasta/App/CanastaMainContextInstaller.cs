/*
 * Composes the Canasta app on top of the shared card-game installer, which gets its game settings
 * from a CanastaGameConfigInstaller built on the same GameConfig. ChooseViews swaps templates in
 * the shared view catalog, while InstallGame fills the Autofac container with the table module,
 * the configuration and Canasta's services. The base class calls both overrides, so neither needs
 * a caller here.
 */
using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Games.Canasta.App.BotNames;
using Orindel.Games.Canasta.Rules.Config;
using Orindel.Games.Canasta.Screens.Home;
using Orindel.Games.Canasta.Screens.Profile;
using Orindel.Games.Canasta.Table;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Options;
using Orindel.Games.Canasta.Table.Rules;
using Orindel.Games.Canasta.Table.Screens;

namespace Orindel.Games.Canasta.App;

/// <summary>The Canasta start scene: the shared services, and what is particular to Canasta.</summary>
public sealed class CanastaMainContextInstaller(GameConfig gameConfig)
    : CardGameMainContextInstaller(gameConfig, new CanastaGameConfigInstaller(gameConfig))
{
    /// <summary>
    /// Entries that are not touched here keep what the shared catalog gave them. Each WithTemplate
    /// result has to be assigned back to its entry.
    /// </summary>
    protected override void ChooseViews(UiCatalog views)
    {
        // The lambda puts off building the carousel until the template is run. The counts 2 and 4
        // are the same two that CanastaRuleSetService can return as a default.
        views.HomeScreen = views.HomeScreen.WithTemplate(() =>
            HomeScreenTemplate.Build<HomeScreenTableItemView, CanastaHomeScreenPresenter>(
                new CanastaCarouselWidget(),
                playerCounts: [2, 4]
            )
        );
        // The argument is ignored: one set of table hands serves whatever is asked for.
        views.ShowTableHands(_ => CanastaDecks.TableHands);
        views.SuggestTableScreen = views.SuggestTableScreen.WithTemplate(
            SuggestTableScreenTemplate.Build<HomeScreenTableItemView>
        );
        views.CoreGameScreen = views.CoreGameScreen.WithTemplate(CanastaCoreGameScreenTemplate.Build);
        views.MessageBannerPopup = views.MessageBannerPopup.WithTemplate(CanastaMessageBannerTemplate.Build);
        // A lambda is needed because Build takes the stats object, which is thus created when the
        // template is run.
        views.PlayerProfilePopup = views.PlayerProfilePopup.WithTemplate(() =>
            PlayerProfilePopupTemplate.Build(new CanastaPlayerProfilePopupStats())
        );
        views.GameRulesPopup = views.GameRulesPopup.WithTemplate(CanastaGameRulesPopupTemplate.Build);
        views.CoreGameOptionsMenu = views.CoreGameOptionsMenu.WithTemplate(CanastaCoreGameOptionsMenuPresenter.Build);
        views.MatchmakingPopup = views.MatchmakingPopup.WithTemplate(CanastaMatchmakingPopupPresenter.Build);
    }

    /// <summary>
    /// A Canasta class that others receive by injection has to be registered here;
    /// CanastaMainState, for one, takes the onboarding chart through its constructor.
    /// </summary>
    protected override void InstallGame(ContainerBuilder builder)
    {
        Log.Info("Canasta Main Context Initialized");
        // Canasta's lobby has no table modifiers to check.
        builder.Omit<MetaGameCheck>(MetaGameChecks.TableModsActivity);
        builder.RegisterModule<CanastaTableInstaller>();
        builder.BindConfig<CanastaConfig>();
        builder.RegisterService<CanastaMainState>();
        builder.RegisterService<CanastaPlayerProfileService>();
        builder.RegisterService<CanastaOnboardingStateChart>();
        builder.RegisterService<CanastaCrmService>();
        builder.RegisterService<CanastaInboxDeepLinkService>();
        builder.RegisterService<CanastaTableGroupProvider>();
        builder.RegisterService<CanastaRuleSetService>();
        builder.RegisterService<CanastaPlayerRegions>();
        builder.RegisterService<CanastaPlayerAvatars>();
        builder.RegisterService<CanastaFakePlayerNameProvider>();
        builder.RegisterService<CanastaMatchmakingTipsService>();
        builder.RegisterService<CanastaMarketDetector>();
        builder.RegisterService<CanastaFakeCardSetKeys>();
    }
}
