using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Features.Missions.Cheats;

/// <summary>The developer's shortcuts through missions, which only servers outside production take.</summary>
public sealed class MissionsCheatFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    /// <summary>Each named task (from 0) gets its share of the objective, from 0 to 1.</summary>
    public Task<BackendResponse<EmptyPayload>?> SetTaskProgress(List<int> tasks, List<float> shares) =>
        Blocking<EmptyPayload>(
            new MissionsSetTaskProgress.RequestPayload { TaskIndexList = tasks, TaskProgressList = shares }
        );

    /// <summary>Day 0 is the one after the running day.</summary>
    public Task<BackendResponse<EmptyPayload>?> NextDailyMissions(int dayNr = 0) =>
        Blocking<EmptyPayload>(new MissionsNextDailyMissions.RequestPayload { DayNr = dayNr });

    public Task<BackendResponse<EmptyPayload>?> NextSeason() =>
        Blocking<EmptyPayload>(new MissionsNextSeason.RequestPayload());

    public Task<BackendResponse<EmptyPayload>?> ForceEnd() =>
        Blocking<EmptyPayload>(new ForceEndMissions.RequestPayload());

    public Task<BackendResponse<EmptyPayload>?> ClearAll() =>
        Blocking<EmptyPayload>(new MissionsClearAll.RequestPayload());
}
