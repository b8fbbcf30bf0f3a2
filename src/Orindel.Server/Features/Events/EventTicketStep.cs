using System.Globalization;
using Orindel.Server.Functions;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Features.Events;

/// <summary>
/// At an event table the ticket's rewards carry the running event's currency: the winner's only where the table asks
/// for a win, every place's otherwise. What the request says about events counts for nothing; the ticket's data is
/// written from the player's own events. The item router credits the currency when the ticket pays, and only while
/// that event still runs: consecutive runs never share a currency.
/// </summary>
internal sealed class EventTicketStep : ISettlementStep
{
    public void Issue(Call call, Ticket ticket)
    {
        var book = EventBook.Renewed(call);
        var data = ticket.TicketData;
        if (
            book.Main is not { } header
            || TablesOf(book, header) is not { } tables
            || EventTables.Find(book.Design, tables, data.TableGroupId, data.TableId) is not { } table
            || table.CurrencyAmountWithBonus <= 0
        )
            return;

        data.Data[TicketDataConstants.ActiveEventTypeKey] = header.EventTypeId;
        data.Data[TicketDataConstants.EventTableNumberKey] = table.EventTableId.ToString(CultureInfo.InvariantCulture);
        data.Data[TicketDataConstants.EventTableOffsetKey] = table.EventTableOffset.ToString(
            CultureInfo.InvariantCulture
        );
        foreach (var (place, rewards) in ticket.PotentialTicketRewards)
            if (!table.HasToWinForReward || place == "0")
                rewards.Add(new Item(header.EventCurrencyId, table.CurrencyAmountWithBonus));
    }

    /// <summary>The tables of a run that collects currency: a single-home or a tandem run.</summary>
    private static List<Shared.Features.Events.Progress.EventFeatureTableSetupProgress>? TablesOf(
        EventBook book,
        Shared.Features.Events.Progress.EventFeatureSeasonProgress header
    ) =>
        header.IsSingleHomeEvent() ? book.Stored!.GetSingleHomeEventById(header.EventInstanceId)?.TableSetups
        : header.IsTandemEvent() ? book.Stored!.GetTandemEventById(header.EventInstanceId)?.TableSetups
        : null;

    /// <summary>Nothing more: the currency is among the rewards that the ticket pays.</summary>
    public void Settle(Settlement settlement) { }
}

/// <summary>A momentum event's ladder climbs with the league points that its tables pay.</summary>
internal sealed class MomentumSettlementStep : ISettlementStep
{
    public void Settle(Settlement settlement)
    {
        var points = settlement.Rewards.Where(item => item.Id == ItemConstants.LeaguePoint).Sum(item => item.Amount);
        if (points <= 0)
            return;
        var book = new EventBook(settlement.Store, settlement.Player);
        book.Renew();
        if (book.Main is not { } header || !header.IsMomentumEvent())
            return;
        var momentum = book.Progress.GetMomentumEventById(header.EventInstanceId)!;
        var data = settlement.Ticket.TicketData;
        if (EventTables.Find(book.Design, momentum.TableSetups, data.TableGroupId, data.TableId) is null)
            return;
        if (
            EventMilestones.Climb(
                momentum.MilestoneRewardRank,
                momentum.PendingMilestoneRewards,
                EventRecords.Goals(momentum),
                points
            )
            is [_, ..]
        )
            MomentumBoost.Raise(book, momentum);
    }
}
