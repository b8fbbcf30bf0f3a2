/*
 * Connects the leagues to the rest of the app: their views, their services, and the entries used
 * by test scenarios and the developer console. ChooseViews puts this assembly's templates into the
 * shared view catalog. RegisterService and RegisterEntries fill the Autofac container, the latter
 * from the two private lists TestPopups and Cheats. Those lists only describe entries; a cheat
 * reaches its backend functions and the league service through Lazy values when its command runs.
 * Cheats that change something on the backend do not wait for the answer.
 */
using Autofac;
using Orindel.Features.Leagues.Info;
using Orindel.Features.Leagues.RankProgress;
using Orindel.Features.Leagues.Screen;
using Orindel.Features.Leagues.SeasonEnd;
using Orindel.Features.Leagues.Service;
using Orindel.Frontend.App.DevTools;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Features.Leagues;

/// <summary>The player league and the club league, which start in every game.</summary>
public sealed class LeaguesModule : LeaguesFeature
{
    /// <summary>
    /// Changes the catalog it is given in place. Presenters elsewhere open views through the same
    /// catalog properties, as the leaderboard row does with the profile popup, so a view opened
    /// after this call uses the templates chosen here.
    /// </summary>
    public override void ChooseViews(UiCatalog views)
    {
        // The screen's entry is created from scratch, with its own name and fill type. The popups
        // below start from the entry already in the catalog and exchange only the template, so
        // those entries must exist before this method runs.
        views.LeagueScreen = new(nameof(UiCatalog.LeagueScreen), LeagueScreenTemplate.Build, fillType: FillType.Opaque);
        // WithTemplate hands back the entry to use, so its result has to be assigned; calling it
        // alone would not put the template into the catalog.
        views.LeagueSeasonEndPopup = views.LeagueSeasonEndPopup.WithTemplate(LeagueSeasonEndPopupTemplate.PlayerLeague);
        // The player league and the club league end their seasons in separate catalog entries,
        // each with its own template from the same class.
        views.ClubsSeasonEndScreen = views.ClubsSeasonEndScreen.WithTemplate(LeagueSeasonEndPopupTemplate.ClubLeague);
        views.LeagueRankProgressPopup = views.LeagueRankProgressPopup.WithTemplate(
            LeagueRankProgressPopupTemplate.Build
        );
        views.LeagueInfoPopup = views.LeagueInfoPopup.WithTemplate(LeagueInfoTemplates.InfoPopup);
        views.LeagueRankBenefitsPopup = views.LeagueRankBenefitsPopup.WithTemplate(
            LeagueInfoTemplates.RankBenefitsPopup
        );
        views.LeagueUnlockOnboardingPopup = views.LeagueUnlockOnboardingPopup.WithTemplate(
            LeagueInfoTemplates.UnlockOnboardingPopup
        );
        views.LeagueTableTileOnboardingPopup = views.LeagueTableTileOnboardingPopup.WithTemplate(
            LeagueInfoTemplates.TableTileOnboardingPopup
        );
    }

    protected override void RegisterService(ContainerBuilder builder)
    {
        builder.RegisterService<LeaguesService>();
        // Autofac's default lifetime applies here: each resolve creates a new League. Code that
        // needs to share one must pass the instance on or get it from the service, not resolve it
        // again.
        builder.RegisterType<League>();
        builder.RegisterType<LeagueLeaderboardEntryListenerWrapper>();
    }

    protected override void RegisterEntries(ContainerBuilder builder)
    {
        // Keeps the base feature's own entries; the league's are added to them, not put in their
        // place.
        base.RegisterEntries(builder);
        // Each test popup ties a presenter type to a name, a position and the button that closes
        // it. The onboarding popups and the info popup also carry an abort action. A new league
        // popup that scenarios should be able to close needs its own item in this list.
        foreach (var popup in TestPopups)
            builder.AddEntry(popup);
        // Cheats are added as delegates, so the container supplies the context from which each one
        // takes its services.
        foreach (var cheat in Cheats)
            builder.AddEntry(cheat);
    }

