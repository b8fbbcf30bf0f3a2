using Autofac;

namespace Orindel.Frontend.Config.FirstMission;

public sealed class FtueMissionInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<FtueMissionService>();
}
