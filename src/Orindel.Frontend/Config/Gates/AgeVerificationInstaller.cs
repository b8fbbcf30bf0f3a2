/*
 * Registers the service behind the age gate with the container.
 */
using Autofac;

namespace Orindel.Frontend.Config.Gates;

public sealed class AgeVerificationInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<AgeVerificationService>();
}
