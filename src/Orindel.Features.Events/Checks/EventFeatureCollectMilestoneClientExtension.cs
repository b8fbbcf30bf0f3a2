using Orindel.Features.Events.Service;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Checks;

/// <summary>
/// Asks the server for reached milestones' rewards. The collections of one service go in turn through its line, so a
/// second never goes out while the first is under way, and one that fails holds up none after it.
/// </summary>
public static class EventFeatureCollectMilestoneClientExtension
{
    /// <summary>The wait before a community collection starts, so that its screen is seen first.</summary>
    public static readonly TimeSpan MilestoneCollectionDelay = TimeSpan.FromSeconds(1.5);

    /// <summary>One milestone's rewards; a failed request pays nothing and answers none.</summary>
    public static Task<List<Item>> OnCollectMilestoneReward(
        RequestLine line,
        string eventInstanceId,
        EventFeatureFunctions eventFeatureFunctions,
        int milestoneRank,
        string? triggerType
    ) =>
        line.Run(async () =>
            (await eventFeatureFunctions.CollectEventFeatureReward(eventInstanceId, milestoneRank, triggerType))
                ?.Payload
                ?.RewardItems
            ?? []
        );

    /// <summary>Every reached milestone's rewards, one list a milestone; a preview pays nothing.</summary>
    public static Task<List<List<Item>>> OnCollectAllMilestoneRewards(
        RequestLine line,
        string eventInstanceId,
        EventFeatureFunctions eventFeatureFunctions,
        bool previewRewards
    ) =>
        line.Run(async () =>
            (await eventFeatureFunctions.CollectAllEventFeatureRewards(eventInstanceId, previewRewards))
                ?.Payload
                ?.RewardItems
            ?? []
        );

    /// <summary>Checks for community milestones to collect, and collects them a moment later.</summary>
    public static async Task CheckAndCollectCommunityMilestoneRewardsAsync(
        EventFeatureClientService eventFeatureClientService,
        TimeProvider time
    )
    {
        try
        {
            var (instanceId, milestones) = await eventFeatureClientService.CheckReachedCommunityMilestones();
            if (string.IsNullOrEmpty(instanceId) || milestones is not [_, ..])
                return;
            await Task.Delay(MilestoneCollectionDelay, time);
            await CollectComunityMilestoneRewards(eventFeatureClientService, instanceId, milestones);
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message + " " + failure.StackTrace);
        }
    }

    /// <summary>Collects them and plays the community's celebrations.</summary>
    public static Task CollectComunityMilestoneRewards(
        EventFeatureClientService eventFeatureClientService,
        string eventInstanceId,
        List<int> uncollectedRewards
    ) =>
        eventFeatureClientService.CheckCollectedCommunityMilestones(
            UiCanvasList.ForegroundScreens,
            eventInstanceId,
            uncollectedRewards
        );
}
