using Orindel.Shared.Backend;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Matchmaking.Tickets;

public interface ITicketService
{
    /// <summary>The ticket of a match that was still running when the app started.</summary>
    Ticket? RunningTicket { get; }

    Task CheckAndResolveOpenTickets();

    /// <param name="resolveFrom">One of <see cref="FinishedFromValue"/>.</param>
    Task<BackendResponse<MatchMakingRequests.ResolveTicket.ResponsePayload>> ResolveTicket(
        string ticketId,
        bool forceClose,
        string resolveFrom
    );
}
