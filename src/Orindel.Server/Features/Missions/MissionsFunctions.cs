/*
 * Serves the player's own mission requests: refresh, end, and collect the reward of a task or of a
 * bar step. Each handler wraps its call in a new MissionsBook and hands over the request's values
 * unchecked here. The two collecting handlers also pass on the injected ItemRouter.
 */
using Orindel.Server.Functions;
using Orindel.Server.Players.Items;
using static Orindel.Shared.Features.Missions.MissionsRequests;

namespace Orindel.Server.Features.Missions;

internal sealed class RefreshMissionsFunction : BackendFunction<RefreshMissions.RequestPayload>
{
    protected override void Handle(Call call, RefreshMissions.RequestPayload request) =>
        new MissionsBook(call).Refresh();
}

internal sealed class ForceEndMissionsFunction : BackendFunction<ForceEndMissions.RequestPayload>
{
    protected override void Handle(Call call, ForceEndMissions.RequestPayload request) => new MissionsBook(call).End();
}

internal sealed class CollectMissionTaskRewardFunction(ItemRouter items)
    : BackendFunction<CollectMissionTaskReward.RequestPayload>
{
    /// <summary>
    /// TaskIndex comes straight from the request, so this handler relies on CollectTask to deal
    /// with an index that matches no task.
    /// </summary>
    protected override void Handle(Call call, CollectMissionTaskReward.RequestPayload request) =>
        new MissionsBook(call).CollectTask(request.TaskIndex, items);
}

internal sealed class CollectMissionsBarRewardFunction(ItemRouter items)
    : BackendFunction<CollectMissionsBarReward.RequestPayload>
{
    protected override void Handle(Call call, CollectMissionsBarReward.RequestPayload request) =>
        new MissionsBook(call).CollectBarReward(request.Rank, items);
}
