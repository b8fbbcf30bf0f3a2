using Autofac;
using Orindel.Engine.Scenes;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Gameplay;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Table;

/// <summary>The table's share of the app's start scene: what outlives a match.</summary>
public sealed class SkatTableInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(SkatDecks.Catalog());
        builder.RegisterService<SkatUiCatalog>();
        builder.RegisterService<SkatAudioCatalog>();
        builder.RegisterService<SkatLatencyIndicationMessageKeyProvider>();
        // The table's screen is a view of the start scene, so what it shows lives there too, and starts clean at
        // each match.
        // The local model is the holder's; it gets its services as the holder is made, whichever is asked for first.
        builder.RegisterService<SkatCoreGameModel>().OnActivated(e => e.Context.Inject(e.Instance.Local));
        builder
            .Register(context => context.Resolve<SkatCoreGameModel>().Local)
            .AsSelf()
            .AsImplementedInterfaces()
            .SingleInstance();
    }
}
