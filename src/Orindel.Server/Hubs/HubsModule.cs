/*
 * Registers SignalR with the filter, time limits, size limit and JSON settings that hold for all
 * hubs.
 */
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Functions;
using Orindel.Server.Hosting;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;

namespace Orindel.Server.Hubs;

internal sealed class HubsModule : IServerModule
{
    public void Register(IServiceCollection services) =>
        services
            .AddSignalR(hubs =>
            {
                // Ends the hold that MapGuardedHub begins, once the hub has greeted the
                // connection.
                hubs.AddFilter(new GreetingHold());
                hubs.HandshakeTimeout = CoreGameConstants.Server.HandshakeTimeout;
                hubs.KeepAliveInterval = CoreGameConstants.Server.KeepAliveInterval;
                hubs.ClientTimeoutInterval = CoreGameConstants.Server.ClientTimeoutInterval;
                // The same limit as Kestrel's for a request body.
                hubs.MaximumReceiveMessageSize = FunctionEndpoint.MaxBodyBytes;
            })
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = BackendJson.Hubs);
}
