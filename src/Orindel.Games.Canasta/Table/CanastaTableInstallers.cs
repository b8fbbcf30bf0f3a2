/*
 * Registers the Canasta table's services with Autofac in two modules, split by how long the
 * services live. The first holds the model, piles, catalogs, factories and tutorials for the app's
 * main context. The second adds the messages, state charts, chat and latency measurement of a
 * single table. A service that keeps state from one match to the next belongs in the first module
 * only if something resets it when a match starts.
 */
using Autofac;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Gameplay;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Melds;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using Orindel.Games.Canasta.Table.Sequences;
using Orindel.Games.Canasta.Table.Tutorial;

namespace Orindel.Games.Canasta.Table;

/// <summary>The table's share of the app's main context: what outlives a match, and is reset at each one's start.</summary>
public sealed class CanastaTableInstaller : Module
{
    /// <summary>
    /// The order of the lines doesn't decide what may depend on what, since Autofac resolves
    /// dependencies only once the container is built.
    /// </summary>
    protected override void Load(ContainerBuilder builder)
    {
        // The deck catalog is built right here, while the container is being configured, and that
        // one instance is shared.
        builder.RegisterInstance(CanastaDecks.Catalog());
        builder.RegisterService<CanastaAudioCatalog>();
        builder.RegisterService<CanastaUiCatalog>();
        builder.RegisterService<CanastaClientModel>();
        builder.RegisterService<CanastaPilesManager>();
        builder.RegisterService<CanastaCardViewFactory>();
        builder.RegisterService<CanastaHandMeldController>();
        builder.RegisterService<CanastaMeldViewFactory>();
        builder.RegisterService<CanastaPileLayouterSettings>();
        builder.RegisterService<CanastaDealingSequenceProvider>();
        builder.RegisterService<CanastaRed3SequenceProvider>();
        builder.RegisterService<CanastaTutorialProvider>();
        // Autofac's default lifetime applies to both scripts: each resolve builds a new one, so no
        // progress is carried over from an earlier tutorial. They are registered under their own
        // types, so a consumer asks for the exact one.
        builder.RegisterType<CanastaTutorialTwoPlayer>().AsSelf();
        builder.RegisterType<CanastaTutorialFourPlayer>().AsSelf();
        builder.RegisterService<CanastaLatencyIndicationMessageKeyProvider>();
    }
}

/// <summary>The services that live as long as one table.</summary>
public sealed class CanastaCoreGameContextInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // Written while the module loads, before any of the services below has been created.
        Log.Info("Canasta CoreGame Context Initialized");
        // The serialization binder tells the nested module which message types the game has, so a
        // new message has to be known to the binder first.
        builder.RegisterModule(new KeyedMessagesInstaller(CanastaSerializationBinder.GetSerializationBinder()));
        builder.RegisterService<CanastaServerMessageConfig>();
        builder.RegisterService<CanastaGameplayStateChart>();
        builder.RegisterService<MatchmakingStateChart>();
        builder.RegisterService<CanastaAutoChatService>();
        builder.RegisterService<SignalRInstrumentation>();
        builder.RegisterService<LatencyMetricsProvider>();
    }
}
