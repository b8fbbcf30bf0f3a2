/*
 * Plugs the tournaments into the app in three steps: it puts their screen and popups into the UI
 * catalog, registers their service in the Autofac container, and adds console cheats and test
 * popup entries. The overrides share no fields; they meet only through the catalog and the
 * container builder passed to them. The cheats depend on the service step, because each command
 * runs against the TournamentsCheatFunctions registered there.
 */
using Autofac;
using Orindel.Features.Missions.Cheats;
using Orindel.Features.Missions.Tournaments.Cheats;
using Orindel.Features.Missions.Tournaments.Popups;
using Orindel.Features.Missions.Tournaments.Screen;
using Orindel.Features.Missions.Tournaments.Service;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Missions.Tournaments;

/// <summary>Tournaments: the schedule, the player's runs through them, their leaderboards and their screens.</summary>
public sealed class TournamentsModule : TournamentsFeature
{
    public override void ChooseViews(UiCatalog views)
    {
        // The screen gets a whole new definition, named after its catalog property and opaque in
        // fill, whereas the popups below start from the definitions already in the catalog.
        views.TournamentScreen = new(
            nameof(UiCatalog.TournamentScreen),
            TournamentScreenTemplate.Build,
            fillType: FillType.Opaque
        );
        // WithTemplate is called on the definition the catalog already holds and its result is
        // stored back under the same property, so code that opens the popup through the catalog
        // gets this template.
        views.TournamentEndPopup = views.TournamentEndPopup.WithTemplate(TournamentPopupTemplates.EndPopup);
        views.TournamentResultPopup = views.TournamentResultPopup.WithTemplate(TournamentPopupTemplates.ResultPopup);
        views.TournamentRestartPopup = views.TournamentRestartPopup.WithTemplate(TournamentPopupTemplates.RestartPopup);
        views.TournamentInfoPopup = views.TournamentInfoPopup.WithTemplate(TournamentPopupTemplates.InfoPopup);
        views.TournamentsUnlockOnboardingPopup = views.TournamentsUnlockOnboardingPopup.WithTemplate(
            TournamentPopupTemplates.UnlockOnboardingPopup
        );
    }

    protected override void RegisterService(ContainerBuilder builder)
    {
        builder.RegisterService<TournamentsService>();
        // A single instance, so the three console commands below act on the same object and any
        // state it holds carries over from one command to the next.
        builder.RegisterType<TournamentsCheatFunctions>().SingleInstance();
    }

    protected override void RegisterEntries(ContainerBuilder builder)
    {
        base.RegisterEntries(builder);
        // The lambda receives the cheat object only when the command runs; its arguments are fixed
        // here at 30 seconds and 2 hours, so the console user has nothing to type.
        ConsoleCheats.Add<TournamentsCheatFunctions>(
            builder,
            "ScheduleTournament",
            cheats => cheats.ScheduleTournament(TimeSpan.FromSeconds(30), TimeSpan.FromHours(2))
        );
        ConsoleCheats.Add<TournamentsCheatFunctions>(
            builder,
            "FinishTournamentEarly",
            cheats => cheats.FinishTournamentEarly()
        );
        ConsoleCheats.Add<TournamentsCheatFunctions>(
            builder,
            "PopulateTournamentLeaderboard",
            cheats => cheats.PopulateLeaderboard()
        );
        // Positions are offsets from shared anchors: the end popup's leaderboard sits at +59, its
        // result at +60 and the result popup at +61, so a new entry needs an offset that keeps
        // this order.
        foreach (var popup in TestPopups)
            builder.AddEntry(popup);
    }

    /// <summary>The tournaments' popups, as the scenarios' generic steps close or abort them.</summary>
    private static IEnumerable<TestPopup> TestPopups =>
        [
            // A finished tournament's result stands at the lobby's door until it is claimed.
            new TestPopup<TournamentEndPopupResultPresenter>(
                "TournamentEnd",
                TestPopupPositions.LeagueSeasonEndPromotion + 60,
                result => result.CloseButton
            ),
            new TestPopup<TournamentEndPopupLeaderboardPresenter>(
                "TournamentEndLeaderboard",
                TestPopupPositions.LeagueSeasonEndPromotion + 59,
                leaderboard => leaderboard.CloseButton
            ),
            new TestPopup<TournamentResultPopupPresenter>(
                "TournamentResult",
                TestPopupPositions.LeagueSeasonEndPromotion + 61,
                popup => popup.ContinueButton
            ),
            new TestPopup<TournamentsUnlockOnboardingPopupPresenter>(
                TestPopupNames.TournamentsUnlockOnboarding,
                TestPopupPositions.TournamentsUnlockOnboarding,
                popup => popup.ContinueButton,
                popup => popup.AbortOnboarding()
            ),
            new TestPopup<TournamentInfoPopupPresenter>(
                "TournamentInfo",
                TestPopupPositions.TournamentsUnlockOnboarding + 1,
                popup => popup.InfoHeaderBarPresenter.CloseButton
            ),
        ];
}
