/*
 * Seats a headless player at tables of several sizes and checks the marks beside the names: who
 * deals, which side a player is on and which king is called. Some tests let the play bring the
 * marks, others set them directly on the views to get a wide or rare combination. Marks come only
 * after a delay and a motion, so the tests wait these out before they measure. The larger layout
 * tests gather their faults in a list and fail once with all of them, and Contrast turns two
 * colours into a ratio for the legibility test.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Text;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table.LastTrick;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>The marks of the seats: the dealer's, and each player's side once the bidding has found a taker.</summary>
public sealed class TarotSeatMarksTests
{
    [Fact]
    public void The_dealer_is_marked_a_moment_after_the_deal_and_every_side_once_the_bidding_is_over()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(4);
        var seats = app
            .Stage.Scenes.FindAll<TarotCoreGamePlayerPresenter>()
            .Where(seat => seat.Node.ActiveInHierarchy)
            .ToList();
        Assert.Equal(4, seats.Count);
        // Exactly one seat may have the mark, and it takes a moment to come, hence a wait and not
        // a check at once.
        app.Until(() => seats.Count(seat => seat.DealerView.Node.Active) == 1, 5);

        player.PlayUntil(() => player.Model.PlayerRoles.Contains(TarotPlayerRole.Attacker));

        var sides = seats.Select(seat => seat.PlayerRoleView.PlayerRole).ToList();
        Assert.Single(sides, side => side == TarotPlayerRole.Attacker);
        Assert.Equal(3, sides.Count(side => side == TarotPlayerRole.Defender));
        // The badges are read in the order attacker, partner, defender. At four nobody is a
        // partner, so the middle one must be off at each seat.
        Assert.All(
            seats,
            seat =>
                Assert.Equal(
                    [
                        seat.PlayerRoleView.PlayerRole == TarotPlayerRole.Attacker,
                        false,
                        seat.PlayerRoleView.PlayerRole == TarotPlayerRole.Defender,
                    ],
                    new[]
                    {
                        seat.PlayerRoleView.Attacker,
                        seat.PlayerRoleView.Partner,
                        seat.PlayerRoleView.Defender,
                    }.Select(badge => badge.Active)
                )
        );

        // A mark taken away before it has come stays away.
        var other = seats.First(seat => !seat.DealerView.IsDealer).DealerView;
        other.SetIsDealer(true);
        // Half the delay leaves the mark still pending when it is withdrawn. The wait after that
        // is twice the delay, so a show that had not been cancelled would have happened by then.
        app.Wait(TarotPlayerDealerView.ShowDelay / 2);
        other.SetIsDealer(false);
        app.Wait(TarotPlayerDealerView.ShowDelay * 2);
        Assert.False(other.Node.Active);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Each row gives the players, the index of the round in which the app is killed, and the seed.
    /// With index 1 a whole round is played first, so it is the second round's dealer who has to
    /// come back.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 1)]
    [InlineData(3, 1, 2)]
    [InlineData(5, 1, 3)]
    public void A_player_back_after_a_kill_sees_the_dealer_marked_as_before(int players, int round, int seed)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Seed = seed });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(players);
        player.PlayUntil(() => player.Model.CurrentRoundIndex == round);
        app.Until(() => Dealers(app).Count == 1, 10);
        // The seat's path is kept as text, since the presenters are looked up afresh after the
        // restart.
        var dealer = Dealers(app).Single().Node.Path;

        app.Restart(kill: true);
        app.Click(app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton)).ConfirmButton);
        // Both are needed: the model must know its table again and the mark must have come.
        app.Until(() => player.Model.NumberOfPlayers == players && Dealers(app).Count == 1, 10);

        Assert.Equal(dealer, Dealers(app).Single().Node.Path);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Reads the marks as shown, not the model, and returns a list so that callers can tell none or
    /// two dealers from one.
    /// </summary>
    private static List<TarotCoreGamePlayerPresenter> Dealers(HeadlessApp app) =>
        [
            .. app
                .Stage.Scenes.FindAll<TarotCoreGamePlayerPresenter>()
                .Where(seat => seat.Node.ActiveInHierarchy && seat.DealerView.Node.Active),
        ];

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void The_local_seats_marks_show_whole_and_leave_the_name_clear(int players)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(players);
        var local = app
            .Stage.Scenes.FindAll<TarotPlayerPanel>()
            .Single(panel => panel.Node.ActiveInHierarchy && panel.IsLocalPlayer)
            .Node.GetInChildren<TarotCoreGamePlayerPresenter>()!;
        player.PlayUntil(() => player.Model.PlayerRoles.Contains(TarotPlayerRole.Attacker));
        // The local player is given the dealer's mark beside their side, the widest pair a seat shows.
        local.DealerView.SetIsDealer(true);
        app.Wait(TarotPlayerDealerView.ShowDelay * 2);

        // The role view's parent is the row that holds the marks, so its preferred width is what
        // they need side by side.
        var marks = local.PlayerRoleView.Node.Parent!;
        Assert.True(local.PlayerRoleView.Node.ActiveInHierarchy && local.DealerView.Node.ActiveInHierarchy);
        Assert.True(
            marks.Size.X >= marks.PreferredSize.X - 0.5f,
            $"the marks are squeezed into {marks.Size.X} of the {marks.PreferredSize.X} they need"
        );
        Assert.All(
            marks.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy),
            label => Assert.False(label.Overflows, $"\"{label.PlainText}\" is cut off")
        );
        var name = local.Node.FindDeep("Plate")!.GetInChildren<Label>()!;
        // World rectangles put the row and the name in one space, though they hang under different
        // parents.
        Assert.False(marks.WorldRect.Overlaps(name.Node.WorldRect), "the marks cover the player's name");
        Assert.Empty(app.Errors);
    }

    // A seat's last words stay up while its marks come: at five the dealer may take the game and call a king, in
    // German the widest row of marks there is, and the bubble beside it must leave every mark readable.
    [Theory]
    [MemberData(nameof(TarotTables.EverySeatCountAndSize), MemberType = typeof(TarotTables))]
    public void A_seats_bubble_leaves_its_marks_readable(int players, int width, int height)
    {
        using var app = TarotTables.SitDown(players, width, height, LanguageId.German, out var player);
        // In the play, once the dog's cards have found their hands and nothing else moves.
        var lastTrick = app.Resolve<TarotLastTrickModel>();
        player.PlayUntil(() => lastTrick.CurrentLastTrickCards.Count == players);
        var seats = TarotTables.Opponents(app);
        foreach (var seat in seats)
            TarotTables.AllMarks(seat);
        // Waits out the delay, the motion and a small margin, so the bubbles meet marks at rest.
        app.Wait(TarotPlayerDealerView.ShowDelay + SeatMarkMotion.Seconds + 0.2);
        foreach (var seat in seats)
            TarotTables.Say(app, player, seat, "CoreGame.Contract.GuardAgainstSlam");
        app.Wait(0.5);

        // Covered texts elsewhere on the stage do not matter here: only those whose path runs
        // through a seat count. Each fault names the text and what lies over it.
        var covered = app
            .Stage.FindCoveredTexts()
            .Where(hit => hit.Text.Node.Path.Contains("/Seat_"))
            .Select(hit => $"\"{hit.Text.PlainText}\" at {hit.Text.Node.Path} under {hit.Cover.Node.Path}")
            .ToList();
        Assert.True(covered.Count == 0, string.Join("\n", covered));
        Assert.Empty(app.Errors);
    }

    // A handful is shown to all during the first trick's countdown, while the players still read who deals, who took
    // the game and how many cards each holds: the popup stands between the side seats, clear of every seat's marks,
    // and the largest handful of the table still shows each card's index.
    [Theory]
    [MemberData(nameof(TarotTables.EverySeatCountAndSize), MemberType = typeof(TarotTables))]
    public void A_shown_handful_leaves_every_seats_marks_in_view(int players, int width, int height)
    {
        using var app = TarotTables.SitDown(players, width, height, LanguageId.French, out var player);
        var lastTrick = app.Resolve<TarotLastTrickModel>();
        player.PlayUntil(() => lastTrick.CurrentLastTrickCards.Count == players);
        var seats = app.Stage.Scenes.FindAll<TarotPlayerPanel>().Where(panel => panel.Node.ActiveInHierarchy).ToList();
        foreach (var seat in seats)
            TarotTables.AllMarks(seat);
        app.Wait(TarotPlayerDealerView.ShowDelay + SeatMarkMotion.Seconds + 0.2);

        // The trumps come from the local hand, which stays still while the popup shows; the words are the longest,
        // another player's name with the triple handful.
        var model = player.Model;
        var shower = seats.First(seat => !seat.IsLocalPlayer);
        // The last entry for this table size is the triple handful, which puts the most cards in
        // the popup.
        var trumps = TarotCoreGameSettings.HandfulBonusRequiredTrumps[players][^1];
        // Each card keeps the id of a card in the hand but is given a trump rank counting down
        // from 21, so the popup shows trumps whatever was dealt: 13 cards take 21 down to 9.
        var cards = app.Resolve<ITarotPilesManager>()
            .GetLocalHandPileView()!
            .CardViews.Take(trumps)
            .Select((card, i) => new TarotCardVo(card.Id, (TarotRank)(21 - i), TarotSuit.Trump))
            .ToList();
        // Take gives fewer cards without complaint if the hand is short, and a smaller handful
        // would prove less.
        Assert.Equal(trumps, cards.Count);
        var name = model.GetPublicProfile(TarotTables.SeatNumber(player, shower))?.PlayerName ?? "";
        var text = app.Resolve<L10N>()
            .GetText(
                "CoreGame.HandfulAnnounced.MessageOtherPlayer",
                [app.Resolve<L10N>().GetText("CoreGame.Handful.Triple"), name]
            );
        // The popup is raised through the bus, without a real handful in the play. Its time-out of
        // twenty seconds lies well past the wait and the measuring.
        app.Resolve<IMessageBus>()
            .Publish(
                new TarotCoreGameBusMessages.ShowCardAnnouncementPopup(
                    cards,
                    model.GetPublicProfile(TarotTables.SeatNumber(player, shower)),
                    text,
                    DateTimeExt.UtcServer.AddSeconds(20),
                    null
                )
            );
        app.Wait(1.5);

        var popup = app.Find<CardAnnouncementPopupPresenter>(popup => popup.IsShowing);
        var sheet = popup.Node.ScreenRect;
        List<string> faults = [];
        if (popup.Header.Overflows)
            faults.Add($"\"{popup.Header.PlainText}\" is cut off");
        foreach (var seat in seats)
        {
            var marks = seat.Node.GetInChildren<TarotCoreGamePlayerPresenter>()!;
            // For a mark it is the label's parent, the whole badge, that must stay clear, not just
            // the letters.
            List<(string What, Node Node)> parts =
            [
                ("plate", seat.Node.FindDeep("Plate")!),
                ("portrait", seat.Node.FindDeep("Portrait")!),
                .. marks
                    .PlayerRoleView.Node.Parent!.GetAllInChildren<Label>()
                    .Where(label => label.Node.ActiveInHierarchy)
                    .Select(label => ($"mark \"{label.PlainText}\"", label.Node.Parent!)),
            ];
            // A count badge is added only where the pile is laid out as an opponent's; other seats
            // are checked without one.
            if (seat.HandPileView?.Node.Get<TarotPileLayouterOpponentPlayer>() is { } hand)
                parts.Add(("card count", hand.AmountCardsBadge!));
            faults.AddRange(
                parts
                    .Where(part => part.Node.ScreenRect.Overlaps(sheet))
                    .Select(part =>
                        $"the handful {TarotTables.Show(sheet)} lies over seat {seat.PanelIndex}'s {part.What} {TarotTables.Show(part.Node.ScreenRect)}"
                    )
            );
        }
        // The popup's pile must hold the whole handful, or the checks on its cards would pass with
        // some missing.
        var shown = app.Resolve<ITarotPilesManager>().GetPileView(TarotPileType.AnnouncePopup)!.CardViews;
        Assert.Equal(trumps, shown.Count);
        var rects = shown.Select(card => card.Node.ScreenRect).OrderBy(rect => rect.Left).ToList();
        faults.AddRange(
            rects
                .Where(card =>
                    card.Left < sheet.Left || card.Right > sheet.Right || card.Y < sheet.Y || card.Top > sheet.Top
                )
                .Select(card => $"a card {TarotTables.Show(card)} runs out of the handful")
        );
        // A card needs a third of its width free before the next begins: at 90 wide, a step of 30
        // passes and 29 fails. One such fault is reported, as an even fan would repeat it for each
        // pair.
        faults.AddRange(
            rects
                .Zip(rects.Skip(1), (card, next) => (card, next))
                .Where(pair => pair.next.Left - pair.card.Left < pair.card.Width / 3)
                .Select(pair => $"a card {TarotTables.Show(pair.card)} hides its index under the next")
                .Take(1)
        );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(app.Errors);
    }

    // Each mark is read at a glance across the table: its words stand out from the badge they are written on as
    // plainly as body text should (4.5 to 1), whatever the side, the called king's suit or the dealer's mark.
    [Fact]
    public void Every_mark_reads_against_its_badge()
    {
        // Four players leave three opponents, one for each side in the array below; one more would
        // index past its end.
        using var app = TarotTables.SitDown(4, 1920, 1080, LanguageId.German, out var player);
        player.PlayUntil(() => player.Model.PlayerRoles.Contains(TarotPlayerRole.Attacker));
        var seats = TarotTables.Opponents(app);
        TarotPlayerRole[] sides = [TarotPlayerRole.Attacker, TarotPlayerRole.Partner, TarotPlayerRole.Defender];
        foreach (var (seat, i) in seats.Select((seat, i) => (seat, i)))
        {
            var marks = seat.Node.GetInChildren<TarotCoreGamePlayerPresenter>()!;
            // Set by hand after the bidding, so that one picture shows all three sides and both a
            // red and a black suit: hearts, spades, hearts.
            marks.PlayerRoleView.SetPlayerRole(sides[i]);
            marks.CallAKingView.SetKing(
                new TarotCardVo(77, TarotRank.King, i % 2 == 0 ? TarotSuit.Hearts : TarotSuit.Spades),
                "K"
            );
            marks.DealerView.SetIsDealer(true);
        }
        app.Wait(TarotPlayerDealerView.ShowDelay + SeatMarkMotion.Seconds + 0.2);

        // The ground is sampled from the rendered picture but the letters' colour comes from the
        // label's style, so the smoothed edges of letters cannot blur the result.
        using var picture = app.Host.Render();
        var height = picture.Height;
        List<string> faults = [];
        foreach (var seat in seats)
        foreach (
            var label in seat
                .Node.GetInChildren<TarotCoreGamePlayerPresenter>()!
                .PlayerRoleView.Node.Parent!.GetAllInChildren<Label>()
                .Where(label => label.Node.ActiveInHierarchy)
        )
        {
            // The badge's own colour, just inside its left end, where no letter reaches.
            var badge = label.Node.GetInParents<Image>()!.Node.ScreenRect;
            // Screen Y counts from the bottom and picture rows from the top, so it is turned
            // round: a centre at 200 in a picture 1080 high is row 880.
            var ground = picture.GetPixel((int)badge.Left + 6, height - (int)badge.Center.Y);
            var ratio = Contrast(
                label.Style.Color,
                new Color(ground.Red / 255f, ground.Green / 255f, ground.Blue / 255f)
            );
            if (ratio < 4.5f)
                faults.Add($"\"{label.PlainText}\" reads at {ratio:0.0} to 1 on its badge {ground}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Divides the lighter luminance by the darker, each raised by 0.05, so the order of the
    /// arguments does not matter and black does not divide by zero. White on black gives 1.05 /
    /// 0.05 = 21; mid-grey (0.5) on white gives 1.05 / 0.264, about 4.0, and would miss the 4.5
    /// asked for.
    /// </summary>
    private static float Contrast(Color a, Color b)
    {
        // The weights sum to 1, so white comes to 1 and black to 0. Alpha plays no part.
        static float Luminance(Color c)
        {
            // Undoes the screen's gamma curve, since the weighted sum holds only for linear light:
            // 0.5 becomes about 0.21. Values up to 0.04045 take the straight part of the curve.
            static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
        }
        var (light, dark) = (Luminance(a), Luminance(b));
        if (light < dark)
            (light, dark) = (dark, light);
        return (light + 0.05f) / (dark + 0.05f);
    }
}
