/*
 * Creates and resolves matchmaking tickets and fetches the match a ticket was assigned to.
 * Creating and resolving go through the inherited Blocking, which uses the meta-game service.
 * GetMatch calls the backend directly, because it needs the core-game service and the ticket's own
 * backend version. It reads the match id from the ticket's Assignment, so it may be called only
 * once the ticket has one.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Backend.Functions;

public class TicketFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    /// <summary>
    /// Virtual, so a subclass can replace how tickets are created.
    /// </summary>
    public virtual Task<BackendResponse<MatchMakingRequests.CreateTicket.ResponsePayload>?> CreateTicket(
        TicketData ticketData
    ) =>
        Blocking<MatchMakingRequests.CreateTicket.ResponsePayload>(
            new MatchMakingRequests.CreateTicket.RequestPayload { TicketData = ticketData }
        );

    /// <summary>
    /// ticketId may be null and is sent as null, along with the force flag and the caller's origin.
    /// </summary>
    public Task<BackendResponse<MatchMakingRequests.ResolveTicket.ResponsePayload>?> ResolveTicket(
        string? ticketId,
        bool forceClose,
        string resolveFrom
    ) =>
        Blocking<MatchMakingRequests.ResolveTicket.ResponsePayload>(
            new MatchMakingRequests.ResolveTicket.RequestPayload
            {
                TicketId = ticketId,
                ForceClose = forceClose,
                ResolvedFrom = resolveFrom,
            }
        );

    /// <summary>Asks the core-game service, in the version that runs the ticket's match.</summary>
    public async Task<BackendResponse<MatchMakingRequests.GetMatch.ResponsePayload>?> GetMatch(Ticket ticket) =>
        await BackendService.Call<MatchMakingRequests.GetMatch.ResponsePayload>(
            BackendSettings.CoreGameInfo,
            MatchMakingRequests.GetMatch.RequestType,
            new MatchMakingRequests.GetMatch.RequestPayload { MatchId = ticket.Assignment!.MatchId },
            backendVersion: ticket.BackendVersion
        );
}
