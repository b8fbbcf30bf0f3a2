/*
 * Builds the node tree of a three-seat table and ties each seat's views to a presenter and a
 * panel. Seats calls Local for index 0 and Opponent for 1 and 2, then gives the three panels, with
 * the table's other places, to one container. The builders return their node and pass the panel or
 * presenter back through an out parameter, so a seat must be built before the container that
 * refers to it.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Piles;

namespace Orindel.Games.Skat.Table.Screens;

public sealed class SkatPlayerPanel : BasePlayerPanel<SkatSuit, SkatRank, SkatPileType, SkatCardView, SkatCardLocation>;

public sealed class SkatPlayerPanelsContainer
    : BasePlayerPanelsContainer<SkatSuit, SkatRank, SkatPileType, SkatCardView, SkatCardLocation>
{
    /// <summary>The table's other places, which are in use while the seats are.</summary>
    public required IReadOnlyList<SkatCardLocation> Places { get; init; }

    /// <summary>
    /// The same flag goes to the base and to each place, so the places are registered and
    /// unregistered together with the hand piles.
    /// </summary>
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
    /// <summary>
    /// Horizontal offset of an opponent's seat from its top dock; the left seat uses it negated, so
    /// the two sit at -380 and 380.
    /// </summary>
    public const float OpponentX = 380;

    public static Node Seats(
        SkatCardLocation hand,
        IReadOnlyList<SkatCardLocation> places,
        out SkatPlayerPanelsContainer container
    )
    {
        var local = Local(hand, out var localPanel);
        var left = Opponent(1, isLeft: true, out var leftPanel).Dock(Edge.Top, -OpponentX, 8);
        var right = Opponent(2, isLeft: false, out var rightPanel).Dock(Edge.Top, OpponentX, 8);
        // The panels stand in the order of their PanelIndex, 0 to 2; keep both in step when seats
        // change.
        return new Node("PlayerAmount_3", local, left, right)
            .Cover()
            .With(container = new() { PlayerPanels = [localPanel, leftPanel, rightPanel], Places = places });
    }

    private static Node Local(SkatCardLocation hand, out SkatPlayerPanel panel)
    {
        // The score label is placed in the seat and also given to the presenter, so what the
        // presenter writes appears here.
        var seat = PlayerSeatTemplate.Local(out var view, Small(out var score).Tint(Palette.Gold));
        var presenter = new SkatPlayerPresenter { View = view, Score = score };
        var bubble = Bubble(BubbleSide.AboveRight, out var speech).Dock(Edge.Top, 0, -4);
        panel = new()
        {
            PanelIndex = 0,
            IsLocalPlayer = true,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
            HandPileView = hand,
        };
        return Stack(seat.With(presenter), bubble).Named("Seat_0").With(panel).Dock(Edge.BottomLeft, 84, 40);
    }

    private static Node Opponent(int index, bool isLeft, out SkatPlayerPanel panel)
    {
        var seat = PlayerSeatTemplate.Opponent(
            out var view,
            Pill(Palette.Paper, Strong(out var score)).Pad(10, 0).Height(56).MinWidth(56).ClickThrough()
        );
        var presenter = new SkatPlayerPresenter { View = view, Score = score };
        // The pile index equals the panel index, and the cards are forced face down whatever faces
        // they hold.
        var hand = new SkatCardLocation
        {
            TypeId = SkatPileType.Hand,
            PileIndex = index,
            ForceFaceDown = true,
        };
        // The limits span 30 and the gap is capped at 3, so 11 cards, with 10 gaps, fill the span
        // at the widest gap.
        var fan = new SkatLayouterFan
        {
            FanRadius = -760,
            MinAngleLimit = -15,
            MaxAngleLimit = 15,
            MaxAngleBetweenCards = 3f,
            AnimationTime = SkatTableCards.MoveSeconds,
        };
        var bubble = Bubble(isLeft ? BubbleSide.BelowLeft : BubbleSide.BelowRight, out var speech);
        panel = new()
        {
            PanelIndex = index,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
            HandPileView = hand,
        };
        // The hand node has no size of its own and lets clicks through; it comes first in the
        // stack, before the seat and the bubble. The bubble's offset depends on the side.
        return Stack(
                new Node("Hand").Size(0).At(60, -72).Scaled(0.42f).ClickThrough().With(fan, hand),
                seat.With(presenter),
                isLeft ? bubble.At(-196, -56) : bubble.At(212, -28)
            )
            .Named($"Seat_{index}")
            .With(panel);
    }

    /// <summary>
    /// Build fills the view before With's argument is evaluated, so the presenter can be made from
    /// it in the same expression.
    /// </summary>
    private static Node Bubble(BubbleSide side, out SpeechBubblePresenter presenter) =>
        SpeechBubbleTemplate.Build(out var view, side).With(presenter = new() { View = view });
}
