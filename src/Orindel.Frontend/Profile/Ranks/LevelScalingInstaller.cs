/*
 * Registers the level scaling service when Autofac loads this module.
 */
using Autofac;

namespace Orindel.Frontend.Profile.Ranks;

public sealed class LevelScalingInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<LevelScaleService>();
}
