/*
 * Gives the shared config installer Mau Mau's id and title, and takes both backend descriptions,
 * meta game and core game, from MauMauAppEngineInfo in the rules.
 */
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Games.MauMau.Rules;
using Orindel.Shared.Games;

namespace Orindel.Games.MauMau.App;

public sealed class MauMauGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.MauMau, "Orindel Mau Mau")
{
    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = MauMauAppEngineInfo.Info, CoreGameInfo = MauMauAppEngineInfo.CoreGameServiceInfo };
}
