/*
 * Pairs a type of reward with its runtime in whole hours.
 */
namespace Orindel.Shared.Definitions.Events;

public sealed class DynamicRewardItem
{
    public string RewardType { get; set; } = "";
    public int RuntimeHours { get; set; }
}
