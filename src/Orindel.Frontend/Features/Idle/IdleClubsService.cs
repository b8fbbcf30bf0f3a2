/*
 * Answers the club interface for a player who has no club. Lookups give null, empty or default
 * values, and joining, leaving and feed actions finish at once with false. Opening the main screen
 * goes through the inherited Refuse, which puts a message on the bus, while the checks for flows
 * that may be due return the inherited NotDue task. No method here changes any state, so the order
 * of calls doesn't matter.
 */
using Orindel.Frontend.Features.Clubs;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleClubsService() : IdleFeature(ClubsConstants.FeatureUnlockName), IClubsService
{
    /// <summary>
    /// A finished task can be awaited any number of times, so the refused actions share this one
    /// instead of making their own.
    /// </summary>
    private static readonly Task<bool> Refused = Task.FromResult(false);

    public Task<bool> JoinClub(ClubInstance club, string joinSource) => Refused;

    public Task<bool> AutoJoinClub() => Refused;

    public Task<bool> LeaveClub(string leaveSource) => Refused;

    public ClubMembership GetMembership() => new();

    public bool HasClub() => false;

    public Task<ClubsMemberLeaderboard> GetMyClubMemberLeaderboard(bool force = false) =>
        Task.FromResult(new ClubsMemberLeaderboard());

    /// <summary>
    /// The season comes back as -1 whichever one is asked for: a call for season 5 gets a new
    /// leaderboard and -1, not 5.
    /// </summary>
    public Task<(ClubsMemberLeaderboard Leaderboard, int Season)> GetClubMemberLeaderboard(
        string clubId,
        int? season = null
    ) => Task.FromResult((new ClubsMemberLeaderboard(), -1));

    public Task<List<FixedLeaderboardEntry>> GetMyClubsLeaderboard() =>
        Task.FromResult(new List<FixedLeaderboardEntry>());

    public ClubInstance? GetMyClubInstance() => null;

    public ClubsMissionsProgress? GetMyClubsMissionProgress() => null;

    public ClubsMissionStatusData? GetMyClubsMissionDailyTaskData() => null;

    public ClubsLeaguesBonusData? GetMyClubsLeaguesBonusData() => null;

    public List<ClubsActivityFeedViewData> GetMyActivityFeed() => [];

    public void SetGainedClubPoints(IEnumerable<Item> allRewards) { }

    public Task CheckGainedClubPoints() => Task.CompletedTask;

    public Task<List<FixedLeaderboardEntry>> GetOpenClubsLeaderboardEntries() =>
        Task.FromResult(new List<FixedLeaderboardEntry>());

    public void OpenClubMainScreen(string referrer) => Refuse();

    public int GetClubMaxMembers() => ClubsConstants.ClubDefaultMaxMembers;

    /// <summary>
    /// The default is DateTime.MinValue, so a comparison with the current time finds the season
    /// already over.
    /// </summary>
    public DateTime GetSeasonEnd() => default;

    public ItemDefinition? GetPotentialClubPointsForTable(TableDefinition table) => null;

    public Task<ClubInstance?> GetClubInstanceByClubId(string clubId) => Task.FromResult<ClubInstance?>(null);

    public Task<ParticipantInfo?> GetParticipantInfoByClubId(string clubId) => Task.FromResult<ParticipantInfo?>(null);

    public bool IsClubFull(ClubInstance club) => false;

    public bool HasClubSeasonRewardClaimRequirements(string clubId, SeasonResult seasonResult) => false;

    public Task<int> GetMyClubMemberPoints(string clubId, int season) => Task.FromResult(0);

    public Task<bool> AddActivityFeedReaction(long messageId) => Refused;

    public Task<bool> AckActivityFeedNotifications() => Refused;

    public bool TaskUpdateVisualizationEnabled => false;

    public void EnableTaskUpdateVisualization(bool enabled) { }

    /// <summary>
    /// Created once, so readers get the same queue each time; no method of this class puts an
    /// update into it.
    /// </summary>
    public Queue<ClubMissionTaskUpdate> MissionTaskUpdates { get; } = [];

    public Task<bool> ShowClubsMissionsMatchEndFlow(DailyBonusUpdateData dailyBonusUpdate) => NotDue;

    public void SetShowingClubMissionReachedFlow(bool showing) { }

    public Task<bool> CheckClubsOnboarding(bool debug = false) => NotDue;
}
