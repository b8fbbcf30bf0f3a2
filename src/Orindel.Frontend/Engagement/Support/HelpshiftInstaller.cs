/*
 * Registers the support desk and the service that wraps it with the Autofac container.
 */
using Autofac;
using Orindel.Platform.Support;

namespace Orindel.Frontend.Engagement.Support;

public sealed class HelpshiftInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<SupportDesk>();
        builder.RegisterService<HelpshiftService>();
    }
}
