/*
 * Holds the backgammon service descriptors, each made once, at class initialisation, by a shared
 * factory from GameId.Backgammon; only the meta game also passes a name.
 */
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Games.Backgammon.Rules;

public static class BackgammonAppEngineInfo
{
    public static readonly AppEngineInfo Info = MetaGame(GameId.Backgammon, "backgammon");
    public static readonly AppEngineInfo MatchmakingServiceInfo = MatchmakingService(GameId.Backgammon);
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(GameId.Backgammon);
    public static readonly AppEngineInfo CoreGameOrleansInfo = CoreGameOrleans(GameId.Backgammon);
}
