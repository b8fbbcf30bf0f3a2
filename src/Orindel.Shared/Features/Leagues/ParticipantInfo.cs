using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Leagues;

/// <summary>The state of one player or club in a league.</summary>
public sealed class ParticipantInfo
{
    public int CurrentDivision { get; set; }
    public int CurrentScore { get; set; }
    public ParticipantInfoDailyBonus? DailyBonusInfo { get; set; }
    public List<ParticipantInfoDailyBonus> DailyBonusInfoHistory { get; set; } = [];

    /// <summary>The participant's bucket in this season.</summary>
    public DocumentPath? LeaderboardRef { get; set; }
    public int LastContributionSeason { get; set; }
    public Timestamp LastContribution { get; set; }

    /// <summary>The results not yet claimed, oldest first.</summary>
    public List<SeasonResult> PendingSeasonResults { get; set; } = [];
    public List<SeasonResult> PreviousSeasonResults { get; set; } = [];

    /// <summary>Zero for a participation of the older scheme.</summary>
    public Timestamp LeaderboardEndTime { get; set; }
    public int CurrentSeason { get; set; }
}
