using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Locations;

namespace Orindel.Games.Skat.Screens.Players;

/// <summary>The three seats: the local player at the bottom, the next two at the top left and right.</summary>
internal static class SkatSeatsTemplate
{
    // The opponents sit so near the middle that the right one's game and its place in the round fit side by side
    // left of the game's info panels.
    public const float OpponentX = 340;

    // An opponent's portrait stands at the left end of its seat, as wide as the seat is high.
    private const float PortraitSize = 132;

    // How far the local player's place hangs below the plate, just lapping over its rim, and how much higher than
    // the window's edge the seat stands for it.
    private const float LocalPlaceDrop = 30;
    private const float LocalSeatLift = 14;

    // An opponent's fan hangs below its pivot, small under the seat; laid open it shows a little larger.
    private const float HandRadius = 760;
    private const float HandScale = 0.42f;
    private const float FaceUpScale = 0.5f;

    // How much lower than the fan, in canvas units, an opponent's open row hangs: below the mark under its plate and
    // above the skat.
    private const float FaceUpDrop = 52;

    /// <summary>How far apart the open cards of an opponent's hand lie, in card units.</summary>
    public const float FaceUpCardOffsetX = 64;

    public static Node Seats(
        out SkatCoreGamePlayerPanels container,
        out IReadOnlyList<SkatRemotePlayerLocation> opponentHands
    )
    {
        var local = Local(out var localPanel, out var localBubble);
        var left = Opponent(1, out var leftPanel, out var leftBubble, out var leftHand).Dock(Edge.Top, -OpponentX, 8);
        var right = Opponent(2, out var rightPanel, out var rightBubble, out var rightHand)
            .Dock(Edge.Top, OpponentX, 8);
        opponentHands = [leftHand, rightHand];
        return new Node("PlayerAmount_3", local, left, right)
            .Cover()
            .With(
                container = new()
                {
                    LocalPlayerPresenter = localPanel,
                    LeftPlayerPresenter = leftPanel,
                    RightPlayerPresenter = rightPanel,
                    LocalPlayerSpeechBubblePresenter = localBubble,
                    LeftSpeechBubblePresenter = leftBubble,
                    RightSpeechBubblePresenter = rightBubble,
                }
            );
    }

    private static Node Local(out SkatCoreGamePlayerPresenter presenter, out SkatCoreGameSpeechBubblePresenter speech)
    {
        var seat = PlayerSeatTemplate.Local(out var view, Small(out var score).Tint(Palette.Gold));
        presenter = Presenter(view, score, out var marks);
        // Where the seat stood before it made room for its place: just below the last trick.
        var second = SecondPlace().Dock(Edge.Top, 260, -4 + LocalSeatLift);
        var bubble = Bubble(BubbleSide.AboveRight, second, out speech).Dock(Edge.Top, 0, -4);
        return Stack(
                seat.With(presenter),
                // A tab below the plate: over the ring it would hide the portrait's turn timer.
                marks.Position.Dock(Edge.Bottom, 0, -LocalPlaceDrop),
                marks.Announcement.Dock(Edge.TopRight, -110, 20),
                // Over the portrait's right shoulder, growing away from the face and the plate and above a hand still held.
                marks.Banner.Dock(Edge.TopLeft, 196, -66),
                bubble,
                second
            )
            .Named("Seat_0")
            .Dock(Edge.BottomLeft, 84, 40 + LocalSeatLift);
    }

