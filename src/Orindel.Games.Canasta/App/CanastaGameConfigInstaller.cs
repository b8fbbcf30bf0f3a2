/*
 * Ties the shared game configuration to Canasta: it hands the game's id and name to the base
 * installer and overrides the two members that supply the backend and Facebook settings.
 */
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Games.Canasta.Rules;
using Orindel.Shared.Games;

namespace Orindel.Games.Canasta.App;

public sealed class CanastaGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.Canasta, "Canasta")
{
    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = CanastaAppEngineInfo.Info, CoreGameInfo = CanastaAppEngineInfo.CoreGameServiceInfo };

    protected override FacebookIntegrationSettings CreateFacebookSettings() => new CanastaFacebookIntegrationSettings();
}
