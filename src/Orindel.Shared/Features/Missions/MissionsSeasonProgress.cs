using Orindel.Shared.Definitions.Missions;
using Orindel.Shared.Profile;

namespace Orindel.Shared.Features.Missions;

/// <summary>One season's reward bar, and the player's metrics from which its tasks are derived.</summary>
public sealed class MissionsSeasonProgress
{
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
    public int BarId { get; set; }
    public bool MetricsReevaluated { get; set; }
    public int BaseTableOfUserForSeason { get; set; } = 1;
    public int AvgTableEntryFeeValueForSeason { get; set; }
    public int AvgChipsValueForSeason { get; set; }
    public int AvgXpValueForSeason { get; set; }
    public int AvgLeaguePointsValueForSeason { get; set; }
    public float AvgNumGamesForSeason { get; set; }
    public float AvgNumGamesMissionCapForSeason { get; set; }
    public int RawAvgTableEntryFeeValueForSeason { get; set; }
    public int RawAvgChipsValueForSeason { get; set; }
    public int RawAvgXpValueForSeason { get; set; }
    public int RawAvgLeaguePointsValueForSeason { get; set; }
    public float RawAvgNumGamesForSeason { get; set; }
    public List<MissionsReward> BarRewards { get; set; } = [];
    public List<MissionSelectedReward> SelectedRewards { get; set; } = [];

    /// <summary>Reaching rank k + 1 earns the k-th reward.</summary>
    public LevelRankInfo BarRank { get; set; } = new();

    /// <summary>The rewards not yet collected, as the bar ranks at which they were earned.</summary>
    public List<int> PendingBarRewards { get; set; } = [];
    public List<CollectedBarReward> CollectedBarRewardsList { get; set; } = [];
}
