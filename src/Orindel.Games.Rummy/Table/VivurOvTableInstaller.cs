/*
 * Adds the variant's own services for the table. The catalog and the tutorial are registered as
 * their Romme base types, so shared code can use them without knowing the variant; the other
 * services carry no such mapping here.
 */
using Autofac;
using Orindel.Art.Kit;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.RoundEnd;
using Orindel.Games.Rummy.Table.Screens;
using Orindel.Games.Rummy.Table.Tutorial;

namespace Orindel.Games.Rummy.Table;

public sealed class VivurOvTableInstaller : RommeTableInstaller
{
    protected override void InstallVariant(ContainerBuilder builder)
    {
        builder.RegisterService<VivurOvAudioCatalog>();
        builder.RegisterService<VivurOvUiCatalog>().As<RommeUiCatalog>();
        builder.RegisterService<VivurOvPilesManager>();
        builder.RegisterService<VivurOvInteractiveTutorial>().As<RommeInteractiveTutorial>();
        builder.RegisterService<VivurOvGoingOutSequenceProvider>();
    }
}
