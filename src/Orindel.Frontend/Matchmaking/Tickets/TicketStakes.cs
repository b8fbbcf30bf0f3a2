using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Matchmaking.Tickets;

/// <summary>What a player has at stake at a table, for the texts that warn them of losing it.</summary>
public static class TicketStakes
{
    /// <summary>A tutorial's table takes no entry: there is no stake to lose.</summary>
    public static bool TakesEntry(this Ticket ticket) => ticket.TicketPrice.Exists(item => item.Amount > 0);

    /// <summary>The text's key, or its variant that speaks of no stake where the table takes no entry.</summary>
    public static string StakeTextKey(this Ticket? ticket, string key) =>
        ticket is null || ticket.TakesEntry() ? key : $"{key}NoStake";
}
