/*
 * Holds the backend descriptors of GameId.VivurOv, each built once and then shared.
 * VivurOvGameConfigInstaller takes the meta game and core game service ones for its backend
 * settings.
 */
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Games.Rummy.Rules;

public static class VivurOvAppEngineInfo
{
    public static readonly AppEngineInfo Info = MetaGame(GameId.VivurOv, "romme-us");
    public static readonly AppEngineInfo MatchmakingServiceInfo = MatchmakingService(GameId.VivurOv);
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(GameId.VivurOv);
    public static readonly AppEngineInfo CoreGameOrleansInfo = CoreGameOrleans(GameId.VivurOv);
}
