/*
 * Configures a community event for one config set: the event instances that belong to it, and
 * milestones that pair an activation threshold with additional reward items.
 */
namespace Orindel.Shared.Definitions.Events;

public sealed class EventFeatureCommunityEventDefinition
{
    public int EventConfigSetId { get; set; }
    public EventFeatureCommunityChildEventIdDefinition[] ChildEventIds { get; set; } = [];
    public EventFeatureCommunityMilestoneRewardDefinition[] MilestoneRewards { get; set; } = [];

    /// <summary>
    /// Wraps the id in an object, so an entry of ChildEventIds is not a bare string.
    /// </summary>
    public sealed class EventFeatureCommunityChildEventIdDefinition
    {
        public string EventInstanceId { get; set; } = "";
    }

    public sealed class EventFeatureCommunityMilestoneRewardDefinition
    {
        public float MilestoneActivationThreshold { get; set; }
        public ItemDefinitionWithAdditionalInfo[] MilestoneAdditionalRewardItems { get; set; } = [];
    }
}
