/*
 * Registers TimerService with the container when Autofac loads the module.
 */
using Autofac;

namespace Orindel.Frontend.Config.Timing;

public sealed class TimerInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<TimerService>();
}
