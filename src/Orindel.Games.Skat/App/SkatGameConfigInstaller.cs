using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Games;
using Orindel.Shared.Games.Services;

namespace Orindel.Games.Skat.App;

public sealed class SkatGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.Skat, "Orindel Skat")
{
    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = SkatAppEngineInfo.Info, CoreGameInfo = SkatAppEngineInfo.CoreGameServiceInfo };
}
