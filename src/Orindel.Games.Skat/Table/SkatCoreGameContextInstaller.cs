using Autofac;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Matchmaking;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Table.Gameplay;

namespace Orindel.Games.Skat.Table;

/// <summary>The services that live as long as one table.</summary>
public sealed class SkatCoreGameContextInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        Log.Info("Skat CoreGame Context Initialized");
        // Skat's own JSON: "$type" first, and a member that the text lacks keeps the record's default.
        builder.RegisterInstance(SkatGameServerMessageUtils.Settings);
        builder.RegisterService<MessageMapper>();
        builder.RegisterService<MessageHandler>();
        builder.RegisterService<SkatServerMessageConfig>();
        builder.RegisterService<SkatTableTimers>();
        builder.RegisterService<SkatGameplayStateChart>();
        builder.RegisterService<MatchmakingStateChart>();
        builder.RegisterService<SkatAutoChatService>();
    }
}
