/*
 * Plays real matches in a headless app, kills it at a chosen moment and checks what the table
 * shows after the restart. Each test follows the same path: sit down with three players, let
 * MauMauPlayer step until the model reaches the wanted state, restart, confirm the popup that
 * leads back to the table, and wait for the model to catch up. The checks then compare the screen
 * with the model, since leftovers of earlier rounds or wishes must not reappear as if they were
 * new.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Scenarios.Players;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Games.MauMau.Table.Locations;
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
                // RoundIndex counts from zero, so this stops in the third round or later, with
                // earlier rounds behind it whose wishes a rejoin could wrongly replay.
                if (model.Data is { RoundIndex: >= 2, IsLocalPlayersTurn: true, Phase: SimMauMauPhase.Play })
                    return true;
                player.PlayStep();
                return false;
            },
            seconds: 1800
        );

        // The kill has to come while the player is on turn, because the wait after the rejoin
        // expects that same turn to be still open.
        app.Restart(kill: true);
        app.Click(
            app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120).ConfirmButton
        );
        app.Until(() => model.Data is { RoundIndex: >= 2, IsLocalPlayersTurn: true }, seconds: 60);
        // Looks 20 times, every quarter second for five seconds, because a wrongly opened popup
        // may come late or close again before a single check at the end.
        for (var second = 0.0; second < 5; second += 0.25)
        {
            // The popup is allowed only while the server waits for this player's wish; in any
            // other phase or on another's turn an open popup fails the test.
            var asksForWish = model.Data is { Phase: SimMauMauPhase.NominateSuit, IsLocalPlayersTurn: true };
            Assert.True(
                asksForWish || !app.IsOpen("NominateSuitPopup"),
                $"A wish is asked in {model.Data?.Phase}: {string.Join(", ", app.OpenViewNames)}"
            );
            app.Wait(0.25);
        }

        // The move count is compared around one more move, which shows that the seat can still act
        // and not merely that the table looks right.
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
                // NominateSuitPlayerIndex still names the wisher after the suit itself has gone
                // back to Unknown, and this is the state the test needs: another player wished, a
                // card has answered, and no draw-two chain is pending. A table that went by the
                // wisher alone would show the old wish again.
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
        // Gives the indicator time to appear, as a check made at once could pass before the table
        // has finished rebuilding.
        app.Wait(2.5);

        var round = model.Data!.CurrentRound!;
        // The check applies only if the model, read again after the wait, has no open wish; with a
        // suit nominated the indicator may rightly be active.
        if (round.NominatedSuitInfo.LastNominatedSuit == SimMauMauSuitValue.Unknown)
            Assert.False(
                app.Stage.Scenes.FindAll<MauMauCoreGameActionIndicatorPresenter>().Single().IndicatorGameObj.Active,
                "a wish answered before the app closed is shown on the pile"
            );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Back_to_the_players_own_wish_the_table_shows_no_old_alert_and_the_hand_behind_the_wish_takes_no_tap()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau, Seed = 1 });
        var player = new MauMauPlayer(app);
        var model = app.Resolve<MauMauCoreGameModel>();
        player.SitDown(3);

        // The player forgets to call Mau once, and plays on to a wish of their own.
        var hasForgotten = false;
        app.Until(
            () =>
            {
                if (model.Data is not { IsLocalPlayersTurn: true } data)
                    return false;
                // Both conditions matter: the forgotten call must already lie behind the player,
                // and the popup must be open, so that the app is killed in the middle of the
                // player's own wish.
                if (data.Phase == SimMauMauPhase.NominateSuit && hasForgotten && app.IsOpen("NominateSuitPopup"))
                    return true;
                // Playing one of two cards leaves a single card, the moment when Mau has to be
                // called. Clicking the card directly goes around MauMauPlayer's own step. The
                // block screen must be gone and the card both legal and interactable, or the click
                // would not play it.
                if (
                    !hasForgotten
                    && data.Phase == SimMauMauPhase.Play
                    && !app.IsOpen("InteractionBlockScreen")
                    && Hand(app) is { Count: 2 } hand
                    && hand.FirstOrDefault(card => card is { IsLegalMove: true, IsInteractable: true }) is { } last
                )
                {
                    app.Click(last.Node);
                    hasForgotten = true;
                    return false;
                }
                player.PlayStep();
                return false;
            },
            seconds: 3600
        );

        app.Restart(kill: true);
        app.Click(
            app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120).ConfirmButton
        );
        model = app.Resolve<MauMauCoreGameModel>();
        app.Until(() => app.IsOpen("NominateSuitPopup"), seconds: 60);
        // Inactive objects are searched too, because the widget may be switched off and Single
        // would then find nothing and throw.
        var alert = app.Stage.Scenes.FindAll<MauMauCoreGameAlertTextWidget>(includeInactive: true).Single();
        for (var second = 0.0; second < 3; second += 0.25)
        {
            Assert.False(alert.IndicatorObj.Active, "an alert of a call forgotten before the app closed is shown");
            app.Wait(0.25);
        }

        // Subscribed before the tap, so that a toast it causes is recorded.
        List<string> toasts = [];
        app.Resolve<IMessageBus>().Subscribe<BlimpMessages.Show>(toast => toasts.Add(toast.Text), toasts);
        app.Click(Hand(app).First().Node);
        app.Wait(1);
        Assert.Empty(toasts);
        // The tapped card must neither be played nor answer the wish; the move after it shows that
        // the wish can still be made.
        Assert.Equal(SimMauMauPhase.NominateSuit, model.Data!.Phase);
        player.PlayMoves(1);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Collects the cards of active hand locations only, so a hidden hand adds none. The list is
    /// built anew on each call, and has to be, as the hand changes between steps.
    /// </summary>
    private static List<MauMauCardView> Hand(HeadlessApp app) =>
        [
            .. app
                .Stage.Scenes.FindAll<MauMauLocalPlayerLocation>()
                .Where(hand => hand.Node.ActiveInHierarchy)
                .SelectMany(hand => hand.Cards),
        ];
}
