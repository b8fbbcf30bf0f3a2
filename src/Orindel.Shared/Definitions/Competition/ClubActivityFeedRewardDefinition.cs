/*
 * Pairs an activity feed gift item with the rewards it stands for.
 */
namespace Orindel.Shared.Definitions.Competition;

public sealed class ClubActivityFeedRewardDefinition
{
    public string ActivityFeedGiftItem { get; set; } = "";
    public ItemDefinition[] Rewards { get; set; } = [];
}
