/*
 * Composes the Backgammon app on top of the shared main context. ChooseViews swaps the templates
 * of catalog entries for the board game's own, and InstallGame registers the game's services with
 * Autofac and drops two lobby checks. The config installer that the base class needs is created
 * here from the same GameConfig.
 */
using Autofac;
using Orindel.Art;
using Orindel.Art.Boards;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Games.Backgammon.App.BotNames;
using Orindel.Games.Backgammon.Rules.Config;
using Orindel.Games.Backgammon.Screens.Home;
using Orindel.Games.Backgammon.Screens.Profile;
using Orindel.Games.Backgammon.Table;
using Orindel.Games.Backgammon.Table.Ending;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.Rules;
using Orindel.Games.Backgammon.Table.Screens;

namespace Orindel.Games.Backgammon.App;

/// <summary>The Backgammon start scene: the shared services with the board's, and no deck.</summary>
public sealed class BackgammonMainContextInstaller(GameConfig gameConfig)
    : MainContextInstaller(gameConfig, new BackgammonGameConfigInstaller(gameConfig))
{
    /// <summary>
    /// WithTemplate returns the entry to use, so its result has to be assigned back to the catalog.
    /// The templates are passed as lambdas or method groups, which leaves the building of a view to
    /// whoever calls them.
    /// </summary>
    protected override void ChooseViews(UiCatalog views)
    {
        views.HomeScreen = views.HomeScreen.WithTemplate(() =>
            HomeScreenTemplate.Build<BackgammonHomeScreenTableItemView, BackgammonHomeScreenPresenter>(
                new BackgammonCarouselWidget()
            )
        );
        // The same table item view as on the home screen, so a change to
        // BackgammonHomeScreenTableItemView shows in both places.
        views.SuggestTableScreen = views.SuggestTableScreen.WithTemplate(
            SuggestTableScreenTemplate.Build<BackgammonHomeScreenTableItemView>
        );
        views.CoreGameScreen = views.CoreGameScreen.WithTemplate(BackgammonCoreGameScreenTemplate.Build);
        // The search shows whom the player was matched with before the board opens.
        views.MatchmakingPopup = views.MatchmakingPopup.WithTemplate(MatchmakingPopupTemplate.BuildV2);
        // The lobby's table popups show a board, not a hand of cards.
        views.TableUnlockOnboardingPopup = views.TableUnlockOnboardingPopup.WithTemplate(() =>
            TableUnlockOnboardingPopupTemplate.Build(BoardArt.Scene(TableTheme.Of(1).Color))
        );
        // Uses the same scene and theme, number 1, as the unlock popup above; change both together
        // to keep them alike.
        views.TableSelectionInfoPopup = views.TableSelectionInfoPopup.WithTemplate(() =>
            TableSelectionInfoPopupTemplate.Build(BoardArt.Scene(TableTheme.Of(1).Color))
        );
        views.GameRulesPopup = views.GameRulesPopup.WithTemplate(BackgammonGameRulesPopupTemplate.Build);
        views.CoreGameOptionsMenu = views.CoreGameOptionsMenu.WithTemplate(
            BackgammonCoreGameOptionsMenuPresenter.Build
        );
        views.MatchEndPopup = views.MatchEndPopup.WithTemplate(BackgammonMatchEndPopupPresenter.Build);

        views.PlayerProfilePopup = views.PlayerProfilePopup.WithTemplate(() =>
            PlayerProfilePopupTemplate.Build(new BackgammonPlayerProfilePopupStats())
        );
        // Each band gets its name from the text of a BackgammonMessageBanners value, not from a
        // literal, so code that picks a band by name has to use that same text.
        views.MessageBannerPopup = views.MessageBannerPopup.WithTemplate(() =>
            MessageBannerPopupTemplate.Of(
                MessageBannerPopupTemplate.Band($"{BackgammonMessageBanners.Neutral}", Palette.Slate),
                MessageBannerPopupTemplate.Band($"{BackgammonMessageBanners.Player}", Palette.Sky),
                MessageBannerPopupTemplate.Band($"{BackgammonMessageBanners.Opponent}", Palette.Night)
            )
        );
    }

    /// <summary>
    /// Autofac resolves constructor parameters when a service is requested, so the order of these
    /// registrations does not matter for dependencies. By the same rule a forgotten one does not
    /// fail here, but only once something asks for it.
    /// </summary>
    protected override void InstallGame(ContainerBuilder builder)
    {
        Log.Info("Backgammon Main Context Initialized");
        builder.BindConfig<BackgammonConfig>();
        builder.RegisterModule<BackgammonTableInstaller>();
        // Takes the BackgammonOnboardingStateChart registered below as its constructor parameter
        // and cannot be resolved without it.
        builder.RegisterService<BackgammonMainState>();
        builder.RegisterService<BackgammonOnboardingStateChart>();
        builder.RegisterService<BackgammonCrmService>();
        builder.RegisterService<BackgammonPlayerProfileService>();
        builder.RegisterService<BackgammonTableGroupProvider>();
        builder.RegisterService<BackgammonRuleSetService>();
        builder.RegisterService<BackgammonPlayerRegions>();
        builder.RegisterService<BackgammonPlayerAvatars>();
        builder.RegisterService<BackgammonFakePlayerNameProvider>();
        builder.RegisterService<BackgammonMatchmakingTipsService>();
        builder.RegisterService<BackgammonMarketDetector>();
        builder.RegisterService<BackgammonInboxDeepLinkService>();
        // Offers seven named start positions through IFakeCardSetKeys, although this game has
        // boards and not cards.
        builder.RegisterService<BackgammonFakeCardSetKeys>();
        builder.RegisterService<BoardTablePictures>();

        // The lobby's chain has no club or table-modifier step.
        builder.Omit<MetaGameCheck>(MetaGameChecks.TableModsActivity);
        // BackgammonFlags also starts ClubsEnabled as false, so bringing clubs into the game means
        // looking at both places.
        builder.Omit<MetaGameCheck>(MetaGameChecks.ClubsActivity);
    }
}
