using Autofac;
using Orindel.Engine.Scenes;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Gameplay;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Piles;

namespace Orindel.Games.Skat.Table;

/// <summary>The table's share of the app's start scene: what outlives a match.</summary>
public sealed class SkatTableInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(SkatDecks.Catalog());
        builder.RegisterService<SkatCardViewFactory>();
        builder.RegisterService<SkatUiCatalog>();
        builder.RegisterService<SkatAudioCatalog>();
        builder.RegisterService<SkatLatencyKeys>();
        // The table's screen is a view of the start scene, so what it shows lives there too, and starts clean at
        // each match.
        builder.RegisterService<SkatCoreGameModel>();
        builder
            .Register(context => context.Inject(context.Resolve<SkatCoreGameModel>().Local))
            .AsSelf()
            .AsImplementedInterfaces()
            .SingleInstance();
        builder.RegisterService<SkatPilesManager>();
        builder.RegisterService<SkatTableCards>();
    }
}
