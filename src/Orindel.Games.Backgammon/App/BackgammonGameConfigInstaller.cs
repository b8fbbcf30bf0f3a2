using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Games.Backgammon.Rules;
using Orindel.Shared.Games;

namespace Orindel.Games.Backgammon.App;

public sealed class BackgammonGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.Backgammon, "Orindel Backgammon")
{
    protected override BackendSettings BackendSettings =>
        new()
        {
            MetaGameInfo = BackgammonAppEngineInfo.Info,
            CoreGameInfo = BackgammonAppEngineInfo.CoreGameServiceInfo,
        };

    protected override FacebookIntegrationSettings CreateFacebookSettings() =>
        new BackgammonFacebookIntegrationSettings();
}
