/*
 * Plugs the matches into the server: their tables, their services and the hub's route. The
 * services are singletons, so that every hub call meets the same MatchHost and thus the same live
 * matches and locks.
 */
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Games;
using Orindel.Server.Hosting;
using Orindel.Server.Hubs;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.CoreGame;

namespace Orindel.Server.Matches;

internal sealed class MatchesModule : IServerModule
{
    /// <summary>
    /// The second script alters a table that the first creates, so the order matters. Its default
    /// of '[]' lets MatchArchive read rows without balances as an empty list, which MatchState
    /// turns into null for each seat.
    /// </summary>
    public IReadOnlyList<string> Schema =>
        [
            """
                CREATE TABLE matches (
                    id TEXT PRIMARY KEY, project TEXT NOT NULL, seed INTEGER NOT NULL, record TEXT NOT NULL,
                    open_tickets INTEGER NOT NULL);
                CREATE TABLE match_journal (
                    number INTEGER PRIMARY KEY, match_id TEXT NOT NULL, time INTEGER NOT NULL, kind INTEGER NOT NULL,
                    seat INTEGER NOT NULL, detail INTEGER NOT NULL, action BLOB);
                CREATE INDEX match_journal_by_match ON match_journal (match_id);
                """,
            "ALTER TABLE matches ADD COLUMN balances TEXT NOT NULL DEFAULT '[]';",
        ];

    public void Register(IServiceCollection services)
    {
        services.AddSingleton<MatchHost>().AddSingleton<Lobby>().AddSingleton<TicketOffice>();
        foreach (var rules in GameShelf.Find<IGameRules>())
            services.AddSingleton(rules);
        // Registered under the interface, so that a consumer can take all the steps as one
        // collection.
        foreach (var step in LocalServer.Discover<ISettlementStep>())
            services.AddSingleton(typeof(ISettlementStep), step);
    }

    public void Map(IEndpointRouteBuilder routes) => routes.MapPlayerHub<MatchHub>(CoreGameConstants.HubUrl);
}
