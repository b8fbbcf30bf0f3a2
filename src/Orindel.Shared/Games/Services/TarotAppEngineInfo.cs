/*
 * Builds the App Engine settings of the four Tarot services when the class is first used, from the
 * shared factories plus a few changes for this game.
 */
using Orindel.Shared.Backend.Descriptors;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Shared.Games.Services;

public static class TarotAppEngineInfo
{
    public static readonly AppEngineInfo Info = MetaGame(GameId.Tarot, "tarot", AutomaticScalingInfo.MediumProfileTarot)
        .InProduction(ResourcesInfo.MediumProfilePlus);
    public static readonly AppEngineInfo MatchmakingServiceInfo = MatchmakingService(GameId.Tarot);
    /// <summary>
    /// Keeps the factory's automatic scaling, with ManualScaling null instead of an empty map.
    /// </summary>
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(GameId.Tarot).WithoutManualScaling();
    public static readonly AppEngineInfo CoreGameOrleansInfo = CoreGameOrleans(GameId.Tarot)
        .InProduction(ResourcesInfo.ComputeE2Standard8);
}
