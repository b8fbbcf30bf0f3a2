using Autofac;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Service;
using Orindel.Frontend.Features.Events;

namespace Orindel.Features.Events;

/// <summary>The live events: their service, their catalog of screens and their places in the lobby.</summary>
public sealed class EventFeatureInstaller : EventsFeature
{
    protected override void RegisterService(ContainerBuilder builder)
    {
        builder.RegisterService<EventFeatureClientService>();
        builder
            .Register(scope => EventCatalogRows.Create(scope.ResolveOptional<EventFeatureGameOptions>() ?? new()))
            .SingleInstance();
    }
}
