/*
 * Describes Skat's backend services: the meta game, matchmaking, and the core game both as a
 * service and on Orleans. Each descriptor is built once, and SkatGameConfigInstaller hands the
 * meta and core game ones to the client.
 */
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Games.Skat.Rules;

public static class SkatAppEngineInfo
{
    public static readonly AppEngineInfo Info = MetaGame(GameId.Skat, "skat", AutomaticScalingInfo.HeavyProfile);
    public static readonly AppEngineInfo MatchmakingServiceInfo = MatchmakingService(GameId.Skat);
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(GameId.Skat)
        .WithoutManualScaling()
        .With(info => info.Network = new());
    public static readonly AppEngineInfo CoreGameOrleansInfo = CoreGameOrleans(GameId.Skat)
        .InProduction(ResourcesInfo.ComputeE2Standard8);
}
