/*
 * Registers the VIP rank service when Autofac loads this module.
 */
using Autofac;

namespace Orindel.Frontend.Profile.Ranks;

public sealed class VipRankInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<VipRankService>();
}
