/*
 * Sets up document storage: the table, the feed, the rules for who may read which collection, and
 * the hub's route. DocumentFeed and DocumentHub work on what is declared here.
 */
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Hosting;
using Orindel.Server.Hubs;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Profile;

namespace Orindel.Server.Documents;

internal sealed class DocumentsModule : IServerModule
{
    public IReadOnlyList<string> Schema =>
        [
            """
                CREATE TABLE documents (
                    project TEXT NOT NULL, collection TEXT NOT NULL, id TEXT NOT NULL, json TEXT NOT NULL,
                    PRIMARY KEY (project, collection, id))
                """,
        ];

    /// <summary>
    /// There must be one feed for all connections, because it holds their listeners while SignalR
    /// creates a new hub object for each call.
    /// </summary>
    public void Register(IServiceCollection services) => services.AddSingleton<DocumentFeed>();

    public void Allow(DocumentRules rules)
    {
        rules.Open("Localizations");
        rules.Public("FrontendConfig");
        rules.Public(PlayerProfileConstants.PublicProfileCollection);
        rules.Own(PlayerProfileConstants.PrivateProfileCollection);
        // A bare name gets the owner's segment added: this becomes Inventory/{player}, so player
        // p1 reads Inventory/p1 and what lies below it.
        rules.Own("Inventory");
        rules.Own("UserPrefs");
        rules.Own("Timer");
        rules.Own("Inbox");
        rules.Own("TableModifiers");
        rules.OwnedBy("Matchmaking", "Author");
    }

    public void Map(IEndpointRouteBuilder routes) => routes.MapOpenHub<DocumentHub>(DocumentHubProtocol.Path);
}
