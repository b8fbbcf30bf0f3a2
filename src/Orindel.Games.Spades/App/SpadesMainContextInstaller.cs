/*
 * Puts the Spades app together on top of the shared card game installer. ChooseViews replaces the
 * templates of shared screens and popups with those of Spades, and InstallGame drops two lobby
 * checks and registers the services, modules and configuration. Many of the registered services
 * work as a group: the profile service draws on the avatars, regions and names, and the main state
 * takes the onboarding chart in its constructor. Removing one registration can therefore break
 * another service when it is resolved.
 */
using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Account.EditProfile;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Spades.App.Profiles;
using Orindel.Games.Spades.Rules.Config;
using Orindel.Games.Spades.Screens.Home;
using Orindel.Games.Spades.Screens.Profile;
using Orindel.Games.Spades.Screens.Rules;
using Orindel.Games.Spades.Table;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Popups;

namespace Orindel.Games.Spades.App;

/// <summary>The Spades app: its shell, its lobby and what its table keeps from match to match.</summary>
public sealed class SpadesMainContextInstaller(GameConfig gameConfig)
    : CardGameMainContextInstaller(gameConfig, new SpadesGameConfigInstaller(gameConfig))
{
    /// <summary>
    /// Each WithTemplate result is assigned back to the property it came from; keep that assignment
    /// when adding a view, as the code relies on the returned definition.
    /// </summary>
    protected override void ChooseViews(UiCatalog views)
    {
        views.HomeScreen = views.HomeScreen.WithTemplate(SpadesHomeScreenTemplate.Build);
        // The argument is ignored, so the same table hands are shown whatever is passed in.
        views.ShowTableHands(_ => SpadesDecks.TableHands);
        views.CoreGameScreen = views.CoreGameScreen.WithTemplate(Table.Screens.SpadesCoreGameScreenTemplate.Build);
        // The lambda makes a new stats object each time the template is built, so no two popups
        // share one.
        views.PlayerProfilePopup = views.PlayerProfilePopup.WithTemplate(() =>
            PlayerProfilePopupTemplate.Build(new SpadesPlayerProfilePopupStats(), ProfileSummaryLayout.FourHighlights)
        );
        views.GameRulesPopup = views.GameRulesPopup.WithTemplate(SpadesGameRulesPopupTemplate.Build);
        views.EditPlayerProfilePopup = views.EditPlayerProfilePopup.WithTemplate(EditProfileTemplates.WithPreview);
        views.CoreGameOptionsMenu = views.CoreGameOptionsMenu.WithTemplate(SpadesCoreGameOptionsPopup.Build);
        views.MatchEndPopup = views.MatchEndPopup.WithTemplate(SpadesMatchEndPopupPresenter.Build);
        views.MatchmakingPopup = views.MatchmakingPopup.WithTemplate(SpadesMatchmakingPopupPresenter.Build);
        // Two teams of partners, or four players on their own: the only team counts that Spades seats, named as
        // players know them, four at the table either way.
        views.FtuePreferredTeamCountPopup = views.FtuePreferredTeamCountPopup.WithTemplate(() =>
            NumberSelectionPopupTemplate.Of(
                "Spades.Mode.Title",
                "NumberSelectionPopup.Teams.Copy",
                new Choice(SpadesRuleSetService.TeamMode, "CoreGame.SelectTeamCountWidget.TeamMode", 4),
                new Choice(SpadesRuleSetService.SoloMode, "CoreGame.SelectTeamCountWidget.SoloMode", 4)
            )
        );
    }

    protected override void InstallGame(ContainerBuilder builder)
    {
        // Logged before the registrations below, so the line shows that installation began, not
        // that it succeeded.
        Log.Info("Spades Context Initialized");
        // Spades has no tournament results nor table modifiers in its lobby's chain.
        builder.Omit<MetaGameCheck>(MetaGameChecks.TournamentResults);
        builder.Omit<MetaGameCheck>(MetaGameChecks.TableModsActivity);
        // Registered whatever the flags say; FtueMissionEnabled is not consulted here.
        builder.RegisterModule<FtueMissionInstaller>();
        builder.RegisterModule<SpadesTableInstaller>();
        builder.BindConfig<SpadesConfig>();
        builder.RegisterService<SpadesMainState>();
        // SpadesMainState asks for this chart in its constructor and hands the onboarding part of
        // the main chart to it.
        builder.RegisterService<SpadesOnboardingStateChart>();
        builder.RegisterService<SpadesPlayerProfileService>();
        // The profile service casts its injected avatars to this type to reach the neutral faces.
        // With another avatar service in its place bots would still get a face, but never a
        // neutral one.
        builder.RegisterService<SpadesPlayerAvatars>();
        builder.RegisterService<SpadesPlayerRegions>();
        builder.RegisterService<SpadesFakePlayerNameProvider>();
        builder.RegisterService<SpadesCrmService>();
        builder.RegisterService<SpadesTableGroupProvider>();
        // Its TeamMode and SoloMode constants are the values behind the two choices of the team
        // count popup above, so the popup and the stored preference use the same numbers.
        builder.RegisterService<SpadesRuleSetService>();
        builder.RegisterService<SpadesMatchmakingTipsService>();
        builder.RegisterService<SpadesMarketDetector>();
        builder.RegisterService<SpadesInboxDeepLinkService>();
        builder.RegisterService<SpadesFakeCardSetKeys>();
    }
}
