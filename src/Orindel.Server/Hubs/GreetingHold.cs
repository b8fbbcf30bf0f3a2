using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Hosting;

namespace Orindel.Server.Hubs;

/// <summary>
/// Holds the clock from a connection's request until its hub has greeted it. The client's own hold ends with the
/// handshake, which comes before that.
/// </summary>
internal sealed class GreetingHold : IHubFilter
{
    /// <summary>Dispose the result when the request ends, in case it never gets as far as the hub.</summary>
    public static IDisposable? Begin(HttpContext http)
    {
        var hold = http.RequestServices.GetRequiredService<ServerOptions>().Hold();
        http.Items[typeof(GreetingHold)] = hold;
        return hold;
    }

    public async Task OnConnectedAsync(HubLifetimeContext context, Func<HubLifetimeContext, Task> next)
    {
        using var hold = context.Context.GetHttpContext()!.Items[typeof(GreetingHold)] as IDisposable;
        await next(context);
    }
}
