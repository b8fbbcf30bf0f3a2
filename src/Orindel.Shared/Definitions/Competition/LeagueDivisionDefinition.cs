namespace Orindel.Shared.Definitions.Competition;

public sealed class LeagueDivisionDefinition
{
    public int ParticipantCount { get; set; }
    public int PromotionPercentage { get; set; }
    public int DemotionPercentage { get; set; }

    /// <summary>The fewest places that neither rise nor fall.</summary>
    public int MinStandingPositions { get; set; } = 1;
    public int MinScoreForRewardQualification { get; set; }
    public LeagueRewardRange[] RewardRanges { get; set; } = [];
}

/// <summary>The rewards of an inclusive range of ranks.</summary>
public sealed class LeagueRewardRange
{
    public int RankMin { get; set; }
    public int RankMax { get; set; }
    public ItemDefinition[] Rewards { get; set; } = [];
}
