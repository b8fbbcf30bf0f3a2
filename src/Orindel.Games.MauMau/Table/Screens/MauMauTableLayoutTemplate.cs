/*
 * Builds the node tree of one table for two to four players and the MauMauCoreGameContainer
 * through which the screen controls it. Build makes the local hand, then a seat and a hand for
 * each opponent, then the centre, and finally gathers the card locations under one node for the
 * card container. Centre wires the piles to an animator whose events time the reshuffle. The small
 * indicator methods each return a node and pass their widget out, so that a seat's presenter can
 * be given it. Positions are measured from the middle of the table, with y growing upwards.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Games.MauMau.Table.Centre;
using Orindel.Games.MauMau.Table.Locations;
using Orindel.Games.MauMau.Table.Players;

namespace Orindel.Games.MauMau.Table.Screens;

/// <summary>
/// One table for so many players: the local hand along the bottom, the opponents around the top in turn order, the
/// draw and discard piles in the middle with the spot a reshuffle parks the top card on, and a fallback for the rest.
/// </summary>
internal static class MauMauTableLayoutTemplate
{
    /// <summary>
    /// Opponent also compares against this value to find seats on the top row, so the seats up
    /// there have to use the constant itself.
    /// </summary>
    private const float TopRow = 418;
    /// <summary>
    /// The two pile positions also place the drop zone, the action indicator and the flight of the
    /// reshuffle, so moving a pile here moves those along with it.
    /// </summary>
    private static readonly Vector2 DrawAt = new(-150, 70);
    private static readonly Vector2 DiscardAt = new(150, 70);

    // Where each opponent sits, by place after the local player; turns go round clockwise.
    private static readonly Dictionary<int, Vector2[]> Opponents = new()
    {
        [2] = [new(0, TopRow)],
        [3] = [new(-470, TopRow), new(470, TopRow)],
        [4] = [new(-690, 200), new(0, TopRow), new(690, 200)],
    };

    /// <summary>
    /// Takes 2, 3 or 4 players; another count has no entry in Opponents and the lookup throws. The
    /// returned node is hidden until the screen presenter activates it.
    /// </summary>
    public static Node Build(int players, out MauMauCoreGameContainer container)
    {
        // Created first because the hand takes it as an init value, although it goes into the tree
        // as the last child.
        var dragLayer = new Node("DragLayer").Size(0).At(0, 0).ClickThrough();
        // Order 0 is the local player; the opponents count up from 1. The angle limits span 32,
        // and at 3.1 between cards eleven cards use 31 of it, so a larger hand has to lie closer
        // to stay within them.
        var hand = new MauMauLocalPlayerLocation
        {
            Order = 0,
            DragLayer = dragLayer,
            Offset = 1500,
            SelectedOffset = 44,
            MinAngleLimit = 16,
            MaxAngleLimit = -16,
            MaxAngleBetweenCards = 3.1f,
            ShadowType = LocationShadowType.PlayerHand,
        };
        // The node is lowered by the hand's own offset, here to y = -1850, so a change of Offset
        // moves the node too and the hand keeps to the line at -350.
        var handNode = new Node("LocalHand").Size(0).At(0, -350 - hand.Offset).With(hand);

        List<Node> seats = [];
        List<MauMauCoreGamePlayerPresenter> opponentPanels = [];
        List<MauMauCoreGameSpeechBubblePresenter> opponentBubbles = [];
        List<Node> opponentHands = [];
        // The index plus one is the place after the local player. With four players order 1 sits
        // left, 2 at the top and 3 right. Panels and bubbles are added in the same pass, so entry
        // 0 of both lists belongs to order 1.
        foreach (var (i, at) in Opponents[players].Index())
        {
            seats.Add(Opponent(i + 1, at, out var panel, out var bubble));
            opponentPanels.Add(panel);
            opponentBubbles.Add(bubble);
            // The hand hangs 160 below its seat at half size, so the single opponent of a
            // two-player table has its cards at y = 258.
            opponentHands.Add(
                new Node($"OpponentHand_{i + 1}")
                    .Size(0)
                    .At(at.X, at.Y - 160)
                    .Scaled(0.5f)
                    .ClickThrough()
                    .With(
                        new MauMauRemotePlayerLocation
                        {
                            Order = i + 1,
                            ForceUpsideDown = true,
                            ShadowType = LocationShadowType.RemotePlayerHand,
                        }
                    )
            );
        }

        var local = Local(out var localPanel, out var localBubble);
        var centre = Centre(out var drawPile, out var discard, out var draw, out var park, out var fallback);
        // The card container is given this one node as its location root, so a new card location
        // belongs under it and not beside it.
        var locations = new Node("CardLocations", [.. opponentHands, centre, handNode]).Cover();
        var cards = new MauMauCardLocationContainer
        {
            CardLocationContainers = [locations],
            CardViewTemplate = MauMauCardTemplate.Build,
        };
        var panels = new MauMauCoreGamePlayerPanels
        {
            LocalPlayerPanel = localPanel,
            LocalPlayerBubble = localBubble,
            OpponentPanels = opponentPanels,
            OpponentBubbles = opponentBubbles,
        };
        // The container holds the same card and panel objects that are attached to the table's
        // node below, so its Reset, Init and Stop act on the visible table.
        container = new MauMauCoreGameContainer
        {
            CardLocationContainer = cards,
            CoreGamePlayerPanels = panels,
            DrawPileButton = drawPile,
        };
        // The drop zone is centred on the height of the piles and reaches 460 to either side, well
        // past both pile positions at 150, so a card need not be dropped exactly on the discard
        // pile.
        return new Node(
            $"PlayerAmount_{players}",
            [
                DirectionIndicator().At(0, DrawAt.Y),
                new Node("DropZone").Size(920, 520).At(0, DrawAt.Y).With(new HitArea(), new MauMauDropZone()),
                .. seats,
                locations,
                ActionIndicator().At(DiscardAt.X + 210, DiscardAt.Y + 40),
                local,
                dragLayer,
            ]
        )
            .Cover()
            .Hidden()
            .With(new HitArea(), cards, panels, container);
    }

    private static Node Centre(
        out GenericButton drawPile,
        out MauMauDiscardCardLocation discard,
        out MauMauDrawLocation draw,
        out MauMauCardLocation park,
        out MauMauCardLocation fallback
    )
    {
        // Filled layer by layer from the bottom, so the same index in both lists means the same
        // layer of the stack.
        List<Image> backs = [];
        List<Image> shadows = [];
        var stack = new Node("Stack");
        // Each layer is shifted by 1.5 and 3 from the one below, which puts the top one at (7.5,
        // 15) and makes the pile look thick. The out variables are new in each pass, so each
        // callback adds its own layer's pictures.
        for (var i = 0; i < 6; i++)
            stack.Add(
                new Node(
                    $"Layer_{i}",
                    Picture(out Image shadow, CardArt.Width, CardArt.Height).At(0, -6),
                    Picture(out Image back, CardArt.Width, CardArt.Height)
                )
                    .CardSized()
                    .At(i * 1.5f, i * 3)
                    .Do(_ =>
                    {
                        backs.Add(back);
                        shadows.Add(shadow);
                    })
            );
        stack.CardSized();
        var count = Badge(out var amount).At(CardArt.Width / 2 - 10, -CardArt.Height / 2 + 10);
        // A single card back that stands for the whole discard pile on its way to the draw pile;
        // only the Reshuffle clip shows it.
        var flying = Picture(CardArt.Back(), CardArt.Width, CardArt.Height).Named("ReshuffleStack").Hidden();
        // The count lies beside the stack and not inside it, because the loop further down turns
        // each child of the stack into a layer with a threshold. Both are inside the pressable
        // node and wobble with it.
        var deckNode = Pressable(out drawPile, Stack(stack, count))
            .Named("DrawPile")
            .CardSized()
            .At(DrawAt.X, DrawAt.Y);

        discard = new MauMauDiscardCardLocation
        {
            Location = SimMauMauCardLocation.Discard,
            ShadowType = LocationShadowType.OnTable,
        };
        draw = new MauMauDrawLocation
        {
            Location = SimMauMauCardLocation.Draw,
            ShadowType = LocationShadowType.OnStack,
        };
        park = new MauMauCardLocation
        {
            ShadowType = LocationShadowType.OnTable,
            Location = (SimMauMauCardLocation)(-2),
        };
        // The parking spot is no location that a message names; the fallback is the layout's only unknown one.
        fallback = new MauMauCardLocation { Location = SimMauMauCardLocation.Unknown };

        // The reshuffle depends on its timing: the card back flies until 0.45, where the first
        // event has the discarded cards removed, and it is hidden just after landing. The deck
        // then wobbles until 1.05, and the finishing event comes at 1.1. That event has to stay
        // behind the removal and inside the 1.3 seconds of the clip, or the presenter would not
        // hear of the two steps in order.
        var layerAnimator = new Animator(
            State("Idle").On("Shuffle", "Shuffle").On("Reshuffle", "Reshuffle").On("Reset", "Idle"),
            State(
                    "Shuffle",
                    Clip(0.7f)
                        .Rotate(deckNode, (0, 0), (0.15f, -6), (0.3f, 6), (0.45f, -4), (0.6f, 0))
                        .Scale(deckNode, (0, 1), (0.35f, 1.06f), (0.7f, 1))
                )
                .Then("Idle"),
            State(
                    "Reshuffle",
                    Clip(1.3f)
                        .Show(flying)
                        .Move(flying, DiscardAt, DrawAt, Ease.InOutSine)
                        .During(0, 0.45f)
                        .Raise(0.45f, MauMauCenterCardsPresenter.RemoveDiscardedCardsEvent)
                        .Hide(flying, 0.46f)
                        .Rotate(deckNode, (0.45f, 0), (0.6f, -8), (0.75f, 8), (0.9f, -5), (1.05f, 0))
                        .Raise(1.1f, MauMauCenterCardsPresenter.ReshuffleFinishedEvent)
                )
                .Then("Idle")
        );
        // A layer shows once the pile holds more than six times its index. With 13 cards the
        // thresholds 0, 6 and 12 are passed and three layers show; all six need more than 30
        // cards. Each has an animator layer of its own, so they switch independently of each other
        // and of the shuffle clips.
        foreach (var (i, layer) in stack.Children.Index())
        {
            var threshold = i * 6;
            layerAnimator.Layer(
                $"Stack_{i}",
                State("Off", Clip(0).Hide(layer)).When(a => a.GetInteger("DrawPileCardAmount") > threshold, "On"),
                State("On", Clip(0).Show(layer)).When(a => a.GetInteger("DrawPileCardAmount") <= threshold, "Off")
            );
        }
        // The two conditions exclude each other and cover all amounts, so the badge settles in one
        // state and an empty pile shows no zero.
        layerAnimator.Layer(
            "Count",
            State("NoCount", Clip(0).Hide(count)).When(a => a.GetInteger("DrawPileCardAmount") > 0, "Count"),
            State("Count", Clip(0).Show(count)).When(a => a.GetInteger("DrawPileCardAmount") <= 0, "NoCount")
        );

        // The reshuffle spot lies exactly on the discard pile, so the top card can change its
        // location without moving on the table.
        var centre = new Node(
            "Centre",
            deckNode,
            new Node("DrawLocation").Size(0).At(DrawAt.X, DrawAt.Y).With(draw),
            new Node("DiscardLocation").Size(0).At(DiscardAt.X, DiscardAt.Y).ClickThrough().With(discard),
            new Node("ReshuffleSpot").Size(0).At(DiscardAt.X, DiscardAt.Y).ClickThrough().With(park),
            flying,
            new Node("Fallback").Size(0).At(0, DrawAt.Y).Hidden().With(fallback)
        ).Cover();
        // The presenter gets the animator that raises its two reshuffle events, and the same pile
        // locations that stand in the tree above.
        return centre.With(
            layerAnimator,
            new MauMauDeckView { CardImages = backs, CardShadowImages = shadows },
            new MauMauCenterCardsPresenter
            {
                DrawCardLocation = draw,
                DiscardCardLocation = discard,
                DiscardCardLocationTempReshuffle = park,
                Animator = layerAnimator,
                DrawPileCount = amount,
            }
        );
    }

    private static Node Opponent(
        int order,
        Vector2 at,
        out MauMauCoreGamePlayerPresenter panel,
        out MauMauCoreGameSpeechBubblePresenter bubble
    )
    {
        var seat = PlayerSeatTemplate.Opponent(out var view, CardCount(out var count));
        // The three marks share one place beside the panel. The seats at x = -690 and x = -470 get
        // 330, while the middle and right seats get -340.
        var indicators = Stack(
                PhaseIndicator(out var phase),
                NominateIndicator(out var nominate),
                LastCardIndicator(out var lastCard)
            )
            // Left of the panel, clear of its portrait, but a seat at the window's left edge has no room there, nor a
            // seat on the top row left of the middle, whose left is under the menu and rules buttons: they show them
            // past their end.
            .At(at.X < -600 || (at.X < 0 && at.Y >= TopRow) ? 330 : -340, 0);
        panel = new MauMauCoreGamePlayerPresenter
        {
            View = view,
            CardAmount = count,
            GamePhaseIndicatorWidget = phase,
            NominateSuitIndicatorWidget = nominate,
            LastCardIndicatorWidget = lastCard,
        };
        // Bubbles open towards the middle of the table: to the right for the left seats and to the
        // left for the right ones. A seat at x = 0 has room on both sides and is treated like a
        // left one.
        var isLeft = at.X < 0;
        var bubbleNode = SpeechBubbleTemplate
            .Build(out var bubbleView, isLeft || at.X == 0 ? BubbleSide.BelowRight : BubbleSide.BelowLeft)
            .With(bubble = new MauMauCoreGameSpeechBubblePresenter { View = bubbleView });
        return Stack(seat.With(panel), indicators, bubbleNode.At(isLeft || at.X == 0 ? 250 : -250, -90))
            .Named($"Seat_{order}")
            .At(at.X, at.Y);
    }

    private static Node Local(out MauMauCoreGamePlayerPresenter panel, out MauMauCoreGameSpeechBubblePresenter bubble)
    {
        var seat = PlayerSeatTemplate.Local(out var view, Small(out var points).Tint(Palette.Gold));
        // Beside the portrait, as the opponents' marks stand beside their plates: above it, the bubble that calls Mau
        // would hide it.
        var lastCardNode = LastCardIndicator(out var lastCard).At(220, 46);
        // The widget is both attached to the seat's node and given to the panel, so it needs to be
        // one object held in a variable.
        var penalty = new PenaltyPointsIndicatorWidget { PenaltyPointsText = points };
        // The local panel has no card count, phase or suit choice widget, and the opponents'
        // panels have no penalty points, so code in the presenter has to allow for either set
        // being absent.
        panel = new MauMauCoreGamePlayerPresenter
        {
            View = view,
            LastCardIndicatorWidget = lastCard,
            PenaltyPointsIndicatorWidget = penalty,
        };
        var bubbleNode = SpeechBubbleTemplate
            .Build(out var bubbleView, BubbleSide.AboveRight)
            .With(bubble = new MauMauCoreGameSpeechBubblePresenter { View = bubbleView });
        return Stack(seat.With(panel, penalty), lastCardNode, bubbleNode.Dock(Edge.Top, 0, -4))
            .Named("Seat_0")
            .Dock(Edge.BottomLeft, 84, 40);
    }

    private static Node CardCount(out Label count) =>
        Row(Icon(MaterialIconKind.CardsPlaying, 36), Strong(out count)).Gap(4).Named("CardAmount");

    private static Node PhaseIndicator(out GamePhaseIndicatorWidget widget)
    {
        // The action and suit pictures lie on top of each other at the same size, and the widget
        // fills each one separately.
        var node = Stack(Picture(out Image action, 96, 96), Picture(out Image suit, 96, 96).As(out var suitNode))
            .Named("GamePhaseIndicator")
            .Size(96)
            .ClickThrough();
        var animator = new Animator(
            State("Hidden", Clip(0).Hide(node)).When("ShowPenaltyIndicator", "Shown"),
            State("Shown", Clip(0.3f).Show(node).Scale(node, 0, 1, Ease.OutBack))
                .Unless("ShowPenaltyIndicator", "Hidden")
        );
        var suitWidget = new SuitIconWidget { IconImage = suit };
        suitNode.Attach(suitWidget);
        widget = new GamePhaseIndicatorWidget
        {
            GameActionImage = action,
            SuitIconWidget = suitWidget,
            Animator = animator,
        };
        // Animator and widget sit on the holder, which stays active and keeps its size while the
        // clips hide only the inner node. The other animated indicators here are built the same
        // way.
        return new Node("PhaseIndicatorHolder", node).Size(96).With(animator, widget);
    }

    private static Node NominateIndicator(out NominateSuitIndicatorWidget widget)
    {
        List<Image> suits = [];
        // Select is lazy, so the list is filled while Row goes through the sequence; going through
        // it a second time would add the images again. The widget gets the four pictures in their
        // order from left to right.
        var node = Row(Enumerable.Range(0, 4).Select(_ => Picture(out Image image, 40, 40).Do(_ => suits.Add(image))))
            .Gap(2)
            .Named("NominateSuitIndicator")
            .ClickThrough();
        // The fade goes from 1 to 0.5 and back to 1 within 0.8 seconds, so the loop starts again
        // without a jump.
        var animator = new Animator(
            State("Hidden", Clip(0).Hide(node)).When("ShowSelectSuitIndicator", "Shown"),
            State("Shown", Clip(0.8f).Show(node).Fade(node, (0, 1), (0.4f, 0.5f), (0.8f, 1)).Loop())
                .Unless("ShowSelectSuitIndicator", "Hidden")
        );
        widget = new NominateSuitIndicatorWidget { Animator = animator, SuitColors = suits };
        return new Node("NominateHolder", node).Size(176, 44).With(animator, widget);
    }

    /// <summary>
    /// Serves the opponents' seats and the local one; the caller places the returned holder, and
    /// the clips scale only the node inside it, so that place is kept.
    /// </summary>
    private static Node LastCardIndicator(out LastCardIndicatorWidget widget)
    {
        var node = Pill(Palette.Gold, Strong("CoreGame.LastCardIndicator")).Named("LastCardIndicator").ClickThrough();
        var animator = new Animator(
            State("Hidden", Clip(0).Hide(node)).When("ShowLastCardIndicator", "Shown"),
            State("Shown", Clip(0.3f).Show(node).Scale(node, 0, 1, Ease.OutBack))
                .Unless("ShowLastCardIndicator", "Hidden")
        );
        widget = new LastCardIndicatorWidget { Animator = animator };
        return new Node("LastCardHolder", node).Size(160, 60).With(animator, widget);
    }

    /// <summary>
    /// Has no animator, unlike the seat indicators: the presenter is given the inner node itself to
    /// show and hide. Build puts the holder 210 to the right of the discard pile and 40 above it,
    /// at (360, 110).
    /// </summary>
    private static Node ActionIndicator()
    {
        var node = Tile(
                Palette.Paper,
                Stack(Picture(out Image icon, 96, 96), Picture(out Image suit, 96, 96).As(out var suitNode))
            )
            .Named("TableActionIndicator")
            .ClickThrough();
        var suitWidget = new SuitIconWidget { IconImage = suit };
        suitNode.Attach(suitWidget);
        return new Node("ActionIndicatorHolder", node)
            .Size(150)
            .With(
                new MauMauCoreGameActionIndicatorPresenter
                {
                    IndicatorImage = icon,
                    IndicatorGameObj = node,
                    SuitIconWidget = suitWidget,
                }
            );
    }

    private static Node DirectionIndicator()
    {
        var arrows = Picture(Icons.Turning(MaterialIconKind.Autorenew), 760, 760)
            .Named("DirectionArrows")
            .Faded(0.16f)
            .ClickThrough();
        // Mirroring and spin have to change together: a scale of -1 turns the arrows round and the
        // negative spin makes them run the way they then point. Showing always enters through
        // Clockwise, which passes on to CounterClockwise at once when DirectionClockwise is not
        // set.
        var animator = new Animator(
            State("Hidden", Clip(0).Hide(arrows)).When("ShowIndicator", "Clockwise").On("Reset", "Hidden"),
            State("Clockwise", Clip(8).Show(arrows).ScaleX(arrows, 1, 1).Spin(arrows).Loop())
                .Unless("DirectionClockwise", "CounterClockwise")
                .Unless("ShowIndicator", "Hidden"),
            State("CounterClockwise", Clip(8).Show(arrows).ScaleX(arrows, -1, -1).Spin(arrows, -1).Loop())
                .When("DirectionClockwise", "Clockwise")
                .Unless("ShowIndicator", "Hidden")
        );
        return new Node("DirectionIndicator", arrows)
            .Size(760)
            .ClickThrough()
            .With(animator, new DirectionIndicatorWidget { Animator = animator });
    }
}