    /// <summary>The league's popups, as the scenarios' generic steps close or abort them.</summary>
    private static IEnumerable<TestPopup> TestPopups =>
        [
            new TestPopup<LeagueSeasonEndPopupResultPresenter>(
                TestPopupNames.LeagueSeasonEndResult,
                TestPopupPositions.LeagueSeasonEndResult,
                page => page.CloseButton
            ),
            new TestPopup<LeagueSeasonEndPopupDemotionPresenter>(
                TestPopupNames.LeagueSeasonEndDemotion,
                TestPopupPositions.LeagueSeasonEndDemotion,
                page => page.CloseButton
            ),
            new TestPopup<LeagueSeasonEndPopupPromotionPresenter>(
                TestPopupNames.LeagueSeasonEndPromotion,
                TestPopupPositions.LeagueSeasonEndPromotion,
                page => page.CloseButton
            ),
            new TestPopup<LeagueSeasonEndPopupStandingPresenter>(
                "LeagueSeasonEndStanding",
                TestPopupPositions.LeagueSeasonEndPromotion,
                page => page.CloseButton
            ),
            // After a match, between the results of past seasons and the onboarding.
            new TestPopup<LeagueRankProgressPopupPresenter>(
                "LeagueRankProgress",
                TestPopupPositions.LeagueSeasonEndPromotion + 50,
                popup => popup.CloseButton
            ),
            new TestPopup<LeagueUnlockOnboardingPopupPresenter>(
                TestPopupNames.LeagueUnlockOnboarding,
                TestPopupPositions.LeagueUnlockOnboarding,
                popup => popup.ContinueButton,
                popup => popup.AbortOnboarding()
            ),
            new TestPopup<LeagueInfoPopupPresenter>(
                TestPopupNames.LeagueInfo,
                TestPopupPositions.LeagueInfo,
                popup => popup.InfoHeaderBarPresenter.CloseButton,
                popup => popup.AbortOnboarding()
            ),
            // Its continue button opens the league screen, which the step leaves again.
            new TestPopup<LeagueTableTileOnboardingPopupPresenter>(
                TestPopupNames.LeagueTableTileOnboarding,
                TestPopupPositions.LeagueTableTileOnboarding,
                popup => popup.ContinueButton,
                popup => popup.AbortOnboarding()
            )
            {
                LeadsTo = new TestPopup<LeagueScreenPresenter>(
                    "League Screen",
                    TestPopupPositions.LeagueTableTileOnboarding,
                    screen => screen.HeaderBarNavigationPresenter.BackButton
                ),
            },
            new TestPopup<ClubsLeagueSeasonEndPopupResultPresenter>(
                TestPopupNames.ClubsSeasonEndResult,
                TestPopupPositions.ClubsSeasonEndResult,
                page => page.CloseButton
            ),
        ];

    /// <summary>The developer console's league cheats; their services are found when one runs.</summary>
    private static IEnumerable<Func<IComponentContext, ConsoleCheat>> Cheats =>
        [
            scope => Cheat(scope, "JumpToNextSeason", cheats => cheats.JumpToNextSeason(LeagueIds.Permanent)),
            scope => Cheat(scope, "CheckLeagueStatus", cheats => cheats.CheckLeagueStatus()),
            // What a few won matches would bring, so that a season's end can be reached in any zone.
            scope =>
                Cheat(
                    scope,
                    "AddLeaguePoints",
                    cheats =>
                        cheats.Run(
                            new CheatsRequests.AddRewards.RequestPayload
                            {
                                ItemsToAdd = [new Item(ItemConstants.LeaguePoint, 1_000)],
                            }
                        )
                ),
            scope =>
                Cheat(scope, "LeaguesClearUserEntries", cheats => cheats.LeaguesClearUserEntries(LeagueIds.Permanent)),
            scope =>
            {
                // Both Lazy values are taken while the context is at hand, because an Autofac
                // context passed to a registration delegate cannot be used once that resolve has
                // ended. The services themselves are created only when the command reads Value.
                var (cheats, leagues) = (scope.Resolve<Lazy<CheatFunctions>>(), scope.Resolve<Lazy<ILeaguesService>>());
                // The division is read when the command runs, so it follows earlier changes of
                // division. Without a permanent league it falls back to division 0.
                return new ConsoleCheat(
                    "AddLeaguesPlayers",
                    () =>
                        cheats
                            .Value.AddLeaguesPlayers(
                                LeagueIds.Permanent,
                                leagues.Value.GetLeague(LeagueIds.Permanent)?.CurrentDivision ?? 0,
                                5
                            )
                            .Forget()
                );
            },
            scope =>
            {
                // Resolved up front for the same reason as in the cheat above: the command runs
                // long after the context has expired.
                var (cheats, leagues) = (scope.Resolve<Lazy<CheatFunctions>>(), scope.Resolve<Lazy<ILeaguesService>>());
                return new ConsoleCheat(
                    "SetLeagueDivision",
                    () =>
                    {
                        // Without a league there is no current division to advance from, so the
                        // command ends without calling the backend.
                        if (leagues.Value.GetLeague(LeagueIds.Permanent) is not { } league)
                            return;
                        // Moves one division on and wraps round at the end: with 3 divisions, 0
                        // leads to 1 and 2 leads back to 0. Math.Max keeps the divisor at 1 or
                        // more, since a remainder by zero would throw when the definition lists no
                        // divisions.
                        var next = (league.CurrentDivision + 1) % Math.Max(1, league.LeagueDefinition.Divisions.Length);
                        cheats.Value.SetLeagueDivision(LeagueIds.Permanent, next).Forget();
                    }
                );
            },
        ];

    /// <summary>
    /// Shared form for cheats that need only the backend functions. The caller's delegate receives
    /// them at the moment the command runs, not when the entry is registered.
    /// </summary>
    private static ConsoleCheat Cheat(IComponentContext scope, string name, Func<CheatFunctions, Task> run)
    {
        var cheats = scope.Resolve<Lazy<CheatFunctions>>();
        // The console expects an action without a result, so the task is let go: the command
        // returns at once, before the backend has answered.
        return new ConsoleCheat(name, () => run(cheats.Value).Forget());
    }
}
