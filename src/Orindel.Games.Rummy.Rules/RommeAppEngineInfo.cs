/*
 * Describes the services that run Romme: meta game, matchmaking and two forms of core game
 * service.
 */
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Games.Rummy.Rules;

public static class RommeAppEngineInfo
{
    /// <summary>
    /// Must stay above Info, since static fields are initialized in textual order and Info would
    /// otherwise receive an unset value.
    /// </summary>
    private static readonly AutomaticScalingInfo Scaling = AutomaticScalingInfo.Profile(3, 8, 0.5);

    public static readonly AppEngineInfo Info = MetaGame(GameId.Romme, "romme", Scaling);
    public static readonly AppEngineInfo MatchmakingServiceInfo = MatchmakingService(GameId.Romme)
        .InProduction(ResourcesInfo.HeavyProfile);
    /// <summary>
    /// In production the number of instances is fixed at sixteen.
    /// </summary>
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(GameId.Romme)
        .InProduction(ResourcesInfo.HeavyProfile)
        .FixedInProduction(ManualScalingInfo.SixteenInstances);
    public static readonly AppEngineInfo CoreGameOrleansInfo = CoreGameOrleans(GameId.Romme)
        .InProduction(ResourcesInfo.ComputeE2Standard8)
        .With(info => info.SupportedEnvironments = BeforeProduction);
}
