/*
 * Maps SignalR hubs below a project's address and gives hub code what belongs to its connection.
 * MapGuardedHub wraps the hub's endpoints, so that an unknown project gets 404 and, on player
 * hubs, a caller whom Admit turns down gets 401 before SignalR sees the request. Admit leaves the
 * account in the request's Items, where PlayerId reads it later. Channel keeps its ClientChannel
 * in the connection's own Items.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Hosting;
using Orindel.Server.Identity;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;

namespace Orindel.Server.Hubs;

public static class HubExtensions
{
    /// <summary>Maps a hub below every project's address. Anyone may connect.</summary>
    public static void MapOpenHub<THub>(this IEndpointRouteBuilder routes, string path)
        where THub : Hub => routes.MapGuardedHub<THub>(path, needsPlayer: false);

    /// <summary>Maps a hub that refuses a connection without the token of a player in good standing.</summary>
    public static void MapPlayerHub<THub>(this IEndpointRouteBuilder routes, string path)
        where THub : Hub => routes.MapGuardedHub<THub>(path, needsPlayer: true);

    /// <summary>
    /// Not null on a hub mapped here, since the guard has already turned unknown projects away.
    /// </summary>
    public static Project Project(this HubCallerContext context) => context.GetHttpContext()!.Project()!;

    /// <summary>Who connected to a player hub.</summary>
    public static string PlayerId(this HubCallerContext context) =>
        ((Account)context.GetHttpContext()!.Items[typeof(Account)]!).Id;

    /// <summary>
    /// An absent header gives an empty string, not null.
    /// </summary>
    public static string Header(this HubCallerContext context, string name) =>
        context.GetHttpContext()!.Request.Headers[name].ToString();

    /// <summary>The caller's channel. It is the same in every call, and stays usable after the call has ended.</summary>
    public static ClientChannel Channel<THub>(this THub hub)
        where THub : Hub
    {
        var context = hub.Context;
        // Items lives as long as the connection, while a hub object serves a single call.
        if (context.Items.TryGetValue(typeof(ClientChannel), out var known))
            return (ClientChannel)known!;

        var services = context.GetHttpContext()!.RequestServices;
        // Looked up by connection id through IHubContext, because the hub's own Clients belongs to
        // the current call.
        var client = services.GetRequiredService<IHubContext<THub>>().Clients.Client(context.ConnectionId);
        var channel = new ClientChannel(
            client,
            services.GetRequiredService<ServerOptions>().Hold,
            context.ConnectionAborted
        );
        context.Items[typeof(ClientChannel)] = channel;
        return channel;
    }

    private static void MapGuardedHub<THub>(this IEndpointRouteBuilder routes, string path, bool needsPlayer)
        where THub : Hub =>
        routes
            .MapHub<THub>($"/{{project}}/{path}", options => options.Transports = HttpTransportType.WebSockets)
            .Add(endpoint =>
            {
                var accept = endpoint.RequestDelegate!;
                endpoint.RequestDelegate = async http =>
                {
                    // On a greeted connection this hold is disposed twice: by the GreetingHold
                    // filter after the greeting, and here when the request ends.
                    using var hold = GreetingHold.Begin(http);
                    if (http.Project() is not { } project)
                        http.Response.StatusCode = StatusCodes.Status404NotFound;
                    else if (needsPlayer && !await Admit(http, project))
                        http.Response.StatusCode = StatusCodes.Status401Unauthorized;
                    else
                        await accept(http);
                };
            });

    private static async Task<bool> Admit(HttpContext http, Project project)
    {
        // The turn is kept until the method returns, so it covers the lookup, which runs
        // synchronously.
        using var turn = await http.RequestServices.GetRequiredService<Database>().WaitForTurnAsync();
        var account = http.RequestServices.GetRequiredService<Authenticator>().Find(project, http.BearerToken());
        http.Items[typeof(Account)] = account;
        return account is { IsInGoodStanding: true };
    }
}
