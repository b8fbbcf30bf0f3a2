/*
 * Registers TickService with the container when Autofac loads the module.
 */
using Autofac;

namespace Orindel.Frontend.Config.Timing;

public sealed class TickInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<TickService>();
}
