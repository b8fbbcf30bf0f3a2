using Orindel.Server.Features.Clubs;
using Orindel.Server.Functions;
using Orindel.Server.Players.Items;
using Orindel.Shared.Features.Leagues;
using static Orindel.Shared.Features.Leagues.LeagueRequests;

namespace Orindel.Server.Features.Leagues;

/// <summary>
/// Pays a finished season of the player league once: the stored result that equals the request's is removed, and the
/// design's rewards for its rank are paid, never the items that the request names. The club league pays its own way.
/// </summary>
internal sealed class ClaimSeasonEndRewardFunction(ItemRouter items)
    : BackendFunction<ClaimSeasonEndReward.RequestPayload>
{
    protected override void Handle(Call call, ClaimSeasonEndReward.RequestPayload request)
    {
        if (request.LeagueId == LeagueIds.Clubs)
        {
            ClubSeasonReward.Claim(call, request, items);
            return;
        }
        if (request.LeagueId != LeagueIds.Permanent || request.ClubId is not null)
            throw new RefusedException("Only the player league pays season rewards here.");
        var league = PlayerLeague.Of(call.Store, call.Player) ?? throw new RefusedException("This game has no league.");
        if (
            league.Participant is not { } stored
            || stored.PendingSeasonResults.Find(result => result.Equals(request.SeasonResult)) is not { } pending
        )
            throw new RefusedException("No such season result is waiting.");

        var participant = call.Store.Edit<ParticipantInfo>(
            LeaguesConstants.GetParticipantInfoPath(call.Root, LeagueIds.Permanent, call.PlayerId)
        );
        participant.PendingSeasonResults.RemoveAll(result => result.Equals(pending));
        var division = league.League.Divisions.ElementAtOrDefault(pending.Division);
        if (division is null || pending.Points < division.MinScoreForRewardQualification)
            return;
        items.Grant(call.Store, call.Player, division.GetRewardsForRank(pending.Rank));
    }
}
