using Orindel.Frontend.Features.Clubs;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleClubsService() : IdleFeature(ClubsConstants.FeatureUnlockName), IClubsService
{
    public bool HasClub() => false;

    public ClubInstance? GetMyClubInstance() => null;

    public ClubsMissionDailyTaskData? GetMyClubsMissionDailyTaskData() => null;

    public ItemDefinition? GetPotentialClubPointsForTable(TableDefinition table) => null;

    public void SetGainedClubPoints(IEnumerable<Item> allRewards) { }

    public Task CheckGainedClubPoints() => Task.CompletedTask;

    public Task<bool> CheckClubsOnboarding(bool debug = false) => NotDue;

    public void OpenClubMainScreen(string referrer) => Refuse();

    public void EnableTaskUpdateVisualization(bool enabled) { }

    public Task<bool> ShowClubsMissionsMatchEndFlow(DailyBonusUpdateData dailyBonusUpdate) => NotDue;

    public bool HasClubSeasonRewardClaimRequirements(string clubId, SeasonResult seasonResult) => false;

    public Task<int> GetMyClubMemberPoints(string clubId, int season) => Task.FromResult(0);

    public ClubMembership? GetMembership() => null;

    public int GetClubMaxMembers() => 0;

    public ClubsLeaguesBonusData? GetMyClubsLeaguesBonusData() => null;
}
