/*
 * At each login, settles all tickets past their server expiry, whoever owns them, so that one
 * player's login also clears up after players who stay away.
 */
using Orindel.Server.Functions;
using Orindel.Server.Players;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Matches.Tickets;

/// <summary>Settles the tickets that their owners never came back for.</summary>
internal sealed class TicketPurge(TicketOffice office) : ILoginStep
{
    public void OnLogin(Call call, bool isNewPlayer)
    {
        var expired = call
            .Store.TicketQuery()
            .Where(nameof(Ticket.ServerExpireTime), FilterOperator.Less, Timestamp.FromDateTime(call.Now));
        // Forced, so that a match still running cannot keep an expired ticket alive; each one is
        // paid or closed, then deleted.
        foreach (var (_, ticket) in call.Store.Query<Ticket>(expired))
            office.Resolve(call.Store, ticket, forceClose: true);
    }
}
