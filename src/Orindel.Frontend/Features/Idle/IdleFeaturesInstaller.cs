using Autofac;
using Orindel.Frontend.Features.Stickers;

namespace Orindel.Frontend.Features.Idle;

/// <summary>The meta features that no game runs yet. Each answers that nothing is going on, and every check passes.</summary>
public sealed class IdleFeaturesInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<IdleLeaguesService>();
        builder.RegisterService<IdleTournamentsService>();
        builder.RegisterService<IdleStickerCollectionService>();
        builder.RegisterService<IngamePackGrantingService>();
        builder.RegisterService<IdleMissionsService>();
        builder.RegisterService<IdleEventsService>();
        builder.RegisterService<IdleClubsService>();
    }
}
