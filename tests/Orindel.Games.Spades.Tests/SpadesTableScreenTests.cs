/*
 * Measures where things stand on the table's screen, during play and around a round's result. The
 * tests seat a player at a real table, play on until the moment they need, and compare the
 * rectangles of nodes. Some compare places before and after the result or a change of the window,
 * others check that cards, bids and plates do not overlap at several window shapes. Movements are
 * waited out before measuring, since a rectangle read halfway through would be meaningless.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Spades.App;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Screens;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Spades.Tests;

/// <summary>The table's screen around a round's result.</summary>
public sealed class SpadesTableScreenTests
{
    [Fact]
    public void While_a_result_shows_the_info_panel_has_left_the_screen_whole_though_it_grew_by_its_team_rows()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        // The info panel has team rows only in the team mode, and those rows make it taller than
        // it was laid out.
        app.Resolve<IRuleSetService>().SetTeamCount(TableGroupCategoryIds.FixedEntry, SpadesRuleSetService.TeamMode);
        var player = new SpadesPlayer(app);
        player.SitDown(4);
        var screen = app.Find<SpadesCoreGameScreenPresenter>();
        var panel = app.Find<SpadesGameInfoPanelPresenter>().Node;

        app.Until(
            () => app.IsOpen(nameof(SpadesUiCatalog.RoundResultPopup)) || player.PlayStep() && false,
            seconds: 600,
            what: "the first round's result"
        );
        app.Until(() => !screen.IsUiVisible, seconds: 5);
        // The flag turns as the screen begins to hide, so the panel still needs time to slide out.
        app.Wait(1.5);
        Assert.True(
            panel.WorldRect.Bottom >= screen.Node.WorldRect.Top,
            $"the panel's foot stands at {panel.WorldRect.Bottom}, below the screen's top {screen.Node.WorldRect.Top}"
        );

        Assert.Empty(app.Errors);
    }

    // The seats leave for a round's result and come back to where the window's edges put them then, however the
    // window changed its shape since the table opened.
    [Fact]
    public void After_a_result_the_seats_stand_where_the_window_of_the_moment_puts_them()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        var player = new SpadesPlayer(app);
        player.SitDown(4);
        var screen = app.Find<SpadesCoreGameScreenPresenter>();
        var seats = app.Stage.Scenes.FindAll<SpadesPlayerPanel>().Select(panel => panel.Node).ToList();
        // Reads the rectangles anew at each call, while the seats themselves stay the same nodes
        // in the same order. That lets two readings be compared seat by seat.
        List<Rect> Places() => [.. seats.Select(seat => seat.ScreenRect)];
        app.Wait(1);
        var narrow = Places();
        // The wide places are measured before the result, with the seats still at the table, and
        // so give the places to which they must return.
        app.Stage.Screen.Resize(1560, 440);
        app.Wait(0.1);
        var wide = Places();

        app.Until(
            () => app.IsOpen(nameof(SpadesUiCatalog.RoundResultPopup)) || player.PlayStep() && false,
            seconds: 600,
            what: "the first round's result"
        );
        app.Until(() => !screen.IsUiVisible, seconds: 5);
        app.Wait(1.5);
        // As the next round's deal brings them back: the match may also have ended with its first round.
        app.Resolve<IMessageBus>().Publish(new SpadesCoreGameBusMessages.UiVisibilityStateChanged(true));
        app.Wait(1.5);
        AssertAt(wide, Places(), "back on the wide window");

        // The first places were taken in the window the app opened with, so going back to 1280 x
        // 720 must bring back exactly those.
        app.Stage.Screen.Resize(1280, 720);
        app.Wait(0.1);
        AssertAt(narrow, Places(), "back on the window of 16:9");
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Compares only the centres, seat by seat, and allows less than one pixel of distance.
    /// </summary>
    private static void AssertAt(List<Rect> expected, List<Rect> actual, string when)
    {
        foreach (var (seat, (place, at)) in expected.Zip(actual).Index())
            Assert.True(
                Vector2.Distance(place.Center, at.Center) < 1,
                $"{when}, seat {seat} stands at {Show(at)} where its edge puts it at {Show(place)}"
            );
    }

    // The player's own card lies in the trick above the hand, at every shape of the window.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_players_card_in_the_trick_stands_clear_of_the_hand(int width, int height)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades, Size = (width, height) });
        var player = new SpadesPlayer(app);
        player.SitDown(4);
        var screen = app.Find<SpadesCoreGameScreenPresenter>().Node;
        var trick = screen.FindDeep("TrickPile")!;
        var slot = trick.FindDeep("Seat0")!;
        var hand = screen.FindDeep("HandArea")!.FindDeep("Cards")!;

        // Finds a card that has landed in the player's own slot: its centre is less than 24 pixels
        // from the slot's and it is no longer moving. A card still on its way does not count, so
        // the result is null until one has come to rest.
        Node? Played() =>
            trick
                .FindDeep("Cards")!
                .Children.FirstOrDefault(card =>
                    Vector2.Distance(card.ScreenRect.Center, slot.ScreenRect.Center) < 24 && !card.IsTweening()
                );
        // Plays one step per poll until a card has landed. Once it lies there no further step is
        // taken, so it is not swept away before it is measured.
        app.Until(() => Played() is not null || player.PlayStep() && false, seconds: 300, what: "a card played");

        var played = Played()!.ScreenRect;
        Assert.All(
            hand.Children,
            card => Assert.False(card.ScreenRect.Overlaps(played), $"{card.ScreenRect} lies under {played}")
        );
        Assert.Empty(app.Errors);
    }

    // The left seat's bid hung below its plate, where the player's own bid stands at 16:9.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Every_seats_bid_stands_clear_of_the_others_and_of_their_plates(int width, int height)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades, Size = (width, height) });
        new SpadesPlayer(app).SitDown(4);
        var panels = app.Stage.Scenes.FindAll<SpadesPlayerPanel>();
        Assert.Equal(4, panels.Count);

        // The bids are put on the bus as chat messages, one per seat, so all four bubbles stand at
        // once without any bid being made. Each shows the number 10.
        foreach (var seat in Enumerable.Range(0, 4))
            app.Resolve<IMessageBus>()
                .Publish(
                    new MatchChatMessages.MatchChatMessageReceived(
                        seat,
                        "Text",
                        "CoreGame.SpeechBubble.PlayerBid",
                        [10],
                        true
                    )
                );
        app.Wait(1);

        // Keyed by seat, since the panels are found in scene order. The rectangle is that of the
        // text's parent, which encloses the message.
        var bubbles = panels.ToDictionary(
            panel => panel.PanelIndex,
            panel => panel.SpeechBubblePresenter!.View.MessageText.Node.Parent!.ScreenRect
        );
        foreach (var panel in panels)
        {
            // A hidden bubble would still have a rectangle, and comparing that would prove
            // nothing.
            Assert.True(
                panel.SpeechBubblePresenter!.View.Bubble.ActiveInHierarchy,
                $"seat {panel.PanelIndex} is silent"
            );
            // Each pair is met in both directions, 12 in all for four seats. The bubbles would
            // need it only once, but the bid of one seat over the plate of another is a different
            // case from the reverse.
            foreach (var other in panels.Where(other => other != panel))
            {
                var bubble = bubbles[panel.PanelIndex];
                Assert.False(
                    bubble.Overlaps(bubbles[other.PanelIndex]),
                    $"seat {panel.PanelIndex}'s bid {Show(bubble)} meets seat {other.PanelIndex}'s {Show(bubbles[other.PanelIndex])}"
                );
                var plate = other.PlayerPresenter.Node.ScreenRect;
                Assert.False(
                    bubble.Overlaps(plate),
                    $"seat {panel.PanelIndex}'s bid {Show(bubble)} covers seat {other.PanelIndex} at {Show(plate)}"
                );
            }
        }
        Assert.Empty(app.Errors);
    }

    private static string Show(Rect rect) => $"({rect.X:0}, {rect.Y:0}, {rect.Width:0} x {rect.Height:0})";
}
