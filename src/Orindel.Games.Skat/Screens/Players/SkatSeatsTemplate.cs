using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Piles;

namespace Orindel.Games.Skat.Screens.Players;

public sealed class SkatPlayerPanel : BasePlayerPanel<SkatSuit, SkatRank, SkatPileType, SkatCardView, SkatCardLocation>;

/// <summary>The three seats of the table: the local player's, and the next two players' to the left and right.</summary>
public sealed class SkatCoreGamePlayerPanels
    : BasePlayerPanelsContainer<SkatSuit, SkatRank, SkatPileType, SkatCardView, SkatCardLocation>
{
    /// <summary>The table's other places, which are in use while the seats are.</summary>
    public required IReadOnlyList<SkatCardLocation> Places { get; init; }

    protected override void RegisterHandPiles(bool register)
    {
        base.RegisterHandPiles(register);
        foreach (var place in Places)
            RegisterPile(place, register);
    }
}

/// <summary>The three seats: the local player at the bottom, the next two at the top left and right.</summary>
internal static class SkatSeatsTemplate
{
    public const float OpponentX = 380;

    public static Node Seats(
        SkatCardLocation hand,
        IReadOnlyList<SkatCardLocation> places,
        out SkatCoreGamePlayerPanels container
    )
    {
        var local = Local(hand, out var localPanel);
        var left = Opponent(1, out var leftPanel).Dock(Edge.Top, -OpponentX, 8);
        var right = Opponent(2, out var rightPanel).Dock(Edge.Top, OpponentX, 8);
        return new Node("PlayerAmount_3", local, left, right)
            .Cover()
            .With(container = new() { PlayerPanels = [localPanel, leftPanel, rightPanel], Places = places });
    }

    private static Node Local(SkatCardLocation hand, out SkatPlayerPanel panel)
    {
        var seat = PlayerSeatTemplate.Local(out var view, Small(out var score).Tint(Palette.Gold));
        var presenter = Presenter(view, score, seat, out var marks);
        var second = SecondPlace().Dock(Edge.Top, 260, -4);
        var bubble = Bubble(BubbleSide.AboveRight, isLocal: true, second, out var speech).Dock(Edge.Top, 0, -4);
        panel = new()
        {
            PanelIndex = 0,
            IsLocalPlayer = true,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
            HandPileView = hand,
        };
        return Stack(
                seat.With(presenter),
                marks.Position.Dock(Edge.Top, 0, 152),
                marks.Announcement.Dock(Edge.TopRight, -110, 20),
                marks.Banner.Dock(Edge.Bottom, 0, 30),
                bubble,
                second
            )
            .Named("Seat_0")
            .With(panel)
            .Dock(Edge.BottomLeft, 84, 40);
    }

    private static Node Opponent(int index, out SkatPlayerPanel panel)
    {
        var seat = PlayerSeatTemplate.Opponent(
            out var view,
            Pill(Palette.Paper, Strong(out var score)).Pad(10, 0).Height(56).MinWidth(56).ClickThrough()
        );
        var presenter = Presenter(view, score, seat, out var marks);
        var hand = new SkatCardLocation
        {
            TypeId = SkatPileType.Hand,
            PileIndex = index,
            ForceFaceDown = true,
        };
        var fan = new SkatLayouterFan
        {
            FanRadius = -760,
            MinAngleLimit = -15,
            MaxAngleLimit = 15,
            MaxAngleBetweenCards = 3f,
            AnimationTime = SkatTableCards.MoveSeconds,
        };
        var second = SecondPlace();
        // Both opponents speak from the left of their seat: right of the right one, the game's info panels would cover it.
        var bubble = Bubble(BubbleSide.BelowLeft, isLocal: false, second, out var speech);
        panel = new()
        {
            PanelIndex = index,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
            HandPileView = hand,
        };
        return Stack(
                new Node("Hand").Size(0).At(60, -72).Scaled(0.42f).ClickThrough().With(fan, hand),
                seat.With(presenter),
                marks.Position.Dock(Edge.TopLeft, -8, 104),
                marks.Announcement.Dock(Edge.BottomRight, -40, -22),
                marks.Banner.Dock(Edge.TopRight, 40, 20),
                bubble.At(-196, -56),
                second.At(-196, -176)
            )
            .Named($"Seat_{index}")
            .With(panel);
    }

    /// <summary>The seat's marks: its place in the round, the declared game, and the declarer's banner.</summary>
    private sealed record Marks(Node Position, Node Announcement, Node Banner);

    private static SkatCoreGamePlayerPresenter Presenter(PlayerSeatView view, Label score, Node seat, out Marks marks)
    {
        var position = Pill(Palette.Gold, Small(out var positionText).OnLight()).Pad(14, 2).Named("PositionText");
        var announcement = Pill(Palette.Night.WithAlpha(0.9f), Small(out var announcementText).Tint(Palette.Gold))
            .Pad(14, 2)
            .Named("AnnouncementInfo");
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
            PositionText = positionText,
            AnnouncementText = announcementText,
            BannerText = bannerText,
        };
    }

    /// <summary>The bubble in its usual place, which moves to the second place for the lines that go there.</summary>
    private static Node Bubble(
        BubbleSide side,
        bool isLocal,
        Node second,
        out SkatCoreGameSpeechBubblePresenter presenter
    )
    {
        var first = SpeechBubbleTemplate.Build(out var view, side);
        return first.With(
            presenter = new()
            {
                View = view,
                IsLocalSeat = isLocal,
                BubbleLocations = [first, second],
            }
        );
    }

    private static Node SecondPlace() => new Node("SpeechBubbleSecondPlace").Size(0).Free().ClickThrough();
}
