using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Server.Matches.Tickets;

/// <summary>Sells tickets and settles them. Settling deletes the ticket, so nothing is ever paid twice.</summary>
internal sealed class TicketOffice(MatchHost host, Lobby lobby)
{
    public Ticket Issue(Call call, TicketData request)
    {
        var ticket = TicketWriter.Write(call, request, host.RulesOf(call.Game));
        var inventory = call.Player.Inventory;
        if (ticket.TicketPrice.Exists(cost => inventory.GetAmount(cost.Id) < cost.Amount))
            throw new RefusedException("The player cannot afford the table.");

        inventory.DeductItems(ticket.TicketPrice);
        call.Player.PrivateProfile.LastTableEntryFee = int.CreateSaturating(
            ticket.OriginalEntryCost.GetAmount(ItemConstants.SC)
        );
        call.Store.Set(call.Store.TicketPath(ticket.Id), ticket);
        lobby.Admit(call.Store, ticket);
        return ticket;
    }

    public ResolveTicket.ResponsePayload Resolve(Transaction store, Ticket ticket, bool forceClose)
    {
        var match = host.Find(store, ticket.Assignment?.MatchId);
        var seat = match?.SeatOf(ticket.Author);
        var answer = new ResolveTicket.ResponsePayload
        {
            TicketId = ticket.Id,
            ResolveType =
                match is null || seat is null
                    ? TicketResolveType.ChargeBack
                    : Decide(ticket, match.State, seat.Index, forceClose),
        };
        if (answer.ResolveType is TicketResolveType.ChargeBack or TicketResolveType.Closed && seat is not null)
            match!.Leave(store, seat);

        answer.Match = match?.State.Record(store.Now);
        if (answer.ResolveType == TicketResolveType.GameStillRunning)
            return answer;

        // The owner of an expired ticket may have deleted their account since.
        if (store.Player(ticket.Author) is { Exists: true } player)
            answer.Rewards = Pay(store, player, ticket, answer);

        store.Delete(store.TicketPath(ticket.Id));
        if (ticket.Assignment?.MatchId is { } matchId)
            host.CloseTicket(store, matchId);
        return answer;
    }

    private static TicketResolveType Decide(Ticket ticket, MatchState match, int seat, bool forceClose)
    {
        if (!match.IsHuman(seat))
            return TicketResolveType.Closed;
        if (match.IsOver)
            return TicketResolveType.Reward;
        if (forceClose)
            return match.HasStarted ? TicketResolveType.Closed : TicketResolveType.ChargeBack;

        var endsFreely = TicketDataHelper.GetTicketDataBool(
            ticket.TicketData.Data,
            TicketDataConstants.FreeTerminationKey,
            false
        );
        return endsFreely ? TicketResolveType.ChargeBack : TicketResolveType.GameStillRunning;
    }

    private static List<Item> Pay(
        Transaction store,
        PlayerDocuments player,
        Ticket ticket,
        ResolveTicket.ResponsePayload answer
    )
    {
        if (answer is not { ResolveType: not TicketResolveType.ChargeBack, Match: { } match })
        {
            var refund = ticket.TicketPrice.FindAll(item => item.Amount > 0);
            player.Inventory.GrantItems(refund);
            return refund;
        }

        var statistics = new MatchStatistics(player.PublicProfile, match, match.GetPlayerIndex(player.Id));
        if (answer.ResolveType == TicketResolveType.Closed)
        {
            statistics.CountAbandoned();
            return [];
        }

        var rewards = ticket.PotentialTicketRewards.GetValueOrDefault($"{statistics.Place}", []);
        statistics.CountFinished(chipsWon: rewards.GetSummedAmount(ItemConstants.SC));
        player.Inventory.GrantItems(rewards.Where(item => item.Id != ItemConstants.XP));
        player.GainExperience(
            GameDesigns.For(store.Project.Game),
            int.CreateSaturating(rewards.GetSummedAmount(ItemConstants.XP))
        );
        return rewards;
    }
}
