/*
 * Describes Canasta's backend services, each made once by a shared factory from the game's id.
 */
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Games.Canasta.Rules;

public static class CanastaAppEngineInfo
{
    public static readonly AppEngineInfo Info = MetaGame(GameId.Canasta, "canasta");
    public static readonly AppEngineInfo MatchmakingServiceInfo = MatchmakingService(GameId.Canasta);
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(GameId.Canasta);
    /// <summary>
    /// Only this descriptor gets its own production resources; the other three stay as their
    /// factories return them.
    /// </summary>
    public static readonly AppEngineInfo CoreGameOrleansInfo = CoreGameOrleans(GameId.Canasta)
        .InProduction(ResourcesInfo.ComputeE2Standard8);
}
