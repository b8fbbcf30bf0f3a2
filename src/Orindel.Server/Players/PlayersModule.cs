/*
 * Registers the discovered login steps and item claims, and the router that takes the claims, as
 * singletons, so one instance of each serves all calls and must not keep one player's state.
 */
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Hosting;
using Orindel.Server.Players.Items;

namespace Orindel.Server.Players;

internal sealed class PlayersModule : IServerModule
{
    public void Register(IServiceCollection services)
    {
        foreach (var step in LocalServer.Discover<ILoginStep>())
            services.AddSingleton(typeof(ILoginStep), step);

        services.AddSingleton<ItemRouter>();
        foreach (var claim in LocalServer.Discover<IItemClaim>())
            services.AddSingleton(typeof(IItemClaim), claim);
    }
}
