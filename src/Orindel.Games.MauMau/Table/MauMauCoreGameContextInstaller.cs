using Autofac;
using Orindel.Frontend.Matchmaking;
using Orindel.Games.MauMau.Table.Gameplay;

namespace Orindel.Games.MauMau.Table;

/// <summary>
/// The services that live as long as one table. The match model stays the main context's, which the lobby and the
/// match end read too.
/// </summary>
public sealed class MauMauCoreGameContextInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        Log.Info("MauMau CoreGame Context Initialized");
        builder.RegisterService<MauMauGameplayStateChart>();
        builder.RegisterService<MatchmakingStateChart>();
    }
}
