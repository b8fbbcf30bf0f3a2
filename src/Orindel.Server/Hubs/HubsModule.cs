using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Functions;
using Orindel.Server.Hosting;
using Orindel.Shared.Backend;

namespace Orindel.Server.Hubs;

internal sealed class HubsModule : IServerModule
{
    public void Register(IServiceCollection services) =>
        services
            .AddSignalR(hubs =>
            {
                hubs.AddFilter(new GreetingHold());
                hubs.KeepAliveInterval = TimeSpan.FromSeconds(5);
                hubs.ClientTimeoutInterval = TimeSpan.FromSeconds(120);
                hubs.MaximumReceiveMessageSize = FunctionEndpoint.MaxBodyBytes;
            })
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = BackendJson.Hubs);
}
