/*
 * Supplies the shared configuration installer with what is particular to Spades: the game id, the
 * title, the backend's meta game and core game settings, and the Facebook settings.
 */
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Games.Spades.Rules;
using Orindel.Shared.Games;

namespace Orindel.Games.Spades.App;

public sealed class SpadesGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.Spades, "Orindel Spades")
{
    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = SpadesAppEngineInfo.Info, CoreGameInfo = SpadesAppEngineInfo.CoreGameServiceInfo };

    protected override FacebookIntegrationSettings CreateFacebookSettings() => new SpadesFacebookIntegrationSettings();
}
