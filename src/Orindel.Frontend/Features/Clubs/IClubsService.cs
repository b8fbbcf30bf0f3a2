using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Features.Clubs;

public interface IClubsService
{
    Task StartService();

    int GetFeatureUnlockLevel();

    bool HasClub();

    ClubInstance? GetMyClubInstance();

    void SetGainedClubPoints(IEnumerable<Item> allRewards);

    Task CheckGainedClubPoints();

    /// <summary>True when the onboarding was due and the player has been through it.</summary>
    Task<bool> CheckClubsOnboarding(bool debug = false);

    void OpenClubMainScreen(string referrer);

    ItemDefinition? GetPotentialClubPointsForTable(TableDefinition table);

    void EnableTaskUpdateVisualization(bool enabled);

    /// <summary>Null unless the player's club has a daily mission.</summary>
    ClubsMissionDailyTaskData? GetMyClubsMissionDailyTaskData();

    /// <summary>Shows what the match has earned for the club, and ends when the player has seen it.</summary>
    Task<bool> ShowClubsMissionsMatchEndFlow(DailyBonusUpdateData dailyBonusUpdate);

    /// <summary>
    /// Whether the player may claim the club's season result: a member of that club, who joined no later than that
    /// season and has not collected its reward yet.
    /// </summary>
    bool HasClubSeasonRewardClaimRequirements(string clubId, SeasonResult seasonResult);

    /// <summary>The player's own club points in that season of the club league.</summary>
    Task<int> GetMyClubMemberPoints(string clubId, int season);

    /// <summary>The player's club state; null before it has been read.</summary>
    ClubMembership? GetMembership();

    int GetClubMaxMembers();

    /// <summary>What today's club mission adds to the player's club's points; null without a mission.</summary>
    ClubsLeaguesBonusData? GetMyClubsLeaguesBonusData();
}
