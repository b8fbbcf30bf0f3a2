using Orindel.Frontend.App.Shell;
using Orindel.Shared.Features.Events;

namespace Orindel.Games.Rummy.App.German;

/// <summary>Knows community events, and leaves the table modifiers to a momentum event while one runs.</summary>
public sealed class RommeMetaGameChart : MetaGameChart
{
    protected override async Task CheckPendingEventFeatureActivity()
    {
        await CheckEventProgress();
        var (eventInstanceId, milestones) = await Features.Events.CheckReachedCommunityMilestones();
        await Features.Events.CheckCollectedCommunityMilestones(Foreground, eventInstanceId, milestones);
        await Features.Events.CheckPendingEventFeatureRewards(Foreground);
        await Features.Events.CheckPendingCommunityEventRewards(Foreground);
    }

    protected override Task CheckPendingTableModsActivity() =>
        Features.Events.GetActiveEventType() == EventFeatureConstants.MomentumEvent
            ? Task.CompletedTask
            : base.CheckPendingTableModsActivity();
}
