using Orindel.Art.Cards;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Scenarios.Players;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Interaction;
using Orindel.Games.Canasta.Table.Melds;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Screens;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Chat;
using static Orindel.Games.Canasta.Rules.Model.CanastaRank;

namespace Orindel.Games.Canasta.Tests;

/// <summary>What sits side by side at the table stands clear of its neighbour, at both window shapes.</summary>
[Collection(nameof(RunsApart))]
public sealed class CanastaTableLayoutTests(ITestOutputHelper output)
{
    // World units: a tenth of the window's height each, 108 canvas units.
    private const float CanvasUnit = 10f / 1080;

    // Canvas units that a bubble keeps from the plate of the player who speaks.
    private const float Margin = 8;

    // Canvas units that the lowest card of the hand keeps from the window's bottom edge.
    private const float EdgeMargin = 12;

    // How far down a card its rank reaches, in the units of a card 252 high.
    private const float RankHeight = 66;

    // How far down a card its whole index reaches, its suit below its rank.
    private const float IndexHeight = 128;

    /// <summary>
    /// The buttons over two neighbouring columns keep a gap, and each holds its whole word, or its sign where the word
    /// cannot fit.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, LanguageId.English)]
    [InlineData(1920, 1080, LanguageId.German)]
    public void TheMeldButtonsOfNeighbouringColumnsStandApart(int width, int height, LanguageId language)
    {
        using var app = HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Canasta,
                Size = (width, height),
                Seed = 5,
                Language = language,
            },
            new Veteran { Level = 6 }
        );
        var player = new CanastaPlayer(app);
        player.SitDown(2);

        var (pairs, words) = (0, 0);
        while (pairs == 0 && player.AwaitTurn())
        {
            app.Click(player.Piles.Draw);
            app.Until(() =>
                player.Model.CanastaClientState is CanastaClientState.Meld or CanastaClientState.RoundResult
            );
            app.Wait(1);
            var buttons = app
                .Stage.Scenes.FindAll<CanastaCreateMeldButton>()
                .Where(button => button.Node.ActiveInHierarchy && button.IsVisible)
                .ToList();
            foreach (var button in buttons)
            {
                var word = button.Node.GetAllInChildren<Label>().SingleOrDefault();
                Assert.True(
                    word is null ? button.WordWidth > button.Node.Width : !word.Overflows,
                    $"{button} is too narrow for \"{word?.PlainText}\""
                );
                words += word is null ? 0 : 1;
            }
            var shown = buttons.Select(button => button.Node.WorldRect).OrderBy(rect => rect.Left).ToList();
            foreach (var (left, right) in shown.Zip(shown.Skip(1)))
            {
                var gap = right.Left - left.Right;
                output.WriteLine($"{left} | {right}: {gap / CanvasUnit:0.#} canvas units apart");
                // The buttons of columns further apart leave a whole column between them.
                if (gap > CanastaHandMeldController.ButtonGap * 3 * CanvasUnit)
                    continue;
                pairs++;
                Assert.Equal(CanastaHandMeldController.ButtonGap * CanvasUnit, gap, CanvasUnit);
            }
            player.FinishTurn();
        }

        Assert.True(pairs > 0, "no turn offered melds of two neighbouring columns");
        Assert.True(words > 0, "no button showed its word");
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(1280, 720, 4)]
    [InlineData(1024, 768, 2)]
    public void EveryMeldShowsTheRankOfEachCardAndHowManyItHolds(int width, int height, int seats)
    {
        using var app = HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Canasta,
                Size = (width, height),
                Seed = 5,
            },
            new Veteran { Level = 6 }
        );
        var player = new CanastaPlayer(app);
        player.SitDown(seats);
        var areas = app.Stage.Scenes.FindAll<CanastaMeldAreaPresenter>();
        for (var turn = 0; turn < 40 && !areas.Any(area => area.Melds.Any(meld => meld.AmountCards >= 5)); turn++)
        {
            Assert.True(player.AwaitTurn(), "the round ended before a meld of five");
            player.PlayTurn();
        }
        player.AwaitTurn();
        app.Wait(1);

        // The hand's columns too, each a rank of cards that hang one below the other.
        var columns = player
            .Piles.LocalHand!.CardViews.GroupBy(card => MathF.Round(card.Node.WorldRect.Center.X, 1))
            .Select(column => column.OrderByDescending(card => card.Node.WorldRect.Top).ToList());
        foreach (var column in columns)
            AssertEachRankShows($"the hand's {column[0].Rank} column", column);
        var covered = app.Stage.FindCoveredTexts().Select(hit => hit.Text).ToHashSet();
        foreach (var meld in areas.SelectMany(area => area.Melds))
        {
            var count = meld.Node.FindDeep("CardCount")!;
            var text = count.GetAllInChildren<Label>().Single();
            Assert.True(count.ActiveInHierarchy, $"meld {meld.PileIndex} shows no count");
            Assert.Equal($"{meld.AmountCards}", text.PlainText);
            Assert.DoesNotContain(text, covered);
            AssertEachRankShows($"meld {meld.PileIndex}", meld.CardViews);
        }
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// A hand of long columns, of one rank each: every card of each stays whole, clear of the window's bottom edge, and shows
    /// its rank, and the hand keeps below the piles and the melds, at each window shape.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 4)]
    [InlineData(1920, 1080, 4)]
    [InlineData(1024, 768, 4)]
    [InlineData(1280, 720, 6)]
    [InlineData(1024, 768, 6)]
    public void EveryCardOfALongColumnStaysInView(int width, int height, int kings)
    {
        CanastaRank[] others = [Four, Five, Six, Eight, Nine, Ten, Jack, Queen];
        List<(CanastaRank, CanastaSuit)> cards =
        [
            .. Enumerable.Repeat(King, kings).Select((rank, i) => (rank, (CanastaSuit)(i % 4))),
            (Seven, CanastaSuit.Hearts),
            (Seven, CanastaSuit.Spades),
            (Seven, CanastaSuit.Clubs),
            (Three, CanastaSuit.Spades),
            (Three, CanastaSuit.Clubs),
            .. others.Select(rank => (rank, CanastaSuit.Diamonds)),
        ];

        HandInView(
            width,
            height,
            cards,
            (columns, _) =>
            {
                Assert.Contains(columns, column => column.Count == kings);
                foreach (var column in columns)
                    AssertEachShows($"the hand's {column[0].Rank} column", column, RankHeight);
            }
        );
    }

    [Fact]
    public void AResizedWindowLaysTheHandOutAsItsOwnSizeWould()
    {
        using var app = HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Canasta,
                Size = (1024, 768),
                Seed = 5,
            },
            new Veteran { Level = 6 }
        );
        var player = new CanastaPlayer(app);
        player.SitDown(2);
        player.AwaitTurn();
        var hand = player.Piles.LocalHandView!;
        var factory = app.Resolve<CanastaCardViewFactory>();
        // A long column lifts the hand into the room above it, which the wider window has less of.
        foreach (var (i, view) in hand.CardViews.ToList().Index())
            factory
                .SetCardValues(view, (CanastaSuit)(i % 4), i < 6 ? King : Four + i % 8)
                .UpdateCardView(animate: false, forceUpdate: true);
        hand.Sort(animationTimeMultiplier: 0);
        app.Wait(0.5);

        app.Stage.Screen.Resize(1280, 720);
        app.Wait(0.5);
        var shown = hand.CardViews.ToDictionary(card => card, card => card.Node.WorldRect.Center);
        hand.Sort(animationTimeMultiplier: 0);
        app.Wait(0.5);
        foreach (var card in hand.CardViews)
            Assert.True(
                Vector2.Distance(shown[card], card.Node.WorldRect.Center) < 0.01f,
                $"{card} at {shown[card]}, laid out afresh at {card.Node.WorldRect.Center}"
            );
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Where the window leaves the room, at 4:3, each pair of a hand shows its upper card's whole index, its suit under
    /// its rank, though a longer column beside it closes its steps; at 16:9 the room below the melds holds a card and a
    /// step of its rank only.
    /// </summary>
    [Fact]
    public void WhereTheRoomAllowsEachCardOfAPairShowsItsWholeIndex()
    {
        CanastaRank[] pairs = [Four, Five, Six, Seven];
        CanastaRank[] singles = [Ten, Jack, Queen, King, Ace, Joker];
        List<(CanastaRank, CanastaSuit)> cards =
        [
            (Nine, CanastaSuit.Hearts),
            (Nine, CanastaSuit.Spades),
            (Nine, CanastaSuit.Diamonds),
            .. pairs.SelectMany(rank => new[] { (rank, CanastaSuit.Hearts), (rank, CanastaSuit.Clubs) }),
            .. singles.Select(rank => (rank, rank == Joker ? CanastaSuit.Undefined : CanastaSuit.Spades)),
        ];

        HandInView(
            1024,
            768,
            cards,
            (columns, _) =>
            {
                Assert.Equal(pairs.Length, columns.Count(column => column.Count == 2));
                Assert.Contains(columns, column => column.Count == 3);
                foreach (var column in columns)
                    AssertEachShows(
                        $"the hand's {column[0].Rank} column",
                        column,
                        column.Count == 2 ? IndexHeight : RankHeight
                    );
            }
        );
    }

    // A card raised for a meld leaves the card above it in its column its rank to read and to click.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void ARaisedCardLeavesTheRankOfTheCardAboveItInView(int width, int height)
    {
        CanastaRank[] pairs = [Four, Five, Six, Seven, Eight, Nine, Ten];
        List<(CanastaRank, CanastaSuit)> cards =
        [
            .. pairs.SelectMany(rank => new[] { (rank, CanastaSuit.Hearts), (rank, CanastaSuit.Clubs) }),
        ];

        HandInView(
            width,
            height,
            cards,
            (columns, app) =>
            {
                var pair = columns.First(column => column.Count == 2);
                pair[1].IsSelected = true;
                app.Wait(0.5);
                var (upper, lower) = (pair[0].Node.WorldRect, pair[1].CardEffectWrapper.WorldRect);
                var shown = (upper.Top - lower.Top) / upper.Height * CardArt.Height;
                Assert.True(shown >= RankHeight - 0.5f, $"the raised card leaves {shown:0} of the one above shown");
            }
        );
    }

    /// <summary>
    /// Gives a dealt hand the cards named, as far as it has cards, and checks its columns, top card first, each card
    /// whole above the window's bottom edge and none over the piles or the melds.
    /// </summary>
    private void HandInView(
        int width,
        int height,
        List<(CanastaRank, CanastaSuit)> cards,
        Action<List<List<CanastaCardView>>, HeadlessApp> check
    )
    {
        using var app = HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Canasta,
                Size = (width, height),
                Seed = 5,
            },
            new Veteran { Level = 6 }
        );
        var player = new CanastaPlayer(app);
        player.SitDown(2);
        player.AwaitTurn();
        var hand = player.Piles.LocalHandView!;
        var factory = app.Resolve<CanastaCardViewFactory>();
        foreach (var (view, (rank, suit)) in hand.CardViews.ToList().Zip(cards))
            factory.SetCardValues(view, suit, rank).UpdateCardView(animate: false, forceUpdate: true);
        hand.Sort(animationTimeMultiplier: 0);
        app.Wait(0.5);

        var columns = hand
            .CardViews.GroupBy(card => MathF.Round(card.Node.WorldRect.Center.X, 1))
            .Select(column => column.OrderByDescending(card => card.Node.WorldRect.Top).ToList())
            .ToList();
        var above = app
            .Stage.Scenes.FindAll<CanastaMeldAreaPresenter>()
            .Select(area => area.Node.WorldRect)
            .Append(app.Stage.Scenes.FindAll<CanastaUserFeedbackController>().Single().Node.WorldRect)
            .ToList();
        foreach (var column in columns)
        {
            var last = column[^1].Node.WorldRect;
            output.WriteLine($"{column[0].Rank}: last card {last}");
            // Its rim and corners in view too: a card that ends on the edge reads as cut off.
            Assert.True(
                last.Bottom >= -5 + EdgeMargin * CanvasUnit - 0.01f,
                $"the {column[0].Rank} column runs down to the bottom edge: {last}"
            );
            Assert.All(column, card => Assert.DoesNotContain(above, rect => rect.Overlaps(card.Node.WorldRect)));
        }
        check(columns, app);
        Assert.Empty(app.Errors);
    }

    /// <summary>Each card shows at least its rank at its top before the next one covers it.</summary>
    private void AssertEachRankShows(string what, IEnumerable<CanastaCardView> cards) =>
        AssertEachShows(what, cards, RankHeight);

    /// <summary>Each card shows at least the given height of its top before the next one covers it.</summary>
    private void AssertEachShows(string what, IEnumerable<CanastaCardView> cards, float height)
    {
        var rects = cards.Select(card => card.Node.WorldRect).ToList();
        foreach (var (upper, lower) in rects.Zip(rects.Skip(1)))
        {
            var shown = MathF.Abs(upper.Top - lower.Top) / upper.Height * CardArt.Height;
            output.WriteLine($"{what}: {shown:0} of a card's {CardArt.Height} shown");
            Assert.True(
                shown >= height - 0.5f,
                $"{what} hides part of a card's index: {shown:0} shown, {height} needed"
            );
        }
    }

    [Theory]
    [InlineData(1280, 720, 2)]
    [InlineData(1920, 1080, 2)]
    [InlineData(1280, 720, 4)]
    public void AnOpponentsGreetingLeavesTheirNamePlateInView(int width, int height, int seats)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Canasta, Size = (width, height) },
            new Veteran { Level = 6 }
        );
        var player = new CanastaPlayer(app);
        player.SitDown(seats);

        for (var seat = 1; seat < seats; seat++)
        {
            app.Resolve<IMessageBus>()
                .Publish(
                    new MatchChatMessages.MatchChatMessageReceived(
                        seat,
                        MatchChatContext.Text,
                        "CoreGame.Chat.GoodLuck",
                        IsPersistent: true
                    )
                );
            var node = app.Stage.Scenes.FindAll<CanastaPlayerPanel>().Single(panel => panel.PanelIndex == seat).Node;
            var bubble = node.FindDeep("Bubble")!;
            app.Until(() => bubble.ActiveInHierarchy);
            app.Wait(1);

            // The plate with its card count, and a margin around it that the bubble leaves free.
            var plate = node.FindDeep("Plate")!.WorldRect.Grow(Margin * CanvasUnit);
            var words = bubble.Children[0].WorldRect;
            var tail = bubble.Children[1].WorldRect;
            output.WriteLine($"seat {seat}: plate {plate}, bubble {words}, tail {tail}");
            Assert.False(words.Overlaps(plate), $"seat {seat}'s greeting {words} covers its plate {plate}");
            Assert.False(tail.Overlaps(plate), $"seat {seat}'s bubble tail {tail} covers its plate {plate}");
            var halfWidth = 5f * width / height;
            Assert.True(
                words.Left >= -halfWidth && words.Right <= halfWidth,
                $"seat {seat}'s greeting {words} runs out of the window"
            );
        }
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Every opponent speaks at once, the longest words of the language and then a face, while both sides' melds pass a
    /// thousand points: no bubble covers a meld area's label or any seat's plate, name or card count, and nothing
    /// covers a bubble's words.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 4, LanguageId.English)]
    [InlineData(1280, 720, 4, LanguageId.English)]
    [InlineData(1920, 1080, 4, LanguageId.English)]
    [InlineData(1024, 768, 4, LanguageId.German)]
    [InlineData(1280, 720, 4, LanguageId.German)]
    [InlineData(1920, 1080, 4, LanguageId.German)]
    [InlineData(1024, 768, 2, LanguageId.German)]
    public void NoSeatsBubbleCoversTheMeldLabelsOrTheSeats(int width, int height, int seats, LanguageId language)
    {
        using var app = HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Canasta,
                Size = (width, height),
                Language = language,
                Seed = 5,
            },
            new Veteran { Level = 6 }
        );
        var player = new CanastaPlayer(app);
        player.SitDown(seats);
        player.AwaitTurn();
        var bus = app.Resolve<IMessageBus>();
        foreach (var team in new[] { CanastaTeamMembership.Us, CanastaTeamMembership.Them })
            bus.Publish(
                new CanastaCoreGameBusMessages.MeldScoreUpdated(
                    [],
                    8888,
                    team,
                    CanastaScoreType.Normal,
                    IsInstant: true
                )
            );
        var l10n = app.Resolve<L10N>();
        var longest = MatchChatVocabulary.Phrases.MaxBy(key => l10n.GetText(key).Length)!;

        foreach (
            var (context, key) in new[] { (MatchChatContext.Text, longest), (MatchChatContext.Emoji, Emoji.Smile) }
        )
        {
            for (var seat = 0; seat < seats; seat++)
                if (player.Model.ConvertToLocalPlayerBasedIndex(seat) != 0)
                    bus.Publish(new MatchChatMessages.MatchChatMessageReceived(seat, context, key, IsPersistent: true));
            app.Wait(1);

            var bubbles = app
                .Stage.Scenes.FindAll<CanastaPlayerPanel>()
                .Where(panel => panel.Node.ActiveInHierarchy && !panel.IsLocalPlayer)
                .Select(panel => panel.Node.FindDeep("Bubble")!)
                .ToList();
            Assert.Equal(seats - 1, bubbles.Count(bubble => bubble.ActiveInHierarchy));
            var covered = app
                .Stage.FindCoveredTexts()
                .Where(hit =>
                    hit.Cover.Node.Path.Contains("/SpeechBubble/") || hit.Text.Node.Path.Contains("/SpeechBubble/")
                )
                .Select(hit => $"\"{hit.Text.PlainText}\" at {hit.Text.Node.Path} under {hit.Cover.Node.Path}")
                .ToList();
            Assert.True(covered.Count == 0, $"{key}:\n" + string.Join("\n", covered));
            var halfWidth = 5f * width / height;
            foreach (var bubble in bubbles)
            {
                var words = bubble.Children[0].WorldRect;
                output.WriteLine($"{key}: {bubble.Path} {words}");
                Assert.True(
                    words.Left >= -halfWidth && words.Right <= halfWidth && words.Top <= 5,
                    $"{words} runs out of the window"
                );
            }
        }
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The discard pile's marker, frozen, blocked or closed, leaves the row where the meld buttons stand over the hand's
    /// columns, the first of which lie below the pile.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void TheDiscardPilesMarkersLeaveTheMeldButtonsInView(int width, int height)
    {
        using var app = HeadlessApp.InLobby(
            new Options
            {
                Game = GameId.Canasta,
                Size = (width, height),
                Seed = 5,
            },
            new Veteran { Level = 6 }
        );
        var player = new CanastaPlayer(app);
        player.SitDown(2);
        player.AwaitTurn();

        var hand = app.Stage.Scenes.FindAll<CanastaLocalPlayerHandPileView>().Single();
        var button = app.Stage.Scenes.FindAll<CanastaCreateMeldButton>(includeInactive: true)[0].Node;
        hand.MeldButtonContainer.Active = button.Active = true;
        var feedback = app.Stage.Scenes.FindAll<CanastaUserFeedbackController>().Single();
        List<Node> markers =
        [
            feedback.IndicatorFrozen.Node,
            feedback.IndicatorBlocked.Node,
            feedback.IndicatorNeutral.Node,
        ];
        markers.ForEach(marker => marker.Active = true);
        app.Wait(0.5);

        var handRect = hand.Node.WorldRect;
        var row = new Rect(handRect.Left, button.WorldRect.Bottom, handRect.Width, button.WorldRect.Height);
        foreach (var marker in markers)
            Assert.False(
                marker.WorldRect.Overlaps(row),
                $"{marker.Name} {marker.WorldRect} covers the meld buttons' row {row}"
            );
    }
}
