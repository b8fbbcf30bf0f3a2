using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Matchmaking;

/// <summary>What the main chart hands the table's scene. Exactly one of the two is set when that scene loads.</summary>
public sealed class MatchMakingInitValues
{
    public TicketData? CreateTicketData { get; set; }

    /// <summary>A match to rejoin.</summary>
    public Ticket? RunningTicket { get; set; }
}
