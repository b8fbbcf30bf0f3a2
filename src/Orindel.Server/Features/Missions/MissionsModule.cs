using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Documents;
using Orindel.Server.Hosting;

namespace Orindel.Server.Features.Missions;

/// <summary>A player reads their own missions; only the server writes them.</summary>
internal sealed class MissionsModule : IServerModule
{
    public const string Collection = "Missions";

    public void Register(IServiceCollection services) { }

    public void Allow(DocumentRules rules) => rules.Own(Collection);
}
