/*
 * Builds the node trees for the seats and the hand, and hands the presenters made on the way back
 * through out parameters. Local must run before Opponents, because the local panel is the first
 * entry in the container's list. Opponent creates its own face-down hand view, whereas Local is
 * given one that exists already. The seat number runs through it all: it is the panel index, the
 * opponent's pile index and part of the node's name.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Screens;

/// <summary>The players around the table, with their hands.</summary>
internal static class SeatsTemplate
{
    /// <summary>The room that the local player's seat and the buttons leave to the hand.</summary>
    private static readonly Insets HandMargins = new(340, 0, 250, 0);

    /// <summary>The opponents of a table for so many players. All tables share the local player's seat.</summary>
    public static Node Opponents(int players, RommePlayerPanel local, out RommePlayerPanelsContainer container)
    {
        // The local panel goes first and the opponents follow from index 1, so a panel's place in
        // the list equals its PanelIndex.
        List<RommePlayerPanel> panels = [local];
        var seats = new Node($"PlayerAmount_{players}").Cover();
        for (var index = 1; index < players; index++)
        {
            // Centres the opponents on the top edge, 640 apart. Four players give -640, 0 and 640,
            // three give -320 and 320, and two give a single seat at 0. A seat at 0 is not left,
            // so it takes the right-hand bubble.
            var x = (index - players / 2f) * 640;
            seats.Add(Opponent(index, isLeft: x < 0, out var panel).Dock(Edge.Top, x, 8));
            panels.Add(panel);
        }
        return seats.With(container = new() { PlayerPanels = panels });
    }

    public static Node Local(RommePileView hand, out RommePlayerPanel panel)
    {
        var seat = PlayerSeatTemplate.Local(out var view, Small(out var score).Tint(Palette.Gold));
        // The local seat alone gets a HandScore; the opponents' presenters are built without one.
        var presenter = new RommeCoreGamePlayerPresenter { View = view, HandScore = score };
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

    /// <summary>The local player's hand along the bottom edge, and the buttons above its melds.</summary>
    public static Node Hand(
        Func<Node, IReadOnlyList<RommeCreateMeldButton>, RommeLocalPlayerHandPileView> create,
        out RommeLocalPlayerHandPileView hand
    )
    {
        const float bottom = 40;
        const float top = bottom + CardArt.Height;
        // One button for each meld colour. The colour itself is dropped, so just the number of
        // colours matters here.
        List<RommeCreateMeldButton> buttons =
        [
            .. RommeCardTemplate.MeldColors.Select(_ => new RommeCreateMeldButton()),
        ];
        // The hand node is top + 8 high. Taking off 8 and the bottom margin leaves exactly
        // CardArt.Height for the cards, so these numbers must change together.
        var cards = new Node("Cards").Cover(new Insets(0, 8, 0, bottom));
        hand = create(cards, buttons);
        // The buttons are docked above the top of the cards, with Lift added so that a raised card
        // has room beneath them.
        return new Node(
            "HandArea",
            new Node("Hand", cards)
                .Height(top + 8)
                .Dock(Edge.Bottom)
                .Wide()
                .With(new HitArea(), new RommePileLayouterHorizontal { MaxOffsetPerCard = 92 }, hand),
            new Node("MeldButtons", buttons.Select(MeldButton))
                .Size(0)
                .Dock(Edge.Bottom, 0, top + RommeCardTemplate.Lift + 44)
        ).Cover(HandMargins);
    }

    private static Node MeldButton(RommeCreateMeldButton button) =>
        ColorButton(button, Palette.Gold, Heading("CoreGame.MeldButton"))
            .Named("CreateMeldButton")
            .Compact()
            .Size(256, 72)
            .At(0, 0)
            .Do(node => node.Pivot = new(0, 0.5f));

    private static Node Opponent(int index, bool isLeft, out RommePlayerPanel panel)
    {
        // The counter's text and badge come out here because the fan layouter below needs both to
        // show the number of cards.
        var seat = PlayerSeatTemplate.Opponent(
            out var view,
            BoardTemplate.Counter(Palette.Paper, out var count).As(out var badge)
        );
        var presenter = new RommeCoreGamePlayerPresenter { View = view };
        var hand = new RommePileView
        {
            TypeId = RommePileType.PlayerHand,
            PileIndex = index,
            ForceFaceDown = true,
        };
        // The fan hangs from the name plate.
        var fan = new RommePileLayouterFan
        {
            FanRadius = -760,
            MinAngleLimit = -17,
            MaxAngleLimit = 17,
            MaxAngleBetweenCards = 3.4f,
            AmountCardsTextfield = count,
            AmountCardsBadge = badge,
        };
        var bubble = Bubble(isLeft ? BubbleSide.BelowLeft : BubbleSide.BelowRight, out var speech);
        panel = new()
        {
            PanelIndex = index,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
            HandPileView = hand,
        };
        // The hand is a zero-sized, click-through node scaled to 0.42, so the fan spreads from one
        // point without taking clicks meant for what lies under it.
        return Stack(
                new Node("Hand").Size(0).At(60, -68).Scaled(0.42f).ClickThrough().With(fan, hand),
                seat.With(presenter),
                isLeft ? bubble.At(-196, -56) : bubble.At(212, -28)
            )
            .Named($"Seat_{index}")
            .With(panel);
    }

    /// <summary>
    /// Ties a new presenter to the bubble's view and returns the node that carries it; the side
    /// decides where the bubble sits relative to the seat.
    /// </summary>
    private static Node Bubble(BubbleSide side, out SpeechBubblePresenter presenter) =>
        SpeechBubbleTemplate.Build(out var view, side).With(presenter = new() { View = view });
}
