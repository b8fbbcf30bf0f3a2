/*
 * Extends Transaction with the paths, the query and the lookup of tickets, so that the code around
 * them agrees on where a ticket is stored.
 */
using Orindel.Server.Storage;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Matches.Tickets;

internal static class TicketDocuments
{
    public static DocumentQuery TicketQuery(this Transaction store) =>
        new(MatchmakingConstants.GetTicketsCollectionPath(store.Root));

    /// <summary>
    /// Ids are made as GUIDs in the "N" format, 32 hex digits without dashes. Anything else, null
    /// included, gives null before a path is built from it.
    /// </summary>
    public static Ticket? FindTicket(this Transaction store, string? ticketId) =>
        Guid.TryParseExact(ticketId, "N", out _) ? store.Get<Ticket>(store.TicketPath(ticketId)) : null;

    public static string TicketPath(this Transaction store, string ticketId) =>
        MatchmakingConstants.GetTicketDocumentPath(store.Root, ticketId);
}
