/*
 * Supplies FeaturesInstaller with a module for each feature that has an idle service. Each module
 * overrides RegisterService alone, so when FeatureModule.Load runs, the idle service is registered
 * first and then whatever entries the abstract feature adds. Those entries therefore work against
 * the idle service without knowing it.
 */
using Autofac;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments;

namespace Orindel.Frontend.Features.Idle;

/// <summary>
/// The meta features that no game runs yet. Each answers that nothing is going on, and every check passes; they
/// register through the same lists as the features that will take their place.
/// </summary>
internal static class IdleFeatures
{
    /// <summary>
    /// Makes new modules on each call. FeaturesInstaller adds them with TryAdd after the modules it
    /// found, so one from here is dropped when its feature is already taken.
    /// </summary>
    public static IEnumerable<FeatureModule> All() =>
        [
            new IdleLeagues(),
            new IdleTournaments(),
            new IdleTrophies(),
            new IdleStickers(),
            new IdleMissions(),
            new IdleEvents(),
            new IdleClubs(),
        ];

    /// <summary>
    /// The base class decides which feature this stands for: the Feature property climbs from here
    /// past LeaguesFeature until the next parent would be FeatureModule, so the key is the abstract
    /// installer and not IdleLeagues. The same holds for the modules below.
    /// </summary>
    private sealed class IdleLeagues : LeaguesFeature
    {
        protected override void RegisterService(ContainerBuilder builder) =>
            builder.RegisterService<IdleLeaguesService>();
    }

    private sealed class IdleTournaments : TournamentsFeature
    {
        protected override void RegisterService(ContainerBuilder builder) =>
            builder.RegisterService<IdleTournamentsService>();
    }

    private sealed class IdleTrophies : TrophyCollectionFeature
    {
        protected override void RegisterService(ContainerBuilder builder) =>
            builder.RegisterService<IdleTrophyCollectionService>();
    }

    private sealed class IdleStickers : StickersFeature
    {
        protected override void RegisterService(ContainerBuilder builder) =>
            builder.RegisterService<IdleStickerCollectionService>();
    }

    private sealed class IdleMissions : MissionsFeature
    {
        protected override void RegisterService(ContainerBuilder builder) =>
            builder.RegisterService<IdleMissionsService>();
    }

    private sealed class IdleEvents : EventsFeature
    {
        protected override void RegisterService(ContainerBuilder builder) =>
            builder.RegisterService<IdleEventsService>();
    }

    private sealed class IdleClubs : ClubsFeature
    {
        protected override void RegisterService(ContainerBuilder builder) =>
            builder.RegisterService<IdleClubsService>();
    }
}
