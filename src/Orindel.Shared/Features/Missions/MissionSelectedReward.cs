using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Missions;

/// <summary>The reward of one step of the bar.</summary>
public sealed class MissionSelectedReward
{
    public List<Item> Reward { get; set; } = [];
    public string? RewardType { get; set; }
    public string? ConfigRewardGroup { get; set; }
    public int ConfigRewardPointsRequired { get; set; }
    public float ConfigRewardMultiplier { get; set; }
}
