/*
 * Sends the mission calls: ending and refreshing run in the background, while collecting a reward
 * blocks. The payload's type picks the function, and the answers carry no payload of their own.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Backend.Functions;

public sealed class MissionsFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    public Task<BackendResponse<EmptyPayload>?> ForceEndMissions() =>
        InBackground<EmptyPayload>(new MissionsRequests.ForceEndMissions.RequestPayload());

    public Task<BackendResponse<EmptyPayload>?> RefreshMissions() =>
        InBackground<EmptyPayload>(new MissionsRequests.RefreshMissions.RequestPayload());

    /// <summary>
    /// Addresses the task by its index, whereas CollectMissionsBarReward uses a rank; the two
    /// numbers are not interchangeable.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> CollectMissionTaskReward(int taskIndex) =>
        Blocking<EmptyPayload>(new MissionsRequests.CollectMissionTaskReward.RequestPayload { TaskIndex = taskIndex });

    public Task<BackendResponse<EmptyPayload>?> CollectMissionsBarReward(int rank) =>
        Blocking<EmptyPayload>(new MissionsRequests.CollectMissionsBarReward.RequestPayload { Rank = rank });
}
