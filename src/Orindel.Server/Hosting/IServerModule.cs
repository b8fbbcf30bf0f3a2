using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Documents;

namespace Orindel.Server.Hosting;

/// <summary>What a topic adds to the server besides its functions. Modules are found by their type.</summary>
public interface IServerModule
{
    /// <summary>The SQL that makes the topic's tables, one script for each version. Only ever append.</summary>
    IReadOnlyList<string> Schema => [];

    void Register(IServiceCollection services) { }

    void Allow(DocumentRules rules) { }

    void Map(IEndpointRouteBuilder routes) { }
}
