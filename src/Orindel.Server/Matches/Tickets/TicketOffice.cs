/*
 * Takes a ticket from purchase to payout. Issue has it written, lets the settlement steps add to
 * it, charges the price and passes it to the lobby. Resolve lets Decide choose the outcome, has
 * Pay grant the refund or rewards, runs the steps on a shared Settlement and deletes the ticket.
 * All of this happens in the caller's transaction, so payment and deletion take effect together.
 */
using Orindel.Server.Functions;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Server.Storage;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Server.Matches.Tickets;

/// <summary>Sells tickets and settles them. Settling deletes the ticket, so nothing is ever paid twice.</summary>
internal sealed class TicketOffice(MatchHost host, Lobby lobby, ItemRouter items, IEnumerable<ISettlementStep> steps)
{
    /// <summary>
    /// Copied into an array once, since each ticket runs through the steps several times.
    /// </summary>
    private readonly ISettlementStep[] steps = [.. steps];

    public Ticket Issue(Call call, TicketData request)
    {
        var ticket = TicketWriter.Write(call, request, host.RulesOf(call.Game));
        // The steps run before the price is checked, so the check and the deduction see the ticket
        // as they left it.
        foreach (var step in steps)
            step.Issue(call, ticket);
        var inventory = call.Player.Inventory;
        if (ticket.TicketPrice.Exists(cost => inventory.GetAmount(cost.Id) < cost.Amount))
            throw new RefusedException("The player cannot afford the table.");

        inventory.DeductItems(ticket.TicketPrice);
        // The field is an int: a fee above 2,147,483,647 is stored as that number instead of
        // wrapping round.
        call.Player.PrivateProfile.LastTableEntryFee = int.CreateSaturating(
            ticket.OriginalEntryCost.GetAmount(ItemConstants.SC)
        );
        // Stored here because the lobby writes the ticket again only when it starts a match at
        // once; otherwise the timer and later arrivals must find it in the store.
        call.Store.Set(call.Store.TicketPath(ticket.Id), ticket);
        lobby.Admit(call.Store, ticket);
        return ticket;
    }

    /// <summary>
    /// While the match still runs, this returns early, with nothing paid and the ticket kept. Every
    /// other outcome ends in its deletion.
    /// </summary>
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
        // The seat is given up after Decide has looked at it and before the record is taken, so
        // the answer shows the match as it stands after the player left.
        if (answer.ResolveType is TicketResolveType.ChargeBack or TicketResolveType.Closed && seat is not null)
            host.Leave(store, match!, seat);

        answer.Match = match?.State.Record(store.Now);
        if (answer.ResolveType == TicketResolveType.GameStillRunning)
            return answer;

        // The owner of an expired ticket may have deleted their account since.
        if (store.Player(ticket.Author) is { Exists: true } player)
        {
            var result = match?.State.Referee.Result;
            answer.Rewards = Pay(store, player, ticket, answer, result, match?.State);
            // Without a seat the index is -1, for which ElementAtOrDefault finds no result.
            var settlement = new Settlement(
                store,
                player,
                ticket,
                answer.ResolveType,
                answer.Match,
                seat?.Index ?? -1,
                result?.Seats.ElementAtOrDefault(seat?.Index ?? -1),
                result?.RoundWinners ?? [],
                answer.Rewards,
                items
            );
            foreach (var step in steps)
                step.Settle(settlement);
            // Settlement.Pay has already granted what the steps paid. Merging only lists it in the
            // answer; granting the merged list would pay twice.
            answer.Rewards = [.. Merged(answer.Rewards, settlement.AlsoPaid)];
            answer.ClubDailyBonusUpdate = settlement.ClubDailyBonusUpdate;
        }

