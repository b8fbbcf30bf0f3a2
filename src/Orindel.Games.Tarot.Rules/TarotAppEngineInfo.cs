/*
 * Describes Tarot's backend services, the meta game, the matchmaking and two descriptors for the
 * core game, for the client's settings and others to read.
 */
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Games.Tarot.Rules;

public static class TarotAppEngineInfo
{
    /// <summary>
    /// Must stay above Info: static fields initialise in the order they are written, and Info reads
    /// this one.
    /// </summary>
    private static readonly AutomaticScalingInfo Scaling = AutomaticScalingInfo.Profile(2, 6, 0.5);

    public static readonly AppEngineInfo Info = MetaGame(GameId.Tarot, "tarot", Scaling)
        .InProduction(ResourcesInfo.MediumProfilePlus);
    public static readonly AppEngineInfo MatchmakingServiceInfo = MatchmakingService(GameId.Tarot);
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(GameId.Tarot).WithoutManualScaling();
    public static readonly AppEngineInfo CoreGameOrleansInfo = CoreGameOrleans(GameId.Tarot)
        .InProduction(ResourcesInfo.ComputeE2Standard8);
}
