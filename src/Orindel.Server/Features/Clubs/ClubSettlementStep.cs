using Orindel.Server.Features.Missions;
using Orindel.Server.Functions;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Features.Clubs;

/// <summary>
/// Club points go only to a member, so a ticket of a player in no club is issued without them. A finished match
/// counts toward the member's club mission; the match that reaches its goal tells the club's new daily bonus.
/// </summary>
internal sealed class ClubSettlementStep : ISettlementStep
{
    public void Issue(Call call, Ticket ticket)
    {
        if (new ClubRoster(call.Store).ClubOf(call.Player) is not null)
            return;
        foreach (var rewards in ticket.PotentialTicketRewards.Values)
            rewards.RemoveAll(item => item.Id == ItemConstants.ClubLeaguePoint);
    }

    public void Settle(Settlement settlement)
    {
        var (store, player) = (settlement.Store, settlement.Player);
        if (new ClubRoster(store).ClubOf(player) is not { } club)
            return;
        if (!new ClubMissions(store, player).Count(TaskCounter.Of(settlement)))
            return;
        if (ClubLeague.Of(store, club.ClubInfo.ClubId) is { } league)
            settlement.ClubDailyBonusUpdate = league.ReachGoal(player, club);
        new ClubFeed(store, club.ClubInfo.ClubId).Post(
            Shared.Features.Clubs.ClubMessageType.MissionFinishedFinalMilestone,
            [player.Id],
            player.Id,
            player.PublicProfile.PlayerName
        );
    }
}
