using Autofac;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Config;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Home;
using Orindel.Games.Skat.Screens.Onboarding;
using Orindel.Games.Skat.Screens.Options;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.Profile;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Rules;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Screens.ZazoRira;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Skat.App;

/// <summary>The Skat app's start scene: the shared shell with Skat's services, views and tables.</summary>
public sealed class SkatMainContextInstaller(GameConfig gameConfig)
    : CardGameMainContextInstaller(gameConfig, new SkatGameConfigInstaller(gameConfig))
{
    protected override void ChooseViews(UiCatalog views)
    {
        views.HomeScreen = views.HomeScreen.WithTemplate(() =>
            HomeScreenTemplate.Build<HomeScreenTableItemView, SkatHomeScreenPresenter>(new SkatCarouselWidget())
        );
        views.SuggestTableScreen = views.SuggestTableScreen.WithTemplate(
            SuggestTableScreenTemplate.Build<HomeScreenTableItemView>
        );
        views.CoreGameScreen = views.CoreGameScreen.WithTemplate(SkatCoreGameScreenTemplate.Build);
        views.CoreGameOptionsMenu = views.CoreGameOptionsMenu.WithTemplate(SkatCoreGameOptionsMenuPresenter.Build);
        views.PlayerProfilePopup = views.PlayerProfilePopup.WithTemplate(() =>
            PlayerProfilePopupTemplate.Build(new SkatPlayerProfilePopupStats(), ProfileSummaryLayout.FourHighlights)
        );
        views.GameRulesPopup = views.GameRulesPopup.WithTemplate(SkatGameRulesPopupTemplate.Build);
        views.ShowTableHands(SkatDecks.TableHandsIn);
        views.FtueRuleSelectionPopup = views.FtueRuleSelectionPopup.WithTemplate(
            SkatRuleSetSelectionPopupTemplate.Build
        );
    }

    private readonly bool hasDevTools = gameConfig.EnvironmentId.HasDevTools();

    /// <summary>Among the features' popups, after the tournaments' and before the tables' introductions.</summary>
    private const int ZazoRiraOnboardingTestPosition = 850;

    protected override void InstallGame(ContainerBuilder builder)
    {
        Log.Info("Skat Main Context Initialized");
        builder.RegisterModule<SkatTableInstaller>();
        builder.BindConfig<SkatConfig>();
        builder.RegisterService<SkatMainState>();
        builder.RegisterService<SkatMetaGameChart>().As<MetaGameChart>();
        builder.Omit<CarouselTile>(CarouselTiles.Clubs);
        builder.RegisterService<ZazoRiraService>();
        builder.AddEntry(ZazoRiraButtonWidget.Entry);
        builder.RegisterService<SkatInboxDeepLinkService>();
        builder.RegisterService<SkatMatchAssetLoadingStrategy>();
        // The level-up announces ZazoRira like a feature; one of the shared features that opens at the same level
        // comes first.
        builder.AddEntry(scope =>
        {
            var zazoRira = scope.Resolve<IZazoRiraService>();
            return new FeatureUnlock(
                SkatTableGroupIds.ZazoRira,
                1000,
                FeatureNameEnum.ZazoRira,
                () => zazoRira.GetZazoRiraUnlockLevel()
            );
        });
        builder.AddEntry(scope =>
        {
            var zazoRira = scope.Resolve<IZazoRiraService>();
            return new DeeplinkTarget(InboxDeepLinks.PlayZazoRira, () => zazoRira.OpenZazoRiraPopup("InboxMessage"));
        });
        // ZazoRira's introduction may greet a player at home; the headless driver answers it as a player would.
        builder.AddEntry(
            (TestPopup)
                new TestPopup<ZazoRiraUnlockOnboardingPopupPresenter>(
                    SkatCrmService.ZazoRiraOnboarding,
                    ZazoRiraOnboardingTestPosition,
                    popup => popup.ContinueButton
                )
        );
        if (hasDevTools)
        {
            builder.RegisterService<SkatLunarConsoleActions>();
            builder.RegisterService<SkatFakeCardSetKeys>();
        }
        builder.RegisterService<SkatOnboardingStateChart>();
        builder.RegisterService<SkatStoredDeck>();
        builder.RegisterService<SkatCrmService>();
        builder.RegisterService<SkatTableGroupProvider>();
        builder.RegisterService<SkatRuleSetService>();
        builder.RegisterService<SkatPlayerRegions>();
        builder.RegisterService<SkatPlayerAvatars>();
        builder.RegisterService<SkatFakePlayerNameProvider>();
        builder.RegisterService<SkatMatchmakingTipsService>();
        builder.RegisterService<DefaultMarketDetector>();
    }
}
