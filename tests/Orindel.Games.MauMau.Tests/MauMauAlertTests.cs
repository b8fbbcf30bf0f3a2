/*
 * Checks that Mau Mau's notices do not hide the seats, at one window shape of 4:3 and two sizes of
 * 16:9. Each test seats a player at a table of four, publishes the notice's messages on the bus
 * instead of playing until they occur, lets the app run for a moment and then measures what is on
 * the stage.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.MauMau.Scenarios.Players;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.MauMau.Table.Players;
using Orindel.Games.MauMau.Table.Screens;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.MauMau.Tests;

public sealed class MauMauAlertTests
{
    /// <summary>The alert that someone forgot to call Mau leaves every seat's plate in view, whatever the window's shape.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_forgotten_Mau_alert_leaves_the_seats_in_view(int width, int height)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau, Size = (width, height) });
        // The lobby's choice of player count is set to the same four that SitDown asks for.
        app.Resolve<IRuleSetService>().SetPlayerCount(TableGroupCategoryIds.FixedEntry, 4);
        new MauMauPlayer(app).SitDown(4);

        app.Resolve<IMessageBus>()
            .Publish(new MauMauCoreGameMessages.ForgotAnnounceLastCard(2, MauMauGameAction.ForgotAnnounceLastCard));
        // The app runs on so that the alert is up and laid out before its rectangle is measured.
        app.Wait(0.2);

        var alert = app.Stage.Scenes.FindAll<MauMauCoreGameAlertTextWidget>().Single().IndicatorObj;
        Assert.True(alert.ActiveInHierarchy);
        var seats = app
            .Stage.Scenes.FindAll<MauMauCoreGamePlayerPresenter>()
            .Where(seat => seat.Node.ActiveInHierarchy);
        // Assert.All passes on an empty sequence, so the count makes sure that four visible seats
        // are really compared with the alert.
        Assert.Equal(4, seats.Count());
        Assert.All(
            seats,
            seat =>
                Assert.False(
                    alert.WorldRect.Overlaps(seat.Node.WorldRect),
                    $"the alert {alert.WorldRect} covers {seat.Node.Path} {seat.Node.WorldRect}"
                )
        );
        Assert.Empty(app.Errors);
    }

    /// <summary>The player's own call of Mau, in the bubble and on the seat's mark, leaves both readable.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_players_own_Mau_call_leaves_the_seats_mark_readable(int width, int height)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau, Size = (width, height) });
        app.Resolve<IRuleSetService>().SetPlayerCount(TableGroupCategoryIds.FixedEntry, 4);
        new MauMauPlayer(app).SitDown(4);

        var bus = app.Resolve<IMessageBus>();
        // The flags go by seat, with only index 0 set, and the second message is the call itself
        // by player 0. Both are sent because the mark and the bubble of Seat_0 must be showing
        // together for the check of covered texts to mean anything.
        bus.Publish(new MauMauCoreGameMessages.LastCardAnnouncementsUpdate([true, false, false, false]));
        bus.Publish(new MauMauCoreGameMessages.LastCardAnnounced(0, MoveInstant: true));
        app.Wait(0.5);

        var mark = app.Stage.Scenes.FindAll<LastCardIndicatorWidget>().Single(w => w.Node.Path.Contains("Seat_0"));
        Assert.True(mark.Node.Find("LastCardIndicator")!.ActiveInHierarchy);
        var bubble = app
            .Stage.Scenes.FindAll<MauMauCoreGameSpeechBubblePresenter>()
            .Single(b => b.Node.Path.Contains("Seat_0"));
        Assert.True(bubble.View.Bubble.ActiveInHierarchy);
        // Only texts of Seat_0 count. Each hit is turned into a line naming the text and what
        // covers it, so a failure shows the culprit.
        Assert.Empty(
            app.Stage.FindCoveredTexts()
                .Where(hit => hit.Text.Node.Path.Contains("Seat_0"))
                .Select(hit => $"{hit.Text.PlainText} under {hit.Cover.Node.Path}")
        );
        Assert.Empty(app.Errors);
    }
}
