/*
 * Connects the backend functions to the server: each discovered BackendFunction type becomes a
 * singleton, and one POST route passes calls to a single FunctionEndpoint.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Hosting;

namespace Orindel.Server.Functions;

internal sealed class FunctionsModule : IServerModule
{
    /// <summary>
    /// The primary key allows one answer per player, function and request; its payload may be null.
    /// </summary>
    public IReadOnlyList<string> Schema =>
        [
            """
                CREATE TABLE answers (
                    player TEXT NOT NULL, function TEXT NOT NULL, request TEXT NOT NULL, payload TEXT, time INTEGER NOT NULL,
                    PRIMARY KEY (player, function, request));
                CREATE INDEX answers_by_time ON answers (time);
                """,
        ];

    public void Register(IServiceCollection services)
    {
        services.AddSingleton<FunctionEndpoint>();
        foreach (var function in LocalServer.Discover<BackendFunction>())
            services.AddSingleton(typeof(BackendFunction), function);
    }

    /// <summary>
    /// Resolves the endpoint once, while mapping, so Register must have run before.
    /// </summary>
    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapPost("/{project}/{**function}", routes.ServiceProvider.GetRequiredService<FunctionEndpoint>().Serve);
}
