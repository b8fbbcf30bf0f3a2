/*
 * Registers the table's catalogs, board manager, client model and tutorial services. The board
 * manager takes the client model in its constructor, so both must be resolvable from here.
 */
using Autofac;
using Orindel.Games.Backgammon.Table.Audio;
using Orindel.Games.Backgammon.Table.Board;
using Orindel.Games.Backgammon.Table.Gameplay;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.Tutorial;

namespace Orindel.Games.Backgammon.Table;

/// <summary>The table's share of the start scene: what outlives a match.</summary>
public sealed class BackgammonTableInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<BackgammonUiCatalog>();
        builder.RegisterService<BackgammonAudioCatalog>();
        builder.RegisterService<BackgammonBoardManager>();
        builder.RegisterService<BackgammonClientModel>();
        builder.RegisterService<BackgammonLatencyIndicationMessageKeyProvider>();
        builder.RegisterService<BackgammonTutorialProvider>();
        // A new instance for each resolve, so one run of the tutorial does not inherit the state
        // of another.
        builder.RegisterType<BackgammonTutorialTwoPlayer>().InstancePerDependency();
    }
}
