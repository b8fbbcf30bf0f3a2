using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Hosting;

namespace Orindel.Server.Players;

internal sealed class PlayersModule : IServerModule
{
    public void Register(IServiceCollection services)
    {
        foreach (var step in LocalServer.Discover<ILoginStep>())
            services.AddSingleton(typeof(ILoginStep), step);
    }
}
