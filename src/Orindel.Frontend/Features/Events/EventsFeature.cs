/*
 * Hooks the live events into the lobby, the deeplinks and the end of a match by registering
 * entries in the container. At the end of a match the service is handed the rewards through
 * SetGainedEventCurrency, and the lobby's check later works through gained currency, milestones
 * and pending rewards in CheckPendingRewards. Onboarding and event news have an entry of their
 * own. The class keeps no state; what carries over from one step to another lies in
 * IEventFeatureClientService.
 */
using Autofac;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.Features.Events;

namespace Orindel.Frontend.Features.Events;

/// <summary>The live events' places in the lobby, which work through <see cref="IEventFeatureClientService"/>.</summary>
public abstract class EventsFeature : FeatureModule
{
    private static UiCanvasLayerDefinition Foreground => UiCanvasList.ForegroundScreens;

    /// <summary>
    /// Each factory resolves the service when its entry is built, but the active events are read
    /// only when the entry's action runs, so events that start or end in between are taken into
    /// account.
    /// </summary>
    protected override void RegisterEntries(ContainerBuilder builder) =>
        builder
            .AddEntry(scope =>
            {
                var events = scope.Resolve<IEventFeatureClientService>();
                // A game that registers no options gets the defaults, with which the community
                // steps are skipped.
                var options = scope.ResolveOptional<EventFeatureGameOptions>() ?? new();
                return MetaGameCheck.Task(
                    MetaGameChecks.EventFeatureRewards,
                    MetaGameChecks.EventFeatureRewardsPosition,
                    () => CheckPendingRewards(events, options)
                );
            })
            .AddEntry(scope =>
            {
                var events = scope.Resolve<IEventFeatureClientService>();
                return new DeeplinkTarget(
                    "HomeEvent",
                    () =>
                    {
                        // The pattern fails on null as well as on an empty list. An active event
                        // of whatever type is enough here.
                        if (events.GetActiveEvents() is [_, ..])
                            events.OpenEventFeatureScreen("deeplink");
                        else
                            Log.Warning("Tried to open the event screen via deeplink, but there are no active events");
                    }
                );
            })
            .AddEntry(scope =>
            {
                var events = scope.Resolve<IEventFeatureClientService>();
                return new DeeplinkTarget(
                    "Tandem",
                    () =>
                    {
                        // Looks only at the first active event: a tandem event further down the
                        // list doesn't open the screen, and nothing is logged.
                        if (events.GetActiveEvents() is [{ EventTypeId: EventFeatureConstants.TandemEvent }, ..])
                            events.OpenEventFeatureScreen(
                                DeeplinkTargets.UIReferrer,
                                EventFeatureConstants.TandemEvent
                            );
                    }
                );
            })
            .AddEntry(scope =>
            {
                var events = scope.Resolve<IEventFeatureClientService>();
                return new MatchEndStep(
                    "EventCurrency",
                    100,
                    payload =>
                    {
                        // Only hands the rewards over and returns a completed task, so the match
                        // end has nothing to wait for here.
                        events.SetGainedEventCurrency(payload.Rewards);
                        return Task.CompletedTask;
                    }
                );
            })
            // Starts along with the VIP rank-ups, which the popup's buttons wait for; the milestones don't hold them.
            .AddEntry(scope =>
            {
                var events = scope.Resolve<IEventFeatureClientService>();
                return new MatchEndFollowUp(
                    "MomentumMilestones",
                    MatchEndFollowUps.VipRankUpsPosition - 10,
                    next =>
                    {
                        // GetActiveEvents is null when no event runs, and comparing with true
                        // turns that into false. Forget leaves the check running on its own.
                        if (events.GetActiveEvents()?.Exists(season => season.IsMomentumEvent()) == true)
                            events.CheckCollectedMilestones(Foreground, "none", specificEventsDontCheck: true).Forget();
                        // Called with or without a momentum event, since the condition above
                        // covers only the check.
                        next();
                    }
                );
            })
            .AddEntry(scope =>
            {
                var events = scope.Resolve<IEventFeatureClientService>();
                return new CrmOnboarding(
                    CrmOnboardings.EventFeature,
                    CrmOnboardings.EventFeaturePosition,
                    () => CheckOnboarding(events)
                );
            });

    /// <summary>
    /// Each step is awaited, so the next begins only when the one before has ended, and an
    /// exception in one keeps the later ones from running. Gained currency is handled before the
    /// milestones, and the pending rewards come last.
    /// </summary>
    private static async Task CheckPendingRewards(IEventFeatureClientService events, EventFeatureGameOptions options)
    {
        await events.CheckOnGainedEventCurrency();
        await events.CheckCollectedMilestones(Foreground, "none", specificEventsDontCheck: true);
        if (options.CommunityEvents)
        {
            // The id and the milestones go on to the next call unchecked, so that call also has to
            // cope with a null id and an empty list.
            var (eventInstanceId, milestones) = await events.CheckReachedCommunityMilestones();
            await events.CheckCollectedCommunityMilestones(Foreground, eventInstanceId, milestones);
        }

        await events.CheckPendingEventFeatureRewards(Foreground);
        if (options.CommunityEvents)
            await events.CheckPendingCommunityEventRewards(Foreground);
    }

    private static async Task<bool> CheckOnboarding(IEventFeatureClientService events)
    {
        // Cleared first, because a flag still set from an earlier onboarding would keep a new one
        // from starting.
        events.CurrentlyOnboarding = false;
        // The news is checked only when the onboarding returned false, so one run never goes
        // through both. The result is true if either returned true.
        return await events.CheckEventFeatureOnboarding(Foreground) || await events.CheckEventNews(Foreground);
    }
}
