/*
 * Registers the service that holds the login's frontend parameters with the container.
 */
using Autofac;

namespace Orindel.Frontend.Config.Flags;

public sealed class ABTestingParametersInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<ABTestingParametersService>();
}
