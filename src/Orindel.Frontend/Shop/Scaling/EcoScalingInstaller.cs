/*
 * Registers EcoScalingService with the container through the RegisterService extension.
 */
using Autofac;

namespace Orindel.Frontend.Shop.Scaling;

public sealed class EcoScalingInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<EcoScalingService>();
}
