/*
 * Sends the calls for timed events: ending and refreshing them, collecting milestone rewards,
 * feeding pets and fetching trivia. The first two run in the background, while the calls made for
 * rewards, pets, trivia and community milestones block. Each method only packs its arguments into
 * a payload, whose type gives the wire name, and checks none of them. The response may be null, so
 * callers must test it before reading the payload.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Backend.Functions;

public sealed class EventFeatureFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    /// <summary>
    /// A null eventType is forwarded as null rather than rejected.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> ForceEndEventFeature(string? eventType) =>
        InBackground<EmptyPayload>(
            new EventFeatureRequests.ForceEndEventFeature.RequestPayload { EventType = eventType }
        );

    public Task<BackendResponse<EmptyPayload>?> RefreshEventFeature() =>
        InBackground<EmptyPayload>(new EventFeatureRequests.RefreshEventFeature.RequestPayload());

    /// <summary>
    /// The event instance and the rank together address the milestone; a rank the event lacks is
    /// still sent as given.
    /// </summary>
    public Task<BackendResponse<EventFeatureRequests.CollectMilestoneReward.ResponsePayload>?> CollectEventFeatureReward(
        string eventInstanceId,
        int milestoneRank,
        string? triggerType
    ) =>
        Blocking<EventFeatureRequests.CollectMilestoneReward.ResponsePayload>(
            new EventFeatureRequests.CollectMilestoneReward.RequestPayload
            {
                EventInstanceId = eventInstanceId,
                MilestoneRank = milestoneRank,
                TriggerType = triggerType,
            }
        );

    /// <summary>
    /// The preview flag only travels in the request. Nothing here branches on it, so both modes
    /// block and share one response type.
    /// </summary>
    public Task<BackendResponse<EventFeatureRequests.CollectAllMilestoneRewards.ResponsePayload>?> CollectAllEventFeatureRewards(
        string eventInstanceId,
        bool previewRewards
    ) =>
        Blocking<EventFeatureRequests.CollectAllMilestoneRewards.ResponsePayload>(
            new EventFeatureRequests.CollectAllMilestoneRewards.RequestPayload
            {
                EventInstanceId = eventInstanceId,
                PreviewRewards = previewRewards,
            }
        );

    /// <summary>
    /// Carries the same two fields as CollectAllEventFeatureRewards, so the payload type alone
    /// routes this call to the function for past events.
    /// </summary>
    public Task<BackendResponse<EventFeatureRequests.CollectPastUncollectedMilestoneRewards.ResponsePayload>?> CollectPastEventMilestoneRewards(
        string eventInstanceId,
        bool previewRewards
    ) =>
        Blocking<EventFeatureRequests.CollectPastUncollectedMilestoneRewards.ResponsePayload>(
            new EventFeatureRequests.CollectPastUncollectedMilestoneRewards.RequestPayload
            {
                EventInstanceId = eventInstanceId,
                PreviewRewards = previewRewards,
            }
        );

    /// <summary>
    /// This is a separate call from the collecting ones; none of them sends it on its own.
    /// </summary>
    public Task<BackendResponse<EventFeatureRequests.MarkClaimedRewardsShown.ResponsePayload>?> MarkClaimedRewardsShown(
        string eventInstanceId
    ) =>
        Blocking<EventFeatureRequests.MarkClaimedRewardsShown.ResponsePayload>(
            new EventFeatureRequests.MarkClaimedRewardsShown.RequestPayload { EventInstanceId = eventInstanceId }
        );

    /// <summary>
    /// One call can feed several pets, one dictionary entry each, and the answer carries no
    /// payload.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> EventFeatureFeedPet(Dictionary<string, Item> fedPets) =>
        Blocking<EmptyPayload>(new EventFeatureRequests.FeedPet.RequestPayload { FedPets = fedPets });

    /// <summary>
    /// The request behind this is ConfirmPetFeeding, so look for that name when tracing the call.
    /// </summary>
    public Task<BackendResponse<EventFeatureRequests.ConfirmPetFeeding.ResponsePayload>?> EventFeatureConfirmPetPartnerContribution(
        string petId
    ) =>
        Blocking<EventFeatureRequests.ConfirmPetFeeding.ResponsePayload>(
            new EventFeatureRequests.ConfirmPetFeeding.RequestPayload { PetId = petId }
        );

    /// <summary>
    /// Sends only the event instance; trivia for particular milestones goes through
    /// CheckEventTrivia.
    /// </summary>
    public Task<BackendResponse<EventFeatureRequests.GetEventFeatureTriviaIntroduction.ResponsePayload>?> CheckEventTriviaIntro(
        string eventInstanceId
    ) =>
        Blocking<EventFeatureRequests.GetEventFeatureTriviaIntroduction.ResponsePayload>(
            new EventFeatureRequests.GetEventFeatureTriviaIntroduction.RequestPayload
            {
                EventInstanceId = eventInstanceId,
            }
        );

    /// <summary>
    /// The array holds milestone ranks, so [1, 3] asks for two ranks in one request. A null array
    /// stays null and is not turned into an empty one.
    /// </summary>
    public Task<BackendResponse<EventFeatureRequests.GetEventFeatureTriviaByMilestones.ResponsePayload>?> CheckEventTrivia(
        string eventInstanceId,
        int[]? milestones
    ) =>
        Blocking<EventFeatureRequests.GetEventFeatureTriviaByMilestones.ResponsePayload>(
            new EventFeatureRequests.GetEventFeatureTriviaByMilestones.RequestPayload
            {
                EventInstanceId = eventInstanceId,
                MilestoneRanks = milestones,
            }
        );

    public Task<BackendResponse<EventFeatureRequests.CheckCommunityEventMilestones.ResponsePayload>?> CheckCommunityEventMilestones(
        string eventInstanceId
    ) =>
        Blocking<EventFeatureRequests.CheckCommunityEventMilestones.ResponsePayload>(
            new EventFeatureRequests.CheckCommunityEventMilestones.RequestPayload { EventInstanceId = eventInstanceId }
        );
}