        // Also reached when the owner's account is gone: nobody is paid, but the ticket still
        // goes.
        store.Delete(store.TicketPath(ticket.Id));
        if (ticket.Assignment?.MatchId is { } matchId)
            host.CloseTicket(store, matchId);
        return answer;
    }

    private static TicketResolveType Decide(Ticket ticket, MatchState match, int seat, bool forceClose)
    {
        // Comes before the check for the end, so a player whose seat went to a bot gets no rewards
        // even if the match has finished since.
        if (!match.IsHuman(seat))
            return TicketResolveType.Closed;
        if (match.IsOver)
            return TicketResolveType.Reward;
        // A forced close never leaves the match running: the entry is refunded before the match
        // has started and forfeited after.
        if (forceClose)
            return match.HasStarted ? TicketResolveType.Closed : TicketResolveType.ChargeBack;

        var endsFreely = TicketDataHelper.GetTicketDataBool(
            ticket.TicketData.Data,
            TicketDataConstants.FreeTerminationKey,
            false
        );
        return endsFreely ? TicketResolveType.ChargeBack : TicketResolveType.GameStillRunning;
    }

    private List<Item> Pay(
        Transaction store,
        PlayerDocuments player,
        Ticket ticket,
        ResolveTicket.ResponsePayload answer,
        MatchResult? result,
        MatchState? state
    )
    {
        // A charge-back, a missing match or a missing result returns the price as it was paid, a
        // table ticket included, and enters nothing in the statistics.
        if (answer is not { ResolveType: not TicketResolveType.ChargeBack, Match: { } match } || result is null)
        {
            var refund = ticket.TicketPrice.FindAll(item => item.Amount > 0);
            items.Grant(store, player, refund);
            return refund;
        }

        var seat = match.GetPlayerIndex(player.Id);
        var statistics = new MatchStatistics(player.PublicProfile, match, seat, result.RoundWinners);
        if (answer.ResolveType == TicketResolveType.Closed)
        {
            statistics.CountAbandoned();
            // A seat given up, by leaving or to a bot after missed turns, still pays what it had lost beyond its entry
            // when it was given up, as the others are paid it, however long the match runs on before the ticket is
            // settled; it is never paid what it had won.
            var lost = state?.StakesGivenUp.ElementAtOrDefault(seat) ?? 0;
            // A stake of -300 takes up to 300 chips from the player; one of +200 becomes 0 and
            // changes nothing. The returned list is empty either way.
            return Stake(player, [], Math.Min(lost, 0));
        }

        var rewards = PlaceShares.For(seat, match.GameStatus.Places, result, ticket.PotentialTicketRewards);
        rewards.AddRange(steps.SelectMany(step => step.Earn(new(store, player, ticket, match, seat))));
        // The stake comes after the places and the steps' earnings, so a loss is set against all
        // chips won, and the statistics below count what is left.
        rewards = Stake(player, rewards, result.Seats.ElementAtOrDefault(seat)?.AdditionalStake ?? 0);
        statistics.CountFinished(chipsWon: rewards.GetSummedAmount(ItemConstants.SC));
        items.Grant(store, player, rewards);
        return rewards;
    }

    /// <summary>The rewards with what the steps paid beside them, an amount of a plain item added to its like.</summary>
    private static List<Item> Merged(List<Item> rewards, IReadOnlyList<Item> also)
    {
        // Works on a copy, as the settlement still holds the original list. Only items without
        // properties are added up: 50 chips beside 200 become 250, while an XP bonus marked with
        // its modifier stays an entry of its own.
        List<Item> merged = [.. rewards];
        foreach (var item in also)
            if (
                merged.FindIndex(paid => paid.Id == item.Id && paid.ItemProperties is null) is >= 0 and var at
                && item.ItemProperties is null
            )
                merged[at] = new(item.Id, merged[at].Amount + item.Amount);
            else
                merged.Add(item.Clone());
        return merged;
    }

    /// <summary>Adds the chips won beyond the places, or takes those lost, from the rewards first.</summary>
    private static List<Item> Stake(PlayerDocuments player, List<Item> rewards, long stake)
    {
        if (stake == 0)
            return rewards;

        // With 500 chips in rewards, a stake of -200 leaves 300 to pay. A stake of -800 leaves
        // -300: no chips are paid and 300 are taken from the inventory, or 120 if the player has
        // only that. The deduction happens here, while granting the returned list is left to the
        // caller.
        var chips = rewards.GetSummedAmount(ItemConstants.SC) + stake;
        List<Item> paid = [.. rewards.Where(item => item.Id != ItemConstants.SC)];
        if (chips > 0)
            paid.Add(new(ItemConstants.SC, chips));
        else if (chips < 0)
            player.Inventory.DeductItems([
                new(ItemConstants.SC, Math.Min(-chips, player.Inventory.GetAmount(ItemConstants.SC))),
            ]);
        return paid;
    }
}
