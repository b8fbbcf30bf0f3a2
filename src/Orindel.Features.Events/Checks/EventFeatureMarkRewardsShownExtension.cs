using Orindel.Features.Events.Service;
using Orindel.Frontend.Backend.Functions;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Checks;

/// <summary>Tells the server that an ended event's rewards were shown; it pays what was still due, and answers that.</summary>
public static class EventFeatureMarkRewardsShownExtension
{
    public static Task<List<Item>> MarkUnclaimedAsShown(
        RequestLine line,
        string eventInstanceId,
        EventFeatureFunctions eventFeatureFunctions
    ) =>
        line.Run(async () =>
            (await eventFeatureFunctions.MarkClaimedRewardsShown(eventInstanceId))?.Payload?.RewardItems ?? []
        );
}
