/*
 * Registers with Autofac what one table needs: message handling, the gameplay and matchmaking
 * state charts, automatic chat and the connection's measurements. Loading only records the
 * registrations, apart from the log line and the building of the message installer.
 */
using Autofac;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Table.Chat;
using Orindel.Games.Spades.Table.Gameplay;
using Orindel.Games.Spades.Table.Matchmaking;

namespace Orindel.Games.Spades.Table;

/// <summary>The services that live as long as one table.</summary>
public sealed class SpadesCoreGameContextInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        Log.Info("Spades CoreGame Context Initialized");
        // The nested module is given the Spades binder, which ties the keyed messages to this
        // game's types.
        builder.RegisterModule(new KeyedMessagesInstaller(SpadesSerializationBinder.GetSerializationBinder()));
        builder.RegisterService<SpadesServerMessageConfig>();
        builder.RegisterService<SpadesGameplayStateChart>();
        builder.RegisterService<SpadesMatchmakingStateChart>();
        builder.RegisterService<SpadesAutoChatService>();
        builder.RegisterService<SignalRInstrumentation>();
        builder.RegisterService<LatencyMetricsProvider>();
    }
}
