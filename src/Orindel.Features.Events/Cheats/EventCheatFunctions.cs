/*
 * Sends developer commands for live events to the backend. Each method wraps its arguments in a
 * request payload and hands it to the inherited Blocking, whose task it returns unchanged. The
 * response may be null, so callers must check it before reading a payload.
 */
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Cheats;

/// <summary>The developer's shortcuts for the live events, which only servers outside production take.</summary>
public sealed class EventCheatFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    /// <summary>
    /// The event is asked to last 60 minutes whatever its type. The type is sent as given, without
    /// a check against Kinds.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> StartEvent(string eventType, bool includeTrivia = false) =>
        Blocking<EmptyPayload>(
            new CheatsRequests.EventFeatureStartEvent.RequestPayload
            {
                EventType = eventType,
                IncludeTrivia = includeTrivia,
                DurationInMinutes = 60,
            }
        );

    /// <summary>
    /// The payload names no event, so the choice of what to refresh is not made here.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> RefreshEvent() =>
        Blocking<EmptyPayload>(new CheatsRequests.EventFeatureRefreshEvent.RequestPayload());

    public Task<BackendResponse<EmptyPayload>?> FinishEvent() =>
        Blocking<EmptyPayload>(new CheatsRequests.EventFeatureFinishEvent.RequestPayload());

    public Task<BackendResponse<EmptyPayload>?> ReachNextMilestone() =>
        Blocking<EmptyPayload>(new CheatsRequests.EventFeatureReachNextMilestone.RequestPayload());

    /// <summary>
    /// Unlike the other commands, this one's response carries a payload of its own. The table
    /// number is sent without a range check.
    /// </summary>
    public Task<BackendResponse<CheatsRequests.EventFeatureSetBaseTable.ResponsePayload>?> SetBaseTable(int table) =>
        Blocking<CheatsRequests.EventFeatureSetBaseTable.ResponsePayload>(
            new CheatsRequests.EventFeatureSetBaseTable.RequestPayload { TableId = table }
        );

    /// <summary>The kinds a developer may start here.</summary>
    public static readonly string[] Kinds =
    [
        EventFeatureConstants.SingleHomeEvent,
        EventFeatureConstants.TandemEvent,
        EventFeatureConstants.MomentumEvent,
        EventFeatureConstants.CommunityEvent,
    ];
}
