using Orindel.Shared.Documents;
using Orindel.Shared.Profile;

namespace Orindel.Shared.Features.Events.Progress;

/// <summary>One pet of a tandem event. Amounts of increased precision count hundredths of food.</summary>
public sealed class PetProgress
{
    public string PetType { get; set; } = "";
    public string PartnerId { get; set; } = "";
    public string PartnerHvUid { get; set; } = "";
    public LevelRankInfo PetMilestoneRewardRankIncreasedPrecision { get; set; } = new();

    /// <summary>What the partner has fed and the player hasn't confirmed yet.</summary>
    public int PetWasFedByPartnerIncreasedPrecision { get; set; }
    public int TotalUserFoodSpentIncreasedPrecision { get; set; }
    public int TotalPartnerFoodSpentIncreasedPrecision { get; set; }
    public bool PetComplete { get; set; }
    public bool PetWasCompletedByPartner { get; set; }
    public List<PetMilestoneReachedInfo> PetMilestonesReachedInfo { get; set; } = [];
}

public sealed class PetMilestoneReachedInfo
{
    /// <summary>One of <see cref="EventFeatureTandemPetEvolutionType"/>.</summary>
    public string MilestoneState { get; set; } = "";
    public Timestamp MilestoneReached { get; set; }
}
