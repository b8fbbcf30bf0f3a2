/*
 * Measures on screen whether the parts of the Skat table leave each other readable at several
 * window sizes. The tests take an app from the lobby to the bidding at a three-seat table, then
 * fill badges, labels or ribbons directly on the presenters, publish messages on the bus, or take
 * the table as it stands. They let frames pass before reading rectangles, so that a change has
 * reached the layout by then. Where many pairs are compared, the faults are gathered in a list and
 * reported together. The last test compares the hand's local position instead of looking for
 * overlaps.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Text;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Screens.Table.Background;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Locations;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

public sealed class SkatSeatLayoutTests
{
    // The declarer's game and bid sit by its seat, and the right-hand seat's stand clear of the game's info at the right.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void An_opponents_announced_game_stands_clear_of_the_game_info(int width, int height)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Skat, Size = (width, height) },
            SkatPlayers.At()
        );
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        // The badge is filled by hand below, but the seats and the game info must be on the table
        // first.
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding });

        var info = app.Find<SkatCoreGameScreenPresenter>().Node.FindDeep("GameInfo")!;
        var seats = app.Stage.Scenes.FindAll<SkatCoreGamePlayerPresenter>();
        // Seats are told apart by the name of their parent node; Seat_1 and Seat_2 are the two
        // opponents.
        var opponents = seats.Where(seat => seat.Node.Parent?.Name is "Seat_1" or "Seat_2").ToList();
        // Without this an empty list would let the loop below pass with nothing checked.
        Assert.Equal(2, opponents.Count);
        foreach (var seat in opponents)
        {
            // The widest mark: a grand announced schneider, bid up to 48.
            var list = seat.AnnouncementInfoListView;
            // The items are filled directly, so the check does not depend on what the bots happen
            // to bid.
            list.Node.Active = true;
            list.AnnouncementInfoGameTypeItem!.Init(SimSkatAnnounceGameTypeAction.Grand);
            list.AnnouncementInfoMultiplierItem!.Init(SimSkatAnnounceMultiplierAction.SchneiderAnnounced);
            list.AnnouncementInfoBiddingValueItem!.Init(48);
            list.AnnouncementInfoBiddingValueItem.Node.Active = true;
            app.Wait(0.2);
            var badge = list.Node.ScreenRect;
            Assert.False(
                badge.Overlaps(info.ScreenRect),
                $"{seat.Node.Parent!.Name}'s {badge} lies under {info.ScreenRect}"
            );
        }
        Assert.Empty(app.Errors);
    }

    // The declarer's game and its place in the round show together until the tricks begin, as while contra is asked.
    [Theory]
    [InlineData(1280, 720, LanguageId.English)]
    [InlineData(1024, 768, LanguageId.German)]
    [InlineData(2400, 900, LanguageId.English)]
    public void An_opponents_announced_game_leaves_its_place_in_the_round_readable(
        int width,
        int height,
        LanguageId language
    )
    {
        // The language matters here because the place names are looked up in it, and a longer word
        // needs more room.
        using var app = SkatPlayers.InLobby(width, height, language);
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding });

        var info = app.Find<SkatCoreGameScreenPresenter>().Node.FindDeep("GameInfo")!;
        var l10n = app.Resolve<L10N>();
        var opponents = app
            .Stage.Scenes.FindAll<SkatCoreGamePlayerPresenter>()
            .Where(seat => seat.Node.Parent?.Name is "Seat_1" or "Seat_2")
            .ToList();
        // Filled over all three places before the assert, so that one run names every overlap and
        // not just the first.
        List<string> faults = [];
        // Both opponents get the same place at once, which no real round would do; that way three
        // passes put every place name on both seats.
        foreach (
            var location in (SimSkatCardLocation[])
                [SimSkatCardLocation.Forehand, SimSkatCardLocation.Midhand, SimSkatCardLocation.Rearhand]
        )
        {
            foreach (var seat in opponents)
            {
                // The widest mark: a grand played open, bid up to 264.
                var list = seat.AnnouncementInfoListView;
                list.Node.Active = true;
                list.AnnouncementInfoGameTypeItem!.Init(SimSkatAnnounceGameTypeAction.Grand);
                list.AnnouncementInfoMultiplierItem!.Init(SimSkatAnnounceMultiplierAction.Ouvert);
                list.AnnouncementInfoBiddingValueItem!.Init(264);
                list.AnnouncementInfoBiddingValueItem.Node.Active = true;
                // The forehand's label has a container of its own, so exactly one of the two
                // containers is shown in each pass.
                seat.PositionTextContainerStarter.Active = location == SimSkatCardLocation.Forehand;
                seat.PositionTextContainer.Active = location != SimSkatCardLocation.Forehand;
                foreach (var label in seat.PositionTexts)
                    label.Text = l10n.GetText($"SkatPlayerPosition.{location}");
            }
            app.Wait(0.3);
            // The search covers the whole stage, so hits are kept just for texts that belong to an
            // opponent's seat.
            faults.AddRange(
                app.Stage.FindCoveredTexts()
                    .Where(hit => opponents.Any(seat => hit.Text.Node.IsUnder(seat.Node.Parent!)))
                    .Select(hit => $"\"{hit.Text.PlainText}\" under {hit.Cover.Node.Path}")
            );
            // The game info is compared by rectangle as well, since a badge can reach under it
            // without any text being covered.
            faults.AddRange(
                opponents
                    .Where(seat => seat.AnnouncementInfoListView.Node.ScreenRect.Overlaps(info.ScreenRect))
                    .Select(seat => $"{seat.Node.Parent!.Name}'s game lies under {Show(info.ScreenRect)}")
            );
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(app.Errors);
    }

    // An open game lays the declarer's hand face up under its seat, every card of it readable below the game's mark
    // and above the skat.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_declarers_open_cards_lie_clear_of_its_announced_game_and_the_skat(int width, int height)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Skat, Size = (width, height) },
            SkatPlayers.At()
        );
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding });

        var seats = app.Stage.Scenes.FindAll<SkatCoreGamePlayerPresenter>();
        var hands = app.Stage.Scenes.FindAll<SkatRemotePlayerLocation>();
        // Ids run on from hand to hand so that no card is laid open twice: ten cards in each hand
        // give 0 to 9 and then 10 to 19.
        var ids = 0;
        foreach (var hand in hands)
        {
            var cards = Enumerable.Range(ids, hand.Cards.Count).ToList();
            ids += cards.Count;
            // Laying the cards open by message means that no open game has to be bid and played
            // first.
            app.Resolve<IMessageBus>()
                .Publish(new SkatCoreGameMessages.VisualizationOpenCards(hand.Location, cards, true));
        }
        app.Wait(0.5);

        List<string> faults = [];
        // Zip pairs by position, so the seats left by the filter and the hands must come in the
        // same order for a badge to be compared with its own seat's cards.
        foreach (var (seat, hand) in seats.Where(seat => seat.Node.Parent?.Name is "Seat_1" or "Seat_2").Zip(hands))
        {
            // A grand from the hand played open, bid up to 48.
            var list = seat.AnnouncementInfoListView;
            list.Node.Active = true;
            list.AnnouncementInfoGameTypeItem!.Init(SimSkatAnnounceGameTypeAction.Grand);
            list.AnnouncementInfoMultiplierItem!.Init(SimSkatAnnounceMultiplierAction.Ouvert);
            list.AnnouncementInfoBiddingValueItem!.Init(48);
            list.AnnouncementInfoBiddingValueItem.Node.Active = true;
            // One frame for the badge to take its new content before it is measured.
            app.Host.Step();
            var badge = list.Node.ScreenRect;
            // Shows that the message took effect: with cards still face down, the overlap check
            // would say nothing about an open hand.
            Assert.Equal(10, hand.Cards.Count(card => !card.ShowsBack));
            foreach (var card in hand.Cards.Where(card => card.Node.ScreenRect.Overlaps(badge)))
                faults.Add(
                    $"{seat.Node.Parent!.Name}'s game {Show(badge)} lies over {card.Node.Name} {Show(card.Node.ScreenRect)}"
                );
        }
        var skat = app
            .Stage.Scenes.FindAll<SkatPositionSlotsLocation>()
            .Single(slots => slots.Location == SimSkatCardLocation.Skat);
        // An empty skat would leave no pairs to compare. With two hands of ten open cards there
        // are 2 x 20 = 40 pairs.
        Assert.Equal(2, skat.Cards.Count);
        foreach (
            var (card, open) in skat.Cards.SelectMany(
                card => hands.SelectMany(hand => hand.Cards),
                (card, open) => (card, open)
            )
        )
            if (open.Node.ScreenRect.Overlaps(card.Node.ScreenRect))
                faults.Add(
                    $"{open.Node.Name} {Show(open.Node.ScreenRect)} lies over the skat's {Show(card.Node.ScreenRect)}"
                );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(app.Errors);
    }

    // The declarer's ribbon says how the game went beside the seat, leaving its face, name and score to be seen.
    [Theory]
    [InlineData(1280, 720, "Won!")]
    [InlineData(1024, 768, "Gewonnen!")]
    [InlineData(1920, 1080, "Verloren")]
    public void The_won_or_lost_ribbon_leaves_every_seats_name_and_score_readable(int width, int height, string word)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Skat, Size = (width, height) },
            SkatPlayers.At()
        );
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding });

        var seats = app.Stage.Scenes.FindAll<SkatCoreGamePlayerPresenter>().ToList();
        Assert.Equal(3, seats.Count);
        // The index picks the ribbon's state: seats 0 and 2 play Winner and seat 1 plays Loser, so
        // one run covers both.
        foreach (var (seat, index) in seats.Select((seat, index) => (seat, index)))
        {
            // The sign and the thousands separator make the score a wide one.
            seat.Score.Text = "-1,234";
            // The word comes from the test data and not from the app's texts, so German words can
            // be measured without setting a language.
            seat.BannerText.Text = word;
            // The ribbon's layer is the seat's last; its end shows it whole, before a bot's next word can hide it.
            var animator = seat.View.Animator;
            // The ribbon comes once the round is over, when the places in the round have gone with the tricks.
            animator.SetBool("ShowPositionText", false);
            // A trigger still pending from play could hide the ribbon again as soon as it shows.
            animator.ResetTrigger("HideBanners");
            animator.Play(index % 2 == 0 ? "Winner" : "Loser", 1, animator.LayerCount - 1);
        }
        app.Host.Step(2);

        // A hit counts for the text of any seat, so a ribbon that covers a neighbour's name is
        // found too.
        var covered = app
            .Stage.FindCoveredTexts()
            .Where(hit => seats.Any(seat => hit.Text.Node.IsUnder(seat.Node.Parent!)))
            .Select(hit => $"\"{hit.Text.PlainText}\" under {hit.Cover.Node.Path}")
            .ToList();
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        // Nor does it hide the face above the plate, and the whole of it is on the screen.
        var screen = app.Find<SkatCoreGameScreenPresenter>().Node.ScreenRect;
        List<string> faults = [];
        foreach (var seat in seats)
        {
            // The ribbon is the node two levels above its text; measuring the text alone would
            // miss the ribbon's ends.
            var ribbon = seat.BannerText.Node.Parent!.Parent!.ScreenRect;
            var where = seat.Node.Parent!.Name;
            // The search for covered texts does not report a hidden picture, so the portrait and
            // the plate are compared by rectangle.
            foreach (var part in new[] { "Portrait", "Plate" })
                if (seat.Node.FindDeep(part)!.ScreenRect is var rect && rect.Overlaps(ribbon))
                    faults.Add($"{where}'s ribbon {Show(ribbon)} lies over its {part} {Show(rect)}");
            // Two opposite corners are enough: if both lie in the upright screen rectangle, so
            // does all of the ribbon.
            if (!screen.Contains(new(ribbon.X, ribbon.Y)) || !screen.Contains(new(ribbon.Right, ribbon.Top)))
                faults.Add($"{where}'s ribbon {Show(ribbon)} runs off the screen {Show(screen)}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(app.Errors);
    }

    // The bid is asked with the table in view: the skat, the table's name on the cloth and the whole hand.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void The_bid_bar_leaves_the_skat_the_tables_name_and_the_hand_in_view(int width, int height)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Skat, Size = (width, height) },
            SkatPlayers.At()
        );
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        // The bid is asked of the local player, so waiting for the bidding phase alone could stop
        // while a bot is still to speak.
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding, IsLocalPlayersTurn: true });
        app.Until(() => app.IsOpen(nameof(SkatUiCatalog.ConfirmCoreGamePopup)), seconds: 1);
        // Lets the popup come to rest before its bar is measured.
        app.Wait(0.5);

        // The bar is taken as the node two levels above the confirm button, so a change in the
        // popup's nesting changes what is measured.
        var bar = app.Find<ConfirmPopupPresenter>().ConfirmButton.Node.Parent!.Parent!.ScreenRect;
        // Single throws unless exactly one name is active, so a hidden name fails here and does
        // not pass as uncovered.
        var name = app.Stage.Scenes.FindAll<SkatTableNameText>().Single(text => text.Node.ActiveInHierarchy).Node;
        // The name has to stay first: the check further down takes parts[0] as the name and the
        // rest as cards. The cards are every active card view in the scene, not the hand's alone.
        List<(string What, Rect Where)> parts =
        [
            ($"the table's name \"{name.Get<Label>()!.PlainText}\"", name.ScreenRect),
            .. app
                .Stage.Scenes.FindAll<SkatCardView>()
                .Where(card => card.Node.ActiveInHierarchy)
                .Select(card => ($"{card.Node.Parent?.Name}'s {card.Node.Name}", card.Node.ScreenRect)),
        ];
        var covered = parts.Where(part => part.Where.Overlaps(bar)).Select(part => $"{part.What} {Show(part.Where)}");
        Assert.True(!covered.Any(), $"the bar {Show(bar)} covers " + string.Join(", ", covered));
        // Nor does the hand lie over the name.
        var under = parts.Skip(1).Where(part => part.Where.Overlaps(parts[0].Where)).Select(part => part.What);
        Assert.True(!under.Any(), $"{parts[0].What} {Show(parts[0].Where)} lies under " + string.Join(", ", under));
        Assert.Empty(app.Errors);
    }

    // The hand goes down for the announce panel and back up when it closes, where the window of the moment docks it,
    // however the window was shaped when the table opened.
    [Fact]
    public void The_hand_that_made_room_for_the_announce_panel_comes_back_docked_to_the_window_resized_since()
    {
        // The table opens in a tall window and is then made wide, so that a docking position kept
        // from the opening would show up as a wrong one.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat, Size = (640, 1000) }, SkatPlayers.At());
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var holder = app.Resolve<SkatCoreGameModel>();
        player.PlayUntil(() => holder.Local is { Phase: SimSkatPhase.Bidding });

        app.Stage.Screen.Resize(1920, 1080);
        app.Wait(0.2);
        var hand = app.Stage.Scenes.FindAll<SkatLocalPlayerLocation>().Single().Node;
        // Read after the resize and before the panel opens: this is the position that the hand
        // must come back to.
        var docked = hand.LocalPosition;
        var bus = app.Resolve<IMessageBus>();
        bus.Publish(new SkatCoreGameMessages.ShowAnnouncePopup(new(holder, (_, _) => { }, TimeSpan.FromSeconds(30))));
        app.Wait(1);
        // The comparison is exact, so the move must have ended within the second waited: from a
        // docked y of -300 the hand has to stand at -450, with x unchanged.
        Assert.Equal(docked - new Vector2(0, 150), hand.LocalPosition);
        bus.Publish(new SkatCoreGameMessages.HideAnnouncePopup());
        app.Wait(1);
        Assert.Equal(docked, hand.LocalPosition);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Rounds to whole units for the fault texts, left to right and then bottom to top: left 12.4,
    /// right 98.7, bottom 5 and top 60.2 give (12-99, 5-60).
    /// </summary>
    private static string Show(Rect rect) => $"({rect.Left:0}-{rect.Right:0}, {rect.Bottom:0}-{rect.Top:0})";
}
