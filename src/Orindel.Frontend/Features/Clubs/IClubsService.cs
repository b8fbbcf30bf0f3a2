using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Features.Clubs;

/// <summary>The client's one way to the clubs: the player's membership and club, their missions, feed and league.</summary>
public interface IClubsService
{
    Task StartService();

    Task<bool> JoinClub(ClubInstance club, string joinSource);

    Task<bool> AutoJoinClub();

    Task<bool> LeaveClub(string leaveSource);

    int GetFeatureUnlockLevel();

    /// <summary>A new, unstored membership of status Unknown until the first one has arrived.</summary>
    ClubMembership GetMembership();

    /// <summary>The membership names a club, whatever its status.</summary>
    bool HasClub();

    Task<ClubsMemberLeaderboard> GetMyClubMemberLeaderboard(bool force = false);

    /// <summary>A club's members with their points of a season; -1 as the season when none could be told.</summary>
    Task<(ClubsMemberLeaderboard Leaderboard, int Season)> GetClubMemberLeaderboard(string clubId, int? season = null);

    Task<List<FixedLeaderboardEntry>> GetMyClubsLeaderboard();

    ClubInstance? GetMyClubInstance();

    ClubsMissionsProgress? GetMyClubsMissionProgress();

    /// <summary>Null unless the player's club has a mission running today.</summary>
    ClubsMissionStatusData? GetMyClubsMissionDailyTaskData();

    ClubsLeaguesBonusData? GetMyClubsLeaguesBonusData();

    /// <summary>The feed's messages, newest first.</summary>
    List<ClubsActivityFeedViewData> GetMyActivityFeed();

    void SetGainedClubPoints(IEnumerable<Item> allRewards);

    Task CheckGainedClubPoints();

    Task<List<FixedLeaderboardEntry>> GetOpenClubsLeaderboardEntries();

    void OpenClubMainScreen(string referrer);

    int GetClubMaxMembers();

    DateTime GetSeasonEnd();

    ItemDefinition? GetPotentialClubPointsForTable(TableDefinition table);

    Task<ClubInstance?> GetClubInstanceByClubId(string clubId);

    Task<ParticipantInfo?> GetParticipantInfoByClubId(string clubId);

    /// <summary>Exactly as many members as a club takes; a club above that is not taken as full.</summary>
    bool IsClubFull(ClubInstance club);

    /// <summary>Whether the player may claim that season's result of the club.</summary>
    bool HasClubSeasonRewardClaimRequirements(string clubId, SeasonResult seasonResult);

    /// <summary>The player's points in the club in that season, read once; 0 when there are none.</summary>
    Task<int> GetMyClubMemberPoints(string clubId, int season);

    Task<bool> AddActivityFeedReaction(long messageId);

    Task<bool> AckActivityFeedNotifications();

    bool TaskUpdateVisualizationEnabled { get; }

    void EnableTaskUpdateVisualization(bool enabled);

    /// <summary>Progress of the club's tasks that the progress screen has yet to show.</summary>
    Queue<ClubMissionTaskUpdate> MissionTaskUpdates { get; }

    /// <summary>Shows what the match has earned for the club, and ends when the player has seen it.</summary>
    Task<bool> ShowClubsMissionsMatchEndFlow(DailyBonusUpdateData dailyBonusUpdate);

    void SetShowingClubMissionReachedFlow(bool showing);

    /// <summary>True when the onboarding was due and the player has been through it.</summary>
    Task<bool> CheckClubsOnboarding(bool debug = false);

    /// <summary>The template of the home screen's club mission tile, when the clubs have one.</summary>
    Task<Func<Node>?> GetClubsMissionCarouselTile() => Task.FromResult<Func<Node>?>(null);
}
