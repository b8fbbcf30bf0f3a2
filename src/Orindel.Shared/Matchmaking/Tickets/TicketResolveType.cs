/*
 * Lists the outcomes that ResolveTicket can answer with; None is the default.
 */
namespace Orindel.Shared.Matchmaking.Tickets;

public enum TicketResolveType
{
    None,
    ChargeBack,
    Reward,
    Closed,
    TicketNotFound,
    GameStillRunning,
    InvalidTicketData,
}
