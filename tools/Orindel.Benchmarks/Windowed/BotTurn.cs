using Autofac;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.Skat.Table.Model;
using Orindel.TestAutomation.Driving;

namespace Orindel.Benchmarks.Windowed;

/// <summary>
/// Whether the table waits on a bot: the match runs, its end is not shown, and the table shows another seat than the
/// player's to move. What the table costs then is what it costs at rest, as the player only looks on; the deal, the
/// player's own turn and the match's end are other scenes.
/// </summary>
internal static class BotTurn
{
    public static bool IsOn(AppDriver app)
    {
        if (IsMatchOver(app))
            return false;

        // Skat and Mau Mau keep their own models beside the one the other games share.
        var scope = app.Stage.Scenes.Loaded[^1].Scope;
        var shared =
            scope.TryResolve<SkatCoreGameModel>(out var skat) ? skat.Local
            : scope.TryResolve<IClientModel>(out var model) ? model
            : null;
        if (shared is not null)
            return shared is { ActivePlayerIndex: >= 0, IsLocalPlayerActive: false, IsGameOver: false };

        return scope.TryResolve<MauMauCoreGameModel>(out var mauMau)
            && mauMau.Data is { CurrentPlayerIndices.Count: > 0, IsLocalPlayersTurn: false };
    }

    public static bool IsMatchOver(AppDriver app) =>
        app.IsOpen(nameof(UiCatalog.MatchEndPopup))
        || app.Stage.Scenes.Loaded[^1].Scope.TryResolve<MatchModel>(out var model)
            && model.Match is { GameStatus.GameOver: true };
}
