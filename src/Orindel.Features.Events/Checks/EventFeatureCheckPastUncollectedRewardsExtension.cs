using Orindel.Features.Events.Service;
using Orindel.Frontend.Backend.Functions;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Checks;

/// <summary>The rewards that an ended event left to collect, one list a milestone; a preview pays nothing.</summary>
public static class EventFeatureCheckPastUncollectedRewardsExtension
{
    public static Task<List<List<Item>>> OnCollectPastMilestoneRewards(
        RequestLine line,
        string eventInstanceId,
        EventFeatureFunctions eventFeatureFunctions,
        bool previewRewards
    ) =>
        line.Run(async () =>
            (await eventFeatureFunctions.CollectPastEventMilestoneRewards(eventInstanceId, previewRewards))
                ?.Payload
                ?.RewardItems
            ?? []
        );
}
