using Microsoft.Extensions.DependencyInjection;
using Orindel.Server.Documents;
using Orindel.Server.Hosting;

namespace Orindel.Server.Features.Events;

/// <summary>A player reads their own events; only the server writes them. The community totals are the server's.</summary>
internal sealed class EventsModule : IServerModule
{
    public const string Collection = "EventFeature";

    public void Register(IServiceCollection services) => services.AddSingleton<EventCollection>();

    public void Allow(DocumentRules rules) => rules.Own(Collection);
}
