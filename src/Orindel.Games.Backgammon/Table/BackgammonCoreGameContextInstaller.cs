/*
 * Registers what a single table needs: message handling, the gameplay and matchmaking state charts
 * and automatic chat.
 */
using Autofac;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Table.Gameplay;

namespace Orindel.Games.Backgammon.Table;

/// <summary>The services that live as long as one table.</summary>
public sealed class BackgammonCoreGameContextInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        Log.Info("Backgammon CoreGame Context Initialized");
        // The binder from the rules supplies the message types for the keyed registrations, so
        // client and rules share one source for them.
        builder.RegisterModule(new KeyedMessagesInstaller(BackgammonSerializationBinder.GetSerializationBinder()));
        builder.RegisterService<BackgammonServerMessageConfig>();
        builder.RegisterService<BackgammonGameplayStateChart>();
        builder.RegisterService<BackgammonMatchmakingStateChart>();
        builder.RegisterService<BackgammonAutoChatService>();
    }
}
