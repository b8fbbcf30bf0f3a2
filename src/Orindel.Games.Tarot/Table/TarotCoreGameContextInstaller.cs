/*
 * Registers with Autofac the services scoped to a single table, from message handling and state
 * charts to latency measurement. Load only describes them and resolves none, so a service may
 * depend on one registered further down. Services that must survive from match to match belong in
 * TarotTableInstaller instead.
 */
using Autofac;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Table.Gameplay;

namespace Orindel.Games.Tarot.Table;

/// <summary>The services that live as long as one table.</summary>
public sealed class TarotCoreGameContextInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        Log.Info("Tarot CoreGame Context Initialized");
        // The shared installer learns this game's messages from the binder passed in here.
        builder.RegisterModule(new KeyedMessagesInstaller(TarotSerializationBinder.GetSerializationBinder()));
        builder.RegisterService<TarotServerMessageConfig>();
        builder.RegisterService<TarotLatencyIndicationMessageKeyProvider>();
        builder.RegisterService<TarotGameplayStateChart>();
        builder.RegisterService<MatchmakingStateChart>();
        builder.RegisterService<TarotAutoChatService>();
        builder.RegisterService<SignalRInstrumentation>();
        builder.RegisterService<LatencyMetricsProvider>();
    }
}
