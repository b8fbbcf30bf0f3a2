/*
 * Registers AdjustService and the AttributionKit it reports through, which the ad service also
 * uses for revenue.
 */
using Autofac;
using Orindel.Platform.Attribution;

namespace Orindel.Frontend.Engagement.Attribution;

public sealed class AdjustInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<AttributionKit>();
        builder.RegisterService<AdjustService>();
    }
}
