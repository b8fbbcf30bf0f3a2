/*
 * Registers what one pebbles table needs in its container: the keyed messages built from the
 * PebblesMessageKeys binder, the configuration that binds those keys to commands, and the gameplay
 * and matchmaking state charts.
 */
using Autofac;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Matchmaking;
using Orindel.Games.Pebbles.Tests.Messages;

namespace Orindel.Games.Pebbles.Tests.Table;

/// <summary>The services that live as long as one table.</summary>
public sealed class PebblesTableInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule(new KeyedMessagesInstaller(PebblesMessageKeys.Binder()));
        builder.RegisterService<PebblesServerMessageConfig>();
        builder.RegisterService<PebblesGameplayStateChart>();
        builder.RegisterService<MatchmakingStateChart>();
    }
}
