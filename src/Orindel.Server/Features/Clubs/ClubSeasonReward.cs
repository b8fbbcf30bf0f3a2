using Orindel.Server.Functions;
using Orindel.Server.Players.Items;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;
using static Orindel.Shared.Features.Leagues.LeagueRequests;

namespace Orindel.Server.Features.Clubs;

/// <summary>
/// Pays a member the club league's reward of a finished season once: the club's stored result that equals the
/// request's, for a season in which the member joined in time and brought the points that qualify. The club keeps its
/// result for the other members.
/// </summary>
internal static class ClubSeasonReward
{
    public static void Claim(Call call, ClaimSeasonEndReward.RequestPayload request, ItemRouter items)
    {
        var roster = new ClubRoster(call.Store);
        var membership = roster.MembershipOf(call.PlayerId);
        if (
            !membership.IsInClub()
            || membership!.ClubId != request.ClubId
            || request.SeasonResult is not { } asked
            || membership.SeasonRewardsCollected.Contains(asked.Season)
            || asked.Season < membership.SeasonIdJoined
        )
            throw new RefusedException("This member has no claim on that season.");
        var league =
            ClubLeague.Of(call.Store, membership.ClubId!)
            ?? throw new RefusedException("This game has no club league.");
        if (league.Participant?.PendingSeasonResults.Find(result => result.Equals(asked)) is not { } pending)
            throw new RefusedException("No such season result is waiting.");

        call.Store.Edit<ClubMembership>(ClubsConstants.GetClubMembershipPath(call.Root, call.PlayerId))
            .AddCollectedSeasonId(pending.Season);
        var division = league.League.Divisions.ElementAtOrDefault(pending.Division);
        var points = league.MemberLeaderboard(pending.Season).GetEntry(call.PlayerId)?.Count ?? 0;
        if (division is null || points < division.MinScoreForRewardQualification)
            return;
        items.Grant(call.Store, call.Player, division.GetRewardsForRank(pending.Rank));
    }
}