    private static Node Opponent(
        int index,
        out SkatCoreGamePlayerPresenter presenter,
        out SkatCoreGameSpeechBubblePresenter speech,
        out SkatRemotePlayerLocation hand
    )
    {
        var seat = PlayerSeatTemplate.Opponent(
            out var view,
            Pill(Palette.Paper, Strong(out var score)).Pad(10, 0).Height(56).MinWidth(56).ClickThrough()
        );
        presenter = Presenter(view, score, out var marks);
        // The left hand's open row runs right from under its seat, the right one's ends there; it hangs below the
        // declarer's game and bid, which would otherwise hide the indices of the cards laid open in an open game.
        var faceUp = new Node("CardContainerFaceUpCards")
            .Size(0)
            .At(index == 1 ? -150 : 150, -HandRadius - 80 - FaceUpDrop / HandScale)
            .Scaled(FaceUpScale / HandScale);
        hand = new SkatRemotePlayerLocation
        {
            Location = index == 1 ? SimSkatCardLocation.Midhand : SimSkatCardLocation.Rearhand,
            ForceUpsideDown = true,
            ShadowType = LocationShadowType.RemotePlayerHand,
            Offset = -HandRadius,
            Angle = 3,
            Inverse = index == 1,
            CardContainerFaceUpCards = faceUp,
            FaceUpCardOffsetX = FaceUpCardOffsetX,
        };
        var second = SecondPlace();
        // Both opponents speak from the left of their seat: right of the right one, the game's info panels would cover it.
        var bubble = Bubble(BubbleSide.BelowLeft, second, out speech);
        return Stack(
                new Node("Hand", faceUp)
                    .Size(0)
                    .At(60, -72 + HandScale * HandRadius)
                    .Scaled(HandScale)
                    .ClickThrough()
                    .With(hand),
                seat.With(presenter),
                // Under the name, right of the portrait: the ring stays whole, and the bubble below the ring has no
                // word in its tail, while it stays above the announce panel.
                marks.Position.Dock(Edge.TopLeft, PortraitSize + 8, 98),
                // The game juts out past the plate's right end: the right seat's a little further, clear of its place in
                // the round ("Middlehand" or the forehand's mark) and still short of the game's info panels; the left
                // seat's no further, leaving room for the right seat's speech bubble.
                marks.Announcement.Dock(Edge.BottomRight, index == 1 ? -40 : -50, -22),
                // Below the plate, over the fan of cards, leaving its name and score in sight.
                marks.Banner.Dock(Edge.TopRight, -12, 100),
                bubble.At(-196, -56),
                second.At(-196, -176)
            )
            .Named($"Seat_{index}");
    }

    /// <summary>The seat's marks: its place in the round, the declared game, and the declarer's banner.</summary>
    private sealed record Marks(Node Position, Node Announcement, Node Banner);

    private static SkatCoreGamePlayerPresenter Presenter(PlayerSeatView view, Label score, out Marks marks)
    {
        // The forehand's place is lit in gold with a play mark: they lead the round.
        var starter = Pill(
                Palette.Gold,
                Row(Icon(MaterialIconKind.Play, 32), Small(out var starterText)).Gap(4).OnLight()
            )
            .Pad(14, 2)
            .Named("PositionTextContainerStarter");
        var other = Pill(Palette.Sand, Small(out var otherText).OnLight()).Pad(14, 2).Named("PositionTextContainer");
        var position = Stack(starter, other).Named("PositionText").ClickThrough();
        var announcement = AnnouncementInfoListTemplate.Build(out var announcementList);
        var won = Shape(Shapes.Ribbon(Palette.Go)).Cover();
        var lost = Shape(Shapes.Ribbon(Palette.Berry)).Cover();
        var banner = Stack(won, lost, Row(Strong(out var bannerText)).OnDark().Pad(new Insets(40, 4, 40, 14)))
            .Named("Banner")
            .ClickThrough();
        view.Animator.Layer(
                "Position",
                State("Hidden", Clip(0).Fade(position, 0, 0)).When("ShowPositionText", "Shown"),
                State("Shown", Clip(0.2f).Fade(position, 0, 1)).Unless("ShowPositionText", "Hidden")
            )
            .Layer(
                "Banner",
                State("NoBanner", Clip(0).Fade(banner, 0, 0))
                    .On("ShowWinnerBanner", "Winner")
                    .On("ShowLoserBanner", "Loser"),
                State(
                        "Winner",
                        Clip(0.35f)
                            .Fade(banner, 0, 1)
                            .Fade(won, 1, 1)
                            .Fade(lost, 0, 0)
                            .Scale(banner, 0.6f, 1, Ease.OutBack)
                    )
                    .On("HideBanners", "Hiding"),
                State(
                        "Loser",
                        Clip(0.35f)
                            .Fade(banner, 0, 1)
                            .Fade(won, 0, 0)
                            .Fade(lost, 1, 1)
                            .Scale(banner, 0.6f, 1, Ease.OutBack)
                    )
                    .On("HideBanners", "Hiding"),
                State("Hiding", Clip(0.2f).Fade(banner, 1, 0)).Then("NoBanner")
            );
        marks = new(position, announcement, banner);
        return new()
        {
            View = view,
            Score = score,
            PositionTextContainerStarter = starter,
            PositionTextContainer = other,
            PositionTexts = [starterText, otherText],
            AnnouncementInfoListView = announcementList,
            BannerText = bannerText,
        };
    }

    /// <summary>The bubble in its usual place, which moves to the second place for the lines that go there.</summary>
    private static Node Bubble(BubbleSide side, Node second, out SkatCoreGameSpeechBubblePresenter presenter)
    {
        var first = SpeechBubbleTemplate.Build(out var view, side);
        return first.With(presenter = new() { View = view, BubbleLocations = [first, second] });
    }

    private static Node SecondPlace() => new Node("SpeechBubbleSecondPlace").Size(0).Free().ClickThrough();
}
