/*
 * Registers the clubs' service and view catalog with the container, and adds entries for tests and
 * the developer console. RegisterService covers the first part; RegisterEntries lets the base
 * class add its entries, then adds one per test popup and one console cheat per name in the cheat
 * list. A test popup names the button that closes it, and the onboarding popup also brings an
 * abort action. A cheat pairs its console name with a function that makes its backend request.
 */
using Autofac;
using Orindel.Features.Leagues.Clubs.Missions;
using Orindel.Features.Leagues.Clubs.Popups;
using Orindel.Features.Leagues.Clubs.Service;
using Orindel.Frontend.App.DevTools;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Clubs;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Leagues;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Features.Leagues.Clubs;

/// <summary>Clubs with their feed, missions and league, in the games whose login switches them on.</summary>
public sealed class ClubsModule : ClubsFeature
{
    protected override void RegisterService(ContainerBuilder builder)
    {
        builder.RegisterService<ClubsService>();
        // One catalog is shared by all who resolve it; Autofac would otherwise create a new one
        // each time.
        builder.RegisterType<UiClubsCatalog>().SingleInstance();
    }

    protected override void RegisterEntries(ContainerBuilder builder)
    {
        // The base class adds its entries first, and the popups and cheats come on top; without
        // this call its entries would be missing.
        base.RegisterEntries(builder);
        foreach (var popup in TestPopups)
            builder.AddEntry(popup);
        // Name and request are new variables in each round, so each entry's closure keeps its own
        // pair. A new cheat only needs another line in the list below.
        foreach (var (name, request) in Cheats)
            builder.AddEntry(scope =>
            {
                // Only the lazy handle is resolved when the entry is created; CheatFunctions
                // itself is asked for when a cheat runs.
                var cheats = scope.Resolve<Lazy<CheatFunctions>>();
                // The request function is called on each run, so every run sends a fresh payload.
                // The task isn't awaited, so the console goes on without waiting for the server's
                // answer.
                return new ConsoleCheat(name, () => cheats.Value.Run(request()).Forget());
            });
    }

    /// <summary>The clubs' popups, as the scenarios' generic steps close or abort them.</summary>
    private static IEnumerable<TestPopup> TestPopups =>
        [
            new TestPopup<ClubsInactivityPopupPresenter>(
                "ClubsInactivity",
                TestPopupPositions.ClubsInactivity,
                popup => popup.CloseButton
            ),
            new TestPopup<ClubsOnboardingPopupPresenter>(
                TestPopupNames.ClubsOnboarding,
                TestPopupPositions.ClubsOnboarding,
                popup => popup.ContinueButton,
                popup => popup.AbortOnboarding()
            ),
            new TestPopup<ClubsInfoPopupPresenter>(
                "ClubsInfo",
                TestPopupPositions.ClubsInfo,
                popup => popup.InfoHeaderBarPresenter.CloseButton
            ),
            new TestPopup<ClubsMissionGoalReachedScreenPresenter>(
                "ClubsMissionGoalReached",
                TestPopupPositions.ClubsMissionGoalReached,
                popup => popup.ContinueButton
            ),
        ];

    /// <summary>The developer console's club cheats; the server refuses them in production.</summary>
    private static IEnumerable<(string Name, Func<IBackendRequestPayload> Request)> Cheats =>
        [
            (
                "ClubsAddMembers",
                () => new ClubsAddMembers.RequestPayload { AddMaxMembersAmount = 5, WithPoints = true }
            ),
            ("ClubsResetMembership", () => new ClubsResetMembership.RequestPayload()),
            ("ClubsJumpToNextSeason", () => new JumpToNextSeason.RequestPayload { LeagueId = LeagueIds.Clubs }),
            ("ClubsMakeUserInactive", () => new ClubsMakeUserInactive.RequestPayload()),
            (
                "ClubsAddActivityFeedMessage",
                () => new ClubsAddActivityFeedMessage.RequestPayload { MessageKey = "TopContributor" }
            ),
            ("ClubsAddGiftMessage", () => new ClubsAddActivityFeedMessage.RequestPayload { MessageKey = "Gift" }),
            ("ClubsAddRandomReaction", () => new ClubsAddRandomReaction.RequestPayload()),
            ("ClubsAddAllReactions", () => new ClubsAddAllReactions.RequestPayload()),
            ("ClubsRemoveAllReactions", () => new ClubsRemoveAllReactions.RequestPayload()),
            ("ClubsClearActivityMessages", () => new ClubsClearActivityMessages.RequestPayload()),
            ("ClubsResetActivityNotifications", () => new ClubsResetActivityNotifications.RequestPayload()),
            ("ClubsMissionsClearAllData", () => new ClubsMissionsClearAllData.RequestPayload()),
            ("ClubsMissionsExpireDailyMissions", () => new ClubsMissionsExpireDailyMissions.RequestPayload()),
            (
                "ClubsMissionsSetDailyTasksNextToFinished",
                () => new ClubsMissionsSetDailyTasksNextToFinished.RequestPayload()
            ),
        ];
}
