/*
 * Adds the variant's own services for the core game. The message config is registered as its base
 * type, so code that asks for RommeServerMessageConfig can receive the variant's.
 */
using Autofac;
using Orindel.Art.Kit;
using Orindel.Games.Rummy.Table.Gameplay;

namespace Orindel.Games.Rummy.Table;

public sealed class VivurOvCoreGameContextInstaller : RommeCoreGameContextInstaller
{
    protected override void InstallVariant(ContainerBuilder builder)
    {
        Log.Info("VivurOv CoreGame Context Initialized");
        builder.RegisterService<VivurOvServerMessageConfig>().As<RommeServerMessageConfig>();
        builder.RegisterService<VivurOvGameplayStateChart>();
    }
}
