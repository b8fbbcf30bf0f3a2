namespace Orindel.Shared.Definitions.Missions;

/// <summary>One checkpoint of a reward bar.</summary>
public sealed class MissionsReward
{
    public int PointsRewardGoal { get; set; }

    /// <summary>"bonus" marks a bonus checkpoint.</summary>
    public string CheckpointType { get; set; } = "";
    public MissionRewardItems[] RewardItems { get; set; } = [];
}

public sealed class MissionRewardItems
{
    public string RewardType { get; set; } = "";
    public float ChipsRewardMultiplier { get; set; }
}
