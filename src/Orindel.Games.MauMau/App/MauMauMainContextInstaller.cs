/*
 * Sets up the app outside the table in two overrides of the shared installer. ChooseViews swaps
 * Mau Mau's templates into the shared view catalog, and InstallGame registers its services with
 * Autofac. The config installer passed to the base class is built from the same GameConfig.
 * Classes that take their parts through the constructor, such as MauMauMainState with its
 * onboarding chart, depend on the registrations made here.
 */
using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Games.MauMau.App.Notifications;
using Orindel.Games.MauMau.Rules.Config;
using Orindel.Games.MauMau.Screens.Home;
using Orindel.Games.MauMau.Screens.Profile;
using Orindel.Games.MauMau.Screens.RuleSets;
using Orindel.Games.MauMau.Table;
using Orindel.Games.MauMau.Table.Rules;
using Orindel.Games.MauMau.Table.Screens;

namespace Orindel.Games.MauMau.App;

/// <summary>
/// The start scene of Mau Mau. It boots without a deck, as each table loads the deck of its variant, and its lobby
/// runs no event-reward, club or table-modifier check.
/// </summary>
public sealed class MauMauMainContextInstaller(GameConfig gameConfig)
    : MainContextInstaller(gameConfig, new MauMauGameConfigInstaller(gameConfig))
{
    /// <summary>Mau Mau has no performance test: the switch is not read.</summary>
    public override bool ReadsPerformanceTest => false;

    /// <summary>
    /// Each entry keeps the shared view and changes only its template. WithTemplate hands back the
    /// view to use, so its result has to be assigned to the catalog again.
    /// </summary>
    protected override void ChooseViews(UiCatalog views)
    {
        views.HomeScreen = views.HomeScreen.WithTemplate(MauMauHomeScreenTemplate.Build);
        // The argument is ignored: the same hands are offered whatever is asked for.
        views.ShowTableHands(_ => MauMauDecks.TableHands);
        // The shared template is kept here and only told which item view shows a table.
        views.SuggestTableScreen = views.SuggestTableScreen.WithTemplate(
            SuggestTableScreenTemplate.Build<HomeScreenTableItemView>
        );
        views.CoreGameScreen = views.CoreGameScreen.WithTemplate(MauMauCoreGameScreenTemplate.Build);
        // Onboarding and lobby have separate popups from one template class; this one is opened by
        // MauMauOnboardingStateChart, the one below uses BuildForLobby. A change to the common
        // template can affect both.
        views.FtueRuleSelectionPopup = views.FtueRuleSelectionPopup.WithTemplate(
            MauMauRuleSetSelectionPopupTemplate.Build
        );
        views.RuleSelectionPopup = views.RuleSelectionPopup.WithTemplate(
            MauMauRuleSetSelectionPopupTemplate.BuildForLobby
        );
        views.GameRulesPopup = views.GameRulesPopup.WithTemplate(MauMauGameRulesPopupTemplate.Build);
        views.CoreGameOptionsMenu = views.CoreGameOptionsMenu.WithTemplate(
            Table.Options.MauMauCoreGameOptionsMenuPresenter.Build
        );
        // Wrapped in a function so that the stats object is created when the template is built,
        // and anew each time.
        views.PlayerProfilePopup = views.PlayerProfilePopup.WithTemplate(() =>
            PlayerProfilePopupTemplate.Build(new MauMauPlayerProfilePopupStats())
        );
    }

    protected override void InstallGame(ContainerBuilder builder)
    {
        Log.Info("MauMau Context Initialized");
        // The general card-game module goes before Mau Mau's own. In Autofac the later
        // registration of a service becomes the default, so the order lets the game's module
        // override the general one.
        builder.RegisterModule<CardGameInstaller>();
        builder.RegisterModule<MauMauTableInstaller>();
        builder.BindConfig<MauMauConfig>();
        builder.RegisterService<MauMauMainState>();
        // MauMauMainState asks for this chart in its constructor and cannot be resolved without
        // it.
        builder.RegisterService<MauMauOnboardingStateChart>();
        builder.RegisterService<MauMauCrmService>();
        builder.RegisterService<MauMauTableGroupProvider>();
        builder.RegisterService<MauMauRuleSetService>();
        builder.RegisterService<MauMauInboxDeepLinkService>();
        builder.RegisterService<MauMauPlayerRegions>();
        builder.RegisterService<MauMauPlayerAvatars>();
        builder.RegisterService<MauMauFakePlayerNameProvider>();
        builder.RegisterService<MauMauMarketDetector>();
        builder.RegisterService<MauMauMatchmakingTipsService>();
        builder.RegisterService<MauMauFakeCardSetKeys>();
        builder.RegisterService<MauMauLocalNotificationService>();
        // The three checks share the type MetaGameCheck, so each is picked out by its key.
        builder.Omit<MetaGameCheck>(MetaGameChecks.EventFeatureRewards);
        builder.Omit<MetaGameCheck>(MetaGameChecks.ClubsActivity);
        builder.Omit<MetaGameCheck>(MetaGameChecks.TableModsActivity);
    }
}
