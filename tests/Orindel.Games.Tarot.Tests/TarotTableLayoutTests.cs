/*
 * Drives a headless Tarot table through a scripted player and checks, from the positions and
 * screen rectangles of its nodes, that cards, seats, popups and buttons lie where a player can
 * read them. Each test starts its own app, sits the player down, and plays or waits until the
 * table reaches the state in question. Popup and panel tests then wait a little longer before they
 * measure, because a card count or an open popup says nothing about where its nodes have come to
 * rest. Settings such as the bid go in before the player sits down. Nearly all tests end by
 * requiring that the app logged no errors.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>Where the cards lie: the trick scattered about the centre, the opponents' hands behind one card back.</summary>
public sealed class TarotTableLayoutTests
{
    /// <summary>
    /// Checks three things of each card in a full trick: its distance from the centre, its side of
    /// the table, and its rotation. The limits come from the pile's own layouter, so tuning its
    /// distances or variance does not break the test.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_trick_lies_about_the_centre_each_card_pointing_from_its_player(int seats)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(seats);
        var piles = app.Resolve<ITarotPilesManager>();
        var trick = piles.GetPileView(TarotPileType.Trick)!;
        var layouter = trick.Node.Get<TarotPileLayouterCenterTrick>()!;

        // The first card's target is noted while it lies alone and compared once the trick is
        // full: later cards must not push it about.
        player.PlayUntil(() => trick.AmountCards == 1);
        var first = trick.CardViews[0];
        var firstPlace = (first.TargetTransformValues.X, first.TargetTransformValues.Y);
        player.PlayUntil(() => trick.AmountCards == seats);

        Assert.Equal(firstPlace, (first.TargetTransformValues.X, first.TargetTransformValues.Y));
        var centre = trick.Node.WorldPosition;
        foreach (var card in trick.CardViews)
        {
            // The target is an offset from the pile's centre, so its length is the distance from
            // the centre; the 0.01 on either side absorbs float rounding.
            var place = new Vector2(card.TargetTransformValues.X, card.TargetTransformValues.Y);
            Assert.InRange(
                place.Length(),
                layouter.MinDistanceFromCenter - 0.01f,
                layouter.MaxDistanceFromCenter + 0.01f
            );
            // The pile a card came from tells who played it. Its index counts from the local
            // player, who is 0.
            var from = Assert.IsType<TarotPileView>(card.PreviousPile, exactMatch: false);
            float upright = 0;
            if (from.PileIndex == 0)
            {
                // World y points up, so a negative offset is the half nearest the local player,
                // whose card has an expected rotation of 0.
                Assert.True(place.Y < 0, $"{card} of the local player lies above the centre");
            }
            else
            {
                // An opponent's card comes from the back that stands for the hand, and its foot points there.
                var towardsSeat = Vector2.Normalize(Seat(app, from.PileIndex) - centre);
                // Both vectors have length one, so the dot product is the cosine of the angle
                // between them; 0.99 allows about 8 degrees off the line to the seat.
                Assert.True(Vector2.Dot(Vector2.Normalize(place), towardsSeat) > 0.99f, $"{card} lies off its line");
                // The card's top points away from the seat, and an unrotated card's top is at 90
                // degrees, so 90 is taken off, written as +270. A seat straight above the centre
                // gives Atan2 = -90 and upright = 180, a card upside down; a seat to the right
                // gives -180 + 270 = 90.
                upright = MathF.Atan2(-towardsSeat.Y, -towardsSeat.X) * 180 / MathF.PI + 270;
            }
            // IEEERemainder folds the difference into -180 to 180, so a rotation of 359 against an
            // upright of 0 counts as -1 and not as far out of range.
            var turn = MathF.IEEERemainder(card.TargetTransformValues.Rotation - upright, 360);
            Assert.InRange(turn, -layouter.RotationVariance - 0.01f, layouter.RotationVariance + 0.01f);
        }
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Play_goes_round_the_table_counter_clockwise(int seats)
    {
        // Takes each seat's direction from the centre in the order of play and checks that the
        // angles keep growing.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(seats);
        // Server seat numbers are walked downwards from the local player and only then converted
        // to places on screen. With the local player at 1 of four, the order is 1, 0, 3, 2; adding
        // the seat count before the remainder keeps it from going negative.
        var model = app.Resolve<TarotClientModel>();
        var centre = app.Resolve<ITarotPilesManager>().GetPileView(TarotPileType.Trick)!.Node.WorldPosition;

        // The seat that plays next is the one below in number, as the server deals, bids and plays.
        var turns = Enumerable
            .Range(0, seats)
            .Select(turn => (model.LocalPlayerIndex - turn + seats) % seats)
            .Select(seat => Seat(app, model.ConvertToLocalPlayerBasedIndex(seat)) - centre)
            .Select(place => MathF.Atan2(place.Y, place.X))
            .ToList();

        // Counter-clockwise with y up: each next seat stands at a greater angle, once round from the local player.
        var swept = turns.Zip(turns.Skip(1), (from, to) => (to - from + 2 * MathF.PI) % (2 * MathF.PI)).ToList();
        // Steps are taken modulo a full turn, so going from 170 to -170 degrees counts as 20 and
        // not as -340. The lower bound also rejects two seats on the same spot.
        Assert.All(swept, step => Assert.InRange(step, 0.1f, MathF.PI * 1.5f));
        // The step back to the local player is not in the sum, so it stays under a full turn. This
        // is what catches the wrong direction: three evenly spread seats give 120 + 120 = 240
        // degrees, but clockwise 240 + 240 = 480, though each step alone would pass.
        Assert.InRange(swept.Sum(), MathF.PI * 1.2f, MathF.PI * 2);
    }

    [Fact]
    public void An_opponents_hand_shows_one_card_back_while_it_holds_cards()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(3);
        var piles = app.Resolve<ITarotPilesManager>();
        // Index 0 is the local hand, so at a table of three the opponents are 1 and 2.
        var hands = Enumerable.Range(1, 2).Select(seat => piles.GetPileView(TarotPileType.PlayerHand, seat)!).ToList();
        // The deal is over at 24 cards a hand: three times 24 and a dog of 6 make the 78 of the
        // pack.
        app.Until(() => hands.All(hand => hand.AmountCards == 24), 30);
        app.Wait(1);

        Assert.All(
            hands,
            hand =>
            {
                var layouter = hand.Node.Get<TarotPileLayouterOpponentPlayer>()!;
                Assert.True(layouter.IsFakeCardVisible);
                // Alpha is checked besides the flag, since a card back can be switched on and
                // still be faded out.
                Assert.True(layouter.FakeBacksideCard.Get<CanvasGroup>()!.Alpha > 0.99f);
                Assert.All(hand.CardViews, card => Assert.True(card.IsHidden, $"{card} shows beside the card back"));
            }
        );
        Assert.Empty(app.Errors);
    }

    // The bid and, at five, the call of a partner are made with the hand in view, whose trumps and kings they are about.
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, true)]
    public void A_choice_at_the_deal_leaves_the_whole_hand_in_view(int width, int height, bool call)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Size = (width, height) });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        // A partner is called only at a table of five, so that case needs five seats.
        player.SitDown(call ? 5 : 4);
        var hand = app.Resolve<ITarotPilesManager>().GetLocalHandPileView()!;
        // Hand sizes follow from the 78 cards: (78 - 3) / 5 = 15 at five seats and (78 - 6) / 4 =
        // 18 at four. Both cases wait for the bidding popup, which shows that the deal has got as
        // far as the choice.
        app.Until(() => app.IsOpen(nameof(TarotUiCatalog.BiddingPopup)) && hand.AmountCards == (call ? 15 : 18), 60);
        // The call popup is opened directly, so the test need not play the bidding through to a
        // taker who calls.
        if (call)
            app.Resolve<IUiSystem>()
                .Open(
                    app.Resolve<TarotUiCatalog>().CallKingPopup,
                    UiCanvasList.GameplayPopups,
                    new CallKingPopupUiData(
                        TarotRank.King,
                        DateTime.UtcNow.AddSeconds(30),
                        IsInteractiveTutorial: false
                    )
                );
        app.Wait(1);

        UiPresenter popup = call ? app.Find<CallKingPopupPresenter>() : app.Find<TarotBiddingPopupPresenter>();
        // Only the sheet is measured, the part of the popup that must not cover a card.
        var sheet = popup.Node.FindDeep("Sheet")!.ScreenRect;
        Assert.All(
            hand.CardViews,
            card => Assert.False(card.Node.ScreenRect.Overlaps(sheet), $"the choice {sheet} covers {card}")
        );
        Assert.Empty(app.Errors);
    }

    // The taker picks the cards to put back from the whole hand, the dog in it, below the panel of the choice.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_dog_choice_leaves_the_whole_hand_with_the_dog_in_view(int width, int height)
    {
        // The test gets past its first wait only if the local side takes the contract, so the seed
        // and the bid below belong together; changing either can leave that wait unmet.
        using var app = HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Tarot,
                Size = (width, height),
                Seed = 2,
            }
        );
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.Bid = TarotContractType.Guard;
        player.SitDown(4);
        var model = player.Model;
        // The pattern asks for an attacker in the first place and also fails on an empty list, so
        // it is harmless to test before the roles are given out.
        player.PlayUntil(() => model.PlayerRoles is [TarotPlayerRole.Attacker, ..]);
        var popup = app.Find<DogSelectionPopupPresenter>(popup => popup.Node.ActiveInHierarchy, 30);
        var hand = app.Resolve<ITarotPilesManager>().GetLocalHandPileView()!;
        // The 18 cards dealt and the 6 of the dog make 24; measuring earlier would miss the cards
        // that join last.
        app.Until(() => hand.AmountCards == 24, 10, "the dog in the hand");
        app.Wait(1);

        var panel = popup.Node.Find("Panel")!.ScreenRect;
        Assert.All(
            hand.CardViews,
            card => Assert.False(card.Node.ScreenRect.Overlaps(panel), $"the panel {panel} covers {card}")
        );
        Assert.Empty(app.Errors);
    }

    // The info panel stands at the top right and the last trick's and chat buttons at the bottom right: what a player
    // reads of a seat (its plate and card count, its won tricks, its words) and every card of the hand stay in view.
    [Theory]
    [MemberData(nameof(TarotTables.EverySeatCountAndSize), MemberType = typeof(TarotTables))]
    public void The_info_panel_and_the_buttons_leave_the_seats_and_the_hand_in_view(int seats, int width, int height)
    {
        // The bid is handed over as a callback because it has to be set before the player sits
        // down.
        using var app = TarotTables.SitDown(
            seats,
            width,
            height,
            LanguageId.French,
            out var player,
            player => player.Bid = TarotContractType.GuardAgainst
        );
        var model = player.Model;
        var piles = app.Resolve<ITarotPilesManager>();
        var lastTrick = app.Resolve<Table.LastTrick.TarotLastTrickModel>();
        // As many cards as seats means that a whole trick has been played and put away, which also
        // gives one seat a pile of won cards.
        player.PlayUntil(() => lastTrick.CurrentLastTrickCards.Count == seats);
        app.Until(() => app.FindButton("ShowLastTrick") is not null, 5, "the last trick's button");
        app.Wait(1);

        var panel = app.Stage.Scenes.FindAll<TarotInfoPanelPresenter>().Single().Node;
        // Makes sure that the panel is measured with its contract line showing.
        Assert.True(panel.FindDeep("Contract")!.ActiveInHierarchy, "the contract is named");
        var info = panel.ScreenRect;
        // After so few tricks some seats have won nothing and have no card to measure, so the size
        // is borrowed from the top card of the first pile that has one.
        var won = Enumerable
            .Range(0, seats)
            .Select(seat => piles.GetPileView(TarotPileType.PlayerTrick, seat)!)
            .First(pile => pile.AmountCards > 0)
            .CardViews[^1]
            .Node.ScreenRect.Size;
        // Overlaps are gathered and reported together, so one failing run names every part that is
        // covered.
        List<string> faults = [];
        foreach (var seat in app.Stage.Scenes.FindAll<TarotPlayerPanel>().Where(seat => seat.Node.ActiveInHierarchy))
        {
            if (seat.IsLocalPlayer)
                continue;
            // The longest of what a seat says at the table, in the bubble it says it in.
            TarotTables.Say(app, player, seat, "CoreGame.Contract.GuardAgainstSlam");
            app.Wait(0.5);
            // The borrowed card size is centred here, which checks the room for won tricks even at
            // a seat whose pile is still empty.
            var pile = seat.TrickPileView!.Node.ScreenRect.Center;
            (string What, Rect Where)[] parts =
            [
                ("plate", seat.Node.FindDeep("Plate")!.ScreenRect),
                ("portrait", seat.Node.FindDeep("Portrait")!.ScreenRect),
                ("hand", seat.Node.FindDeep("FakeBacksideCard")!.ScreenRect),
                (
                    "card count",
                    seat.HandPileView!.Node.Get<TarotPileLayouterOpponentPlayer>()!.AmountCardsBadge!.ScreenRect
                ),
                ("won tricks", Rect.FromCenter(pile, won)),
                ("bubble", seat.SpeechBubblePresenter!.View.Bubble.Children[0].ScreenRect),
            ];
            faults.AddRange(
                parts
                    .Where(part => info.Overlaps(part.Where))
                    .Select(part =>
                        $"the info panel {TarotTables.Show(info)} lies over seat {seat.PanelIndex}'s {part.What} {TarotTables.Show(part.Where)}"
                    )
            );
        }

        // The pattern with var only names the rectangle inside the condition; the test itself is
        // the overlap.
        foreach (var name in new[] { "MenuButton", "RulesButton" })
            if (
                app.Stage.Scenes.FindAll<TarotCoreGameScreenPresenter>().Single().Node.FindDeep(name)!.ScreenRect
                    is var button
                && button.Overlaps(info)
            )
                faults.Add($"the info panel {TarotTables.Show(info)} lies over {name} {TarotTables.Show(button)}");

        // Both buttons are looked up from the presenter's parent, as the chat button need not lie
        // under the last trick's own node.
        var controls = app.Stage.Scenes.FindAll<Table.LastTrick.TarotLastTrickPresenter>().Single().Node;
        var buttons = new[] { "ShowLastTrick", "ChatButton" }.Select(name =>
            controls.Parent!.FindDeep(name)!.ScreenRect
        );
        // The buttons are held against the local hand only, the cards that share the bottom of the
        // screen with them.
        foreach (var button in buttons)
            faults.AddRange(
                piles
                    .GetLocalHandPileView()!
                    .CardViews.Where(card => card.Node.ScreenRect.Overlaps(button))
                    .Select(card =>
                        $"a button {TarotTables.Show(button)} lies over {card} {TarotTables.Show(card.Node.ScreenRect)}"
                    )
            );
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(app.Errors);
    }

    // The last trick opens above its button at the bottom right, clear of what each seat says, the seat at the right
    // of a table of four or five too.
    [Theory]
    [InlineData(4, 1280, 720)]
    [InlineData(5, 1920, 1080)]
    public void The_last_trick_open_leaves_what_every_seat_says_in_view(int seats, int width, int height)
    {
        using var app = TarotTables.SitDown(
            seats,
            width,
            height,
            LanguageId.French,
            out var player,
            player => player.Bid = TarotContractType.GuardAgainst
        );
        var lastTrick = app.Resolve<Table.LastTrick.TarotLastTrickModel>();
        player.PlayUntil(() => lastTrick.CurrentLastTrickCards.Count == seats);
        app.Until(() => app.FindButton("ShowLastTrick") is not null, 5, "the last trick's button");
        app.Wait(1);
        // The container opens on a click on the real button, so the button's wiring is covered
        // too.
        app.Click(app.FindButton("ShowLastTrick")!);
        app.Wait(1);

        var panel = app.Stage.Scenes.FindAll<Table.LastTrick.TarotLastTrickPresenter>().Single().LastTrickContainer;
        Assert.True(panel.ActiveInHierarchy);
        // The local player's seat is kept in here, as its bubble must stay clear as well.
        var all = app.Stage.Scenes.FindAll<TarotPlayerPanel>().Where(seat => seat.Node.ActiveInHierarchy).ToList();
        // All seats speak before the one wait, so their bubbles are up together when they are
        // measured.
        foreach (var seat in all)
            TarotTables.Say(app, player, seat, "CoreGame.Contract.GuardAgainstSlam");
        app.Wait(0.5);
        // The query is lazy: it runs for the check and again for the message, both after the wait.
        var faults = all.Select(seat => (seat, words: seat.SpeechBubblePresenter!.View.Bubble.Children[0].ScreenRect))
            .Where(said => said.words.Overlaps(panel.ScreenRect))
            .Select(said =>
                $"the last trick {TarotTables.Show(panel.ScreenRect)} lies over seat {said.seat.PanelIndex}'s words {TarotTables.Show(said.words)}"
            );
        Assert.True(!faults.Any(), string.Join("\n", faults));
        Assert.Empty(app.Errors);
    }

    // The seat's place on the table: its avatar, which the hand and the trick pile sit by.
    private static Vector2 Seat(HeadlessApp app, int pileIndex) =>
        app
            .Stage.Scenes.FindAll<TarotPlayerPanel>()
            .Single(panel => panel.Node.ActiveInHierarchy && panel.PanelIndex == pileIndex)
            .HandPileView!.Node.WorldPosition;
}
