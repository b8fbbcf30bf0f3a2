using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Scenarios.Players;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.MauMau.Table.Screens;
using Orindel.Shared.Games;

namespace Orindel.Games.MauMau.Tests;

/// <summary>A player who closes the app at the table and comes back to it.</summary>
public sealed class MauMauRejoinTests
{
    [Fact]
    public void Back_in_a_later_rounds_turn_the_table_asks_only_what_the_server_asks_and_the_seat_plays_on()
    {
        // Crazy Eights, where the player's own eights of the earlier rounds asked for a wish in steps of the rejoin.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = new MauMauPlayer(app);
        var model = app.Resolve<MauMauCoreGameModel>();
        player.SitDown(3);
        Assert.Equal(MauMauRuleSet.CrazyEights, model.Data!.CurrentRound?.GameVariant);
        app.Until(
            () =>
            {
                if (model.Data is { RoundIndex: >= 2, IsLocalPlayersTurn: true, Phase: SimMauMauPhase.Play })
                    return true;
                player.PlayStep();
                return false;
            },
            seconds: 1800
        );

        app.Restart(kill: true);
        app.Click(
            app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120).ConfirmButton
        );
        app.Until(() => model.Data is { RoundIndex: >= 2, IsLocalPlayersTurn: true }, seconds: 60);
        for (var second = 0.0; second < 5; second += 0.25)
        {
            var asksForWish = model.Data is { Phase: SimMauMauPhase.NominateSuit, IsLocalPlayersTurn: true };
            Assert.True(
                asksForWish || !app.IsOpen("NominateSuitPopup"),
                $"A wish is asked in {model.Data?.Phase}: {string.Join(", ", app.OpenViewNames)}"
            );
            app.Wait(0.25);
        }

        var moves = player.Moves;
        player.PlayMoves(1);
        Assert.NotEqual(moves, player.Moves);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Back_after_a_wish_that_a_card_has_answered_the_pile_shows_no_wish()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = new MauMauPlayer(app);
        var model = app.Resolve<MauMauCoreGameModel>();
        player.SitDown(3);
        app.Until(
            () =>
            {
                if (
                    model.Data is { IsLocalPlayersTurn: true, Phase: SimMauMauPhase.Play, CurrentRound: { } round }
                    && round.NominatedSuitInfo.NominateSuitPlayerIndex is >= 0 and var wisher
                    && wisher != model.Data.LocalPlayerIndex
                    && round.NominatedSuitInfo.LastNominatedSuit == SimMauMauSuitValue.Unknown
                    && round.Draw2CardsInfo.NumberOfStackedDraw2Cards == 0
                )
                    return true;
                player.PlayStep();
                return false;
            },
            seconds: 1800
        );

        app.Restart(kill: true);
        app.Click(
            app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120).ConfirmButton
        );
        app.Until(() => model.Data is { IsLocalPlayersTurn: true, Phase: SimMauMauPhase.Play }, seconds: 60);
        app.Wait(2.5);

        var round = model.Data!.CurrentRound!;
        if (round.NominatedSuitInfo.LastNominatedSuit == SimMauMauSuitValue.Unknown)
            Assert.False(
                app.Stage.Scenes.FindAll<MauMauCoreGameActionIndicatorPresenter>().Single().IndicatorGameObj.Active,
                "a wish answered before the app closed is shown on the pile"
            );
        Assert.Empty(app.Errors);
    }
}
