/*
 * Fills the Autofac container for one table in two parts: InstallVariant adds the message
 * configuration and the gameplay state chart, and Load adds the rest, which variants share.
 */
using Autofac;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Table.Gameplay;

namespace Orindel.Games.Rummy.Table;

/// <summary>The services that live as long as one table.</summary>
public class RommeCoreGameContextInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        InstallVariant(builder);
        builder.RegisterModule(new KeyedMessagesInstaller(RommeSerializationBinder.GetSerializationBinder()));
        builder.RegisterService<MatchmakingStateChart>();
        builder.RegisterService<RommeAutoChatService>();
        builder.RegisterService<SignalRInstrumentation>();
        builder.RegisterService<LatencyMetricsProvider>();
    }

    /// <summary>
    /// An override that does not call the base must register its own message configuration and
    /// state chart, because Load adds neither.
    /// </summary>
    protected virtual void InstallVariant(ContainerBuilder builder)
    {
        Log.Info("Romme CoreGame Context Initialized");
        builder.RegisterService<RommeServerMessageConfig>();
        builder.RegisterService<RommeGameplayStateChart>();
    }
}
