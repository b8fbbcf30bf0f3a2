using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Features.Leagues;
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Clubs;

/// <summary>A club's or a member's row of a leaderboard.</summary>
public sealed record ClubsItemCellViewData : LeaguesItemCellViewData
{
    public enum ClubCellViewTypeEnum
    {
        Undefined,
        ClubMember,
        Club,
        ClubSeasonResult,
    }

    public ClubCellViewTypeEnum ClubCellViewType { get; init; }
    public ClubsLeaguesBonusData? ClubsLeaguesBonusData { get; init; }
}

/// <summary>What today's club mission adds to the club's league points.</summary>
public sealed record ClubsLeaguesBonusData(
    int TodayClubPointsWithoutBonus,
    int TodayBonusAmount,
    int TodayBonusPercentage,
    int TodayClubPointsBonus
);

/// <summary>The row of the club's daily task.</summary>
public sealed record ClubsMissionStatusData(
    string TaskText,
    int MissionProgress,
    int MissionGoal,
    string ClubsEngagementIcon,
    DateTime DailyTasksReset,
    MissionsTaskProgress MissionsTaskProgress,
    bool Collected = false
) : EnhancedScrollerCellViewBaseData;
