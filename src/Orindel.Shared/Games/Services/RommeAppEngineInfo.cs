/*
 * Builds the App Engine settings of the four Romme services when the class is first used. A
 * ServiceDescriptors factory supplies the common settings, and the chained calls then change that
 * same object for this game.
 */
using Orindel.Shared.Backend.Descriptors;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Shared.Games.Services;

public static class RommeAppEngineInfo
{
    public static readonly AppEngineInfo Info = MetaGame(
        GameId.Romme,
        "romme",
        AutomaticScalingInfo.MediumProfileRomme
    );
    public static readonly AppEngineInfo MatchmakingServiceInfo = MatchmakingService(GameId.Romme)
        .InProduction(ResourcesInfo.HeavyProfile);
    /// <summary>
    /// Production is pinned to sixteen instances, while development and staging keep the factory's
    /// automatic scaling.
    /// </summary>
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(GameId.Romme)
        .InProduction(ResourcesInfo.HeavyProfile)
        .FixedInProduction(ManualScalingInfo.SixteenInstances);
    public static readonly AppEngineInfo CoreGameOrleansInfo = CoreGameOrleans(GameId.Romme)
        .InProduction(ResourcesInfo.ComputeE2Standard8)
        .With(info => info.SupportedEnvironments = BeforeProduction);
}
