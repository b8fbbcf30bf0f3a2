/*
 * Registers the deep link service and the targets it resolves on first use.
 */
using Autofac;

namespace Orindel.Frontend.Engagement.Deeplinks;

public sealed class DeeplinkInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<DeeplinkTargets>();
        builder.RegisterService<DeeplinkService>();
    }
}
