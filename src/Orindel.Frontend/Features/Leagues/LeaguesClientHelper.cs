using Orindel.Frontend.Config.Flags;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Features.Leagues;

public static class LeaguesClientHelper
{
    /// <summary>Whether the league's bucket entries each lie in a document of their own.</summary>
    public static bool IsClubsSingleLeaderboardEntriesEnabled(string leagueId, IFeatureFlagsService flags) =>
        leagueId == LeagueIds.Clubs && flags.GetFlag(FeatureFlag.ClubsLeaguesLeaderboardListenersEnabled);
}
