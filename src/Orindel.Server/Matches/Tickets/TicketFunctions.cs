/*
 * Answers the client's requests to buy a ticket, to settle one and to read a match. The first two
 * pass the work to TicketOffice, the last asks MatchHost, and the handlers themselves check only
 * what the request names and whether it belongs to the caller.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Server.Matches.Tickets;

internal sealed class CreateTicketFunction(TicketOffice office)
    : BackendFunction<CreateTicket.RequestPayload, CreateTicket.ResponsePayload>
{
    protected override CreateTicket.ResponsePayload Handle(Call call, CreateTicket.RequestPayload request) =>
        new()
        {
            TicketId = office
                .Issue(call, request.TicketData ?? throw new RefusedException("The request names no table."))
                .Id,
        };
}

internal sealed class ResolveTicketFunction(TicketOffice office)
    : BackendFunction<ResolveTicket.RequestPayload, ResolveTicket.ResponsePayload>
{
    /// <summary>
    /// Another player's ticket gets the same answer as one that does not exist. This is also what a
    /// repeated request gets once the ticket is settled, since settling deletes it.
    /// </summary>
    protected override ResolveTicket.ResponsePayload Handle(Call call, ResolveTicket.RequestPayload request) =>
        call.Store.FindTicket(request.TicketId) is { } ticket && ticket.Author == call.PlayerId
            ? office.Resolve(call.Store, ticket, request.ForceClose)
            : new() { TicketId = request.TicketId, ResolveType = TicketResolveType.TicketNotFound };
}

internal sealed class GetMatchFunction(MatchHost host)
    : BackendFunction<GetMatch.RequestPayload, GetMatch.ResponsePayload>
{
    /// <summary>
    /// Only a player with a seat in the match gets its record; for others, as for an unknown match,
    /// the answer holds null.
    /// </summary>
    protected override GetMatch.ResponsePayload Handle(Call call, GetMatch.RequestPayload request) =>
        new()
        {
            Match =
                host.Find(call.Store, request.MatchId) is { } match && match.SeatOf(call.PlayerId) is not null
                    ? match.State.Record(call.Now)
                    : null,
        };
}
