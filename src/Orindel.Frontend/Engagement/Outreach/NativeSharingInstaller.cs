/*
 * Registers the device's share sheet and the sharing service that uses it.
 */
using Autofac;
using Orindel.Platform.Devices;

namespace Orindel.Frontend.Engagement.Outreach;

public sealed class NativeSharingInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<ShareSheet>();
        builder.RegisterService<NativeSharingService>();
    }
}
