/*
 * Collects the service descriptors for this game, created once when the class is initialised and
 * tied together by the same GameId.
 */
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Games.MauMau.Rules;

public static class MauMauAppEngineInfo
{
    public static readonly AppEngineInfo Info = MetaGame(GameId.MauMau, "maumau");
    public static readonly AppEngineInfo MatchmakingServiceInfo = MatchmakingService(GameId.MauMau);
    /// <summary>
    /// The chained calls adjust this descriptor alone; the other three keep what their factory
    /// methods return.
    /// </summary>
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(GameId.MauMau)
        .InProduction(ResourcesInfo.LiteProfile)
        .WithoutManualScaling();
    public static readonly AppEngineInfo CoreGameOrleansInfo = CoreGameOrleans(GameId.MauMau);
}
