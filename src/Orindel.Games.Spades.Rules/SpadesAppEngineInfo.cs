/*
 * Holds the service descriptors for Spades, each built once by a static initialiser from the same
 * game id; the meta game's also takes a name in text.
 */
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Games.Spades.Rules;

public static class SpadesAppEngineInfo
{
    public static readonly AppEngineInfo Info = MetaGame(GameId.Spades, "spades");
    public static readonly AppEngineInfo MatchmakingServiceInfo = MatchmakingService(GameId.Spades);
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(GameId.Spades);
    public static readonly AppEngineInfo CoreGameOrleansInfo = CoreGameOrleans(GameId.Spades);
}
