/*
 * Builds the node tree of the table in code and wires each view to the presenter that drives it.
 * Build makes the piles and the local hand first, then the four seats, then joins them under the
 * screen presenter. Seat numbers are the shared convention: 0 is the local player at the bottom, 1
 * left, 2 top and 3 right, and pile indices, docking edges and bubble sides all follow them.
 * Labels and buttons come out of the helper calls as out variables and are handed to presenters,
 * which fill them later.
 */
using Orindel.Art.Cards;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Dealing;
using Orindel.Games.Spades.Table.Interaction;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;

namespace Orindel.Games.Spades.Table.Screens;

/// <summary>
/// The Spades table: the hand along the bottom, the partner opposite, the opponents left and right, the trick in the
/// middle, each seat's won tricks beside it, and the match's targets in the corner.
/// </summary>
internal static class SpadesCoreGameScreenTemplate
{
    private const float OpponentHandScale = 0.42f;
    private const float WonTrickScale = 0.32f;

    /// <summary>
    /// Assembles the screen from the background up: later children lie over earlier ones, which is
    /// why the background comes first in the overlay.
    /// </summary>
    public static Node Build()
    {
        var deal = new Node("DealPile")
            .Size(CardArt.Width, CardArt.Height)
            .At(0, 40)
            .With(
                new SpadesPileLayouterStack { OffsetPerCard = new(0.2f, 0.35f) },
                new SpadesPileView { TypeId = SpadesPileType.Deal, ForceFaceDown = true }
            );
        var trick = TrickPile();
        // The list is made at once because a lazy query would build new nodes each time it was
        // read.
        var wonTricks = Enumerable.Range(0, 4).Select(WonTrickPile).ToList();
        // The hand comes before the seats because seat 0's panel needs its pile view, although the
        // hand's node stands apart from that seat.
        var hand = LocalHand(out var handPile);
        // This list is read several times below: for the panel components, as children and by
        // index for the screen edges. All of them must meet the same nodes, so it has to be a real
        // list. Only seat 0 is given a pile; the others make their own.
        var panels = Enumerable.Range(0, 4).Select(seat => Seat(seat, seat == 0 ? handPile : null, out _)).ToList();
        // Seat attaches its panel component to the node it returns, so the component is found
        // again here and the out value can be dropped.
        var seatPanels = panels.Select(panel => panel.Require<SpadesPlayerPanel>()).ToList();
        var seats = new Node("PlayerAmount_4", panels)
            .Cover()
            .With(new SpadesPlayerPanelsContainer { PlayerPanels = seatPanels }, out var container);

        // The shuffle stands at the same place as the deal pile it is given, (0, 40), so the two
        // must be moved together.
        var piles = new Node("Piles", [deal, SpadesShuffleTemplate.Build(deal).At(0, 40), trick, .. wonTricks]).Cover();
        var info = InfoPanel().Dock(Edge.TopRight, 28, 20);
        var menu = IconButton(out var menuButton, MaterialIconKind.Menu).Named("MenuButton");
        var rules = IconButton(out var rulesButton, MaterialIconKind.Help).Named("RulesButton");
        var topLeft = Row(menu, rules).Gap(20).Dock(Edge.TopLeft, 28, 16);
        var chat = Stack(ChatButtonTemplate.Build(136)).Named("Controls").Dock(Edge.BottomRight, 88, 40);

        // The menu buttons, the background and the latency indicator stay outside this node, so
        // fading its canvas group leaves them as they are. The players' hands are not under the
        // piles node either; each seat's panel carries its own hand pile.
        var content = new Node("Content", piles, seats, hand, info, chat)
            .Cover()
            .Faded(1)
            .As(out CanvasGroup contentGroup)
            .With(new SpadesPilesPresenter { PilesContainerList = [piles] });
        // The four object lists name what slides away while a round's result shows, and over which
        // edge. The screen presenter tests north, east and south in turn and sends the rest west,
        // so a node belongs in one list only. The chat docks in the bottom right corner but leaves
        // to the right, and the info panel docks in the top right but leaves upwards. The piles
        // are in no list and stay on the table.
        return Overlay(
                TableBackgroundTemplate.Build(out var background),
                content,
                topLeft,
                LatencyIndicatorTemplate.Build().At(0, 0)
            )
            .Named("CoreGameScreen")
            .With(
                new SpadesCoreGameScreenPresenter
                {
                    BackgroundPresenter = background,
                    ContentContainer = contentGroup,
                    ActivatableUiContainers = [chat],
                    PlayerContainers = new() { [4] = container },
                    OpenGameOptionsButton = menuButton,
                    OpenGameRulesButton = rulesButton,
                    NorthObjects = [topLeft, info, panels[2]],
                    EastObjects = [chat, panels[3]],
                    SouthObjects = [hand, panels[0]],
                    WestObjects = [panels[1]],
                }
            );
    }

    /// <summary>
    /// Places the trick's cards by fixed slots, one for each seat, listed in seat order. The cards
    /// themselves go into a separate node, so the slots remain mere markers of place and rotation.
    /// </summary>
    private static Node TrickPile()
    {
        // A slot has no size, so its position alone marks the spot. Y grows upwards: seat 0 lies
        // at -95 and its partner at 110.
        Node Slot(string name, float x, float y, float rotation) => new Node(name).Size(0).At(x, y).Rotated(rotation);

        List<Node> slots =
        [
            // High enough that the player's card, turned and shifted as it may be, clears the hand below. The
            // partner's card stands to the right of it and the right seat's further out, so that a card played later,
            // which lies on top, leaves the rank and suit in the top left corner of every earlier card in sight.
            Slot("Seat0", -60, -95, 0),
            Slot("Seat1", -220, -20, -8),
            Slot("Seat2", 40, 110, 4),
            Slot("Seat3", 290, -20, 8),
        ];
        // The left seat's card when it did not lead, far enough out to leave the corners of the cards before it clear.
        var alternative = Slot("Seat1Alternative", -290, -40, -6);
        // Comes after the slots and fills the pile, so positions inside it can be measured over
        // the same area.
        var cards = new Node("Cards").Fill();
        // The alternative slot is a child like the others but is kept out of CardPositions, whose
        // entries stand for seats 0 to 3. It lies 70 further left and 20 lower than the left
        // seat's usual slot.
        return new Node("TrickPile", [.. slots, alternative, cards])
            .Size(720, 560)
            .At(0, 20)
            .With(
                new SpadesPileLayouterFixedPositions
                {
                    CardPositions = slots,
                    Player_1_AlternativePosition = alternative,
                    RotationVariance = 6,
                    PositionVariance = new(10, 8),
                    AnimationTime = 0.3f,
                },
                new SpadesPileView { TypeId = SpadesPileType.Trick, CardContainer = cards }
            );
    }

    /// <summary>
    /// Builds the small face-down stack of tricks a seat has won. It has a card's full size and is
    /// scaled down to 0.32 as a whole, and it lets clicks through to what lies beneath.
    /// </summary>
    private static Node WonTrickPile(int seat)
    {
        // Offsets count inwards from the docked edge, so the same 170 serves the left and the
        // right seat. The last case is seat 3, as Build passes only 0 to 3.
        var (edge, x, y) = seat switch
        {
            0 => (Edge.BottomLeft, 300, 330),
            1 => (Edge.Left, 170, -120),
            2 => (Edge.Top, 360, 150),
            _ => (Edge.Right, 170, -120),
        };
        return new Node($"WonTricks_{seat}")
            .Size(CardArt.Width, CardArt.Height)
            .Dock(edge, x, y)
            .Scaled(WonTrickScale)
            .ClickThrough()
            .With(
                new SpadesPileLayouterStack { OffsetPerCard = new(0, 3), AnimationTime = 0.35f },
                new SpadesPileView
                {
                    TypeId = SpadesPileType.PlayerTrick,
                    PileIndex = seat,
                    ForceFaceDown = true,
                }
            );
    }

    /// <summary>
    /// Builds the local player's hand and gives its pile view back as well, because seat 0's panel
    /// must refer to the same object that sits on the hand's node.
    /// </summary>
    private static Node LocalHand(out SpadesLocalPlayerHandPileView pile)
    {
        const float bottom = 36;
        var cards = new Node("Cards").Cover(new Insets(0, 8, 0, bottom));
        pile = new SpadesLocalPlayerHandPileView
        {
            TypeId = SpadesPileType.PlayerHand,
            PileIndex = 0,
            CardContainer = cards,
        };
        // The height is a card, the 36 units below it and the lift above it, so the hit area on
        // this node takes in those margins too. The layouter, the pile view and the interaction
        // controller share the node.
        var hand = new Node("Hand", cards)
            .Height(CardArt.Height + bottom + CardLift)
            .Dock(Edge.Bottom)
            .Wide()
            .With(
                new HitArea(),
                new SpadesPileLayouterHorizontal { MaxOffsetPerCard = 96 },
                pile,
                new SpadesInteractionController()
            );
        // The side insets keep the hand clear of the corners where seat 0's plate and the chat
        // button dock.
        return new Node("HandArea", hand).Cover(new Insets(330, 0, 250, 0));
    }

    /// <summary>
    /// Extra height kept free above the cards of the local hand.
    /// </summary>
    private const float CardLift = 70;

    /// <summary>
    /// Builds one seat: the plate with its figures, the first leader's mark, the speech bubble and,
    /// for an opponent, a fan of face-down cards. The panel component ties these together and is
    /// attached to the returned node. For seat 0 the caller must pass the hand's pile view; for the
    /// others that argument is not used.
    /// </summary>
    private static Node Seat(int seat, SpadesPileView? localHand, out SpadesPlayerPanel panel)
    {
        // The labels are empty holders for the presenter's texts. The points and bags form a named
        // row of their own, so that a layer can show or hide them apart from the bid.
        var stats = Column(
                Strong(out var tricksBid).Tint(Palette.Gold),
                Row(
                        Icon(MaterialIconKind.StarFourPoints, 28).Tint(Palette.Mist),
                        Small(out var points),
                        Icon(MaterialIconKind.Shopping, 28).Tint(Palette.Mist),
                        Small(out var bags)
                    )
                    .Gap(6)
                    .Named("SoloScores")
                    .As(out var soloScores)
            )
            .Gap(0);
        var marker = Row(
                Icon(MaterialIconKind.ArrowRightBold, 30).Tint(Palette.Night),
                Small("CoreGame.FirstLeadingPlayer").Tint(Palette.Night)
            )
            .Gap(6)
            .Pad(16, 4)
            .On(Shapes.Button(Palette.Gold))
            .Named("FirstLeader");
        // The opening clip comes first and the closing one second. With the view's one-second
        // delay before it, a mark that is not shown instantly is fully up after about 1.3 seconds.
        var markerClips = new ClipUiPresenterAnimation(
            Clip(0.3f).Fade(marker, 0, 1).Scale(marker, 0.6f, 1, Ease.OutBack),
            Clip(0.25f).Fade(marker, 1, 0).Scale(marker, 1, 0.7f)
        );
        var leader = new SpadesFirstLeadingPlayerView { Clips = markerClips };
        // The view sits on the marker itself, since it shows and hides the mark by switching its
        // own node.
        marker.With(markerClips, leader);

        var isLocal = seat == 0;
        // The name, the bid and, in solo, the points and bags: three lines, which the plain plate has no room for.
        var seatNode = isLocal
            ? PlayerSeatTemplate.Local(out var view, 152, stats)
            : PlayerSeatTemplate.Opponent(out view, stats);
        // Only the solo layer lists the points and bags; in team mode the info panel carries them
        // for each team instead.
        var layers = new LayerComposition(
            new Layer(SpadesClientUtils.GameModeTeam),
            new Layer(SpadesClientUtils.GameModeSolo, soloScores),
            new Layer(SpadesClientUtils.GameModeUndefined)
        );
        // Hidden from the start, until the presenter picks a layer for the game mode.
        soloScores.Active = false;
        var presenter = new SpadesCoreGamePlayerPresenter
        {
            View = view,
            FirstLeadingPlayerView = leader,
            TricksBidText = tricksBid,
            PointsText = points,
            BagsText = bags,
            LayerComposition = layers,
        };

        // The side seats speak above their plates: below, the left one's words met the player's own at 16:9.
        var side = seat switch
        {
            0 or 1 => BubbleSide.AboveRight,
            2 => BubbleSide.BelowRight,
            _ => BubbleSide.AboveLeft,
        };
        var bubble = SpeechBubbleTemplate.Build(out var bubbleView, side);
        var highlight = Shape(Shapes.Outline(28, 6), Palette.Plum)
            .Cover()
            .ClickThrough()
            .Hidden()
            .Named("NilHighlight");
        // As a child that covers the bubble, the outline takes the bubble's size whatever the
        // words in it.
        bubble.Add(highlight);
        var speech = new SpadesSpeechBubblePresenter { View = bubbleView, Highlight = highlight };
        bubble.With(speech);

        // An opponent's pile is always face down and takes the seat's number as its index, as the
        // local hand does with 0.
        var hand = isLocal
            ? localHand
            : new SpadesPileView
            {
                TypeId = SpadesPileType.PlayerHand,
                PileIndex = seat,
                ForceFaceDown = true,
            };
        // The mark hangs outside the plate, above it for the local player and below it for the
        // others: seat 0 stands only 40 units over the bottom edge, too little for a mark 52
        // below. It starts hidden to agree with the view's flag, which starts false and makes a
        // first call with false do nothing.
        List<Node> parts =
        [
            seatNode.With(presenter),
            marker.Dock(isLocal ? Edge.Top : Edge.Bottom, 0, isLocal ? -56 : -52).Hidden(),
        ];
        if (!isLocal)
        {
            // The limits span 34 degrees. A full hand of 13 cards has 12 gaps, which at 3.4
            // degrees would need 40.8, so it must close up to about 2.8 degrees a gap; from 11
            // cards down the full 3.4 fits.
            var fan = new SpadesPileLayouterFan
            {
                FanRadius = -760,
                MinAngleLimit = -17,
                MaxAngleLimit = 17,
                MaxAngleBetweenCards = 3.4f,
            };
            // Inserted first, so that the plate and the mark lie over the cards. The pile is not
            // null here, as each opponent has just been given one.
            parts.Insert(
                0,
                new Node("Hand").Size(0).At(60, -68).Scaled(OpponentHandScale).ClickThrough().With(fan, hand!)
            );
        }
        // The place goes with the side chosen for the bubble above: seat 3 speaks to its left and
        // gets a negative x, the others to their right. A change to one needs the other.
        parts.Add(
            seat switch
            {
                0 => bubble.Dock(Edge.Top, 120, -30),
                2 => bubble.At(212, -40),
                _ => bubble.At(seat == 3 ? -200 : 212, 40),
            }
        );

        panel = new SpadesPlayerPanel
        {
            PanelIndex = seat,
            IsLocalPlayer = isLocal,
            PlayerPresenter = presenter,
            SpeechBubblePresenter = speech,
            HandPileView = hand,
        };
        // Build looks the panel up on this very node, so it has to be attached here and not to a
        // child.
        var node = Stack(parts).Named($"Seat_{seat}").With(panel, layers);
        // The edges here must agree with the lists in Build that say which way each seat leaves
        // the screen.
        return seat switch
        {
            0 => node.Dock(Edge.BottomLeft, 84, 40),
            1 => node.Dock(Edge.Left, 40, 60),
            2 => node.Dock(Edge.Top, 0, 16),
            _ => node.Dock(Edge.Right, 40, 60),
        };
    }

    /// <summary>
    /// Builds the corner panel with the target scores, the bag penalty and the two teams' rows. Its
    /// presenter fills the figures when the game setup arrives and the team rows again with each
    /// score update in team mode.
    /// </summary>
    private static Node InfoPanel()
    {
        // The presenter fills the first row from player 0's score and the second from player 1's.
        // The rows stay hidden until the team layer is chosen.
        var teams = Column(
                Row(
                        Small("CoreGame.GameInfoPanel.Us").Width(120),
                        Strong(out var usPoints),
                        Icon(MaterialIconKind.Shopping, 28).Tint(Palette.Mist),
                        Small(out var usBags)
                    )
                    .Gap(8),
                Row(
                        Small("CoreGame.GameInfoPanel.Them").Width(120),
                        Strong(out var themPoints),
                        Icon(MaterialIconKind.Shopping, 28).Tint(Palette.Mist),
                        Small(out var themBags)
                    )
                    .Gap(8)
            )
            .Gap(4)
            .Named("Teams")
            .Hidden()
            .As(out var teamRows);
        // The penalty line reads from left to right as the bag count that brings it on, an arrow
        // and the points it costs.
        var panel = Column(
                Row(Icon(MaterialIconKind.FlagCheckered, 34).Tint(Palette.Gold), Strong(out var target)).Gap(8),
                Row(
                        Icon(MaterialIconKind.Shopping, 30).Tint(Palette.Mist),
                        Small("CoreGame.GameInfoPanel.BagPenalty"),
                        Strong(out var threshold),
                        Small("CoreGame.GameInfoPanel.BagPenaltyArrow"),
                        Strong(out var penalty).Tint(Palette.Berry)
                    )
                    .Gap(6),
                teams
            )
            .Gap(8)
            .Pad(24, 16)
            .On(Shapes.Plate(Palette.Night, 28))
            .OnDark()
            .Named("GameInfoPanel");
        // Attached to the panel itself, the node that the presenter's clips move and scale. Attach
        // hands back the component, where With hands back the node.
        var player = panel.Attach(new ClipPlayer());
        // Solo and undefined modes list no nodes, so the team rows belong to team mode alone.
        return panel.With(
            new SpadesGameInfoPanelPresenter
            {
                TargetPointsText = target,
                BagPenaltyThresholdText = threshold,
                BagPenaltyPointsText = penalty,
                TeamUsPointsText = usPoints,
                TeamUsBagsText = usBags,
                TeamThemPointsText = themPoints,
                TeamThemBagsText = themBags,
                AnimationComponent = player,
                LayerComposition = panel.Attach(
                    new LayerComposition(
                        new Layer(SpadesClientUtils.GameModeTeam, teamRows),
                        new Layer(SpadesClientUtils.GameModeSolo),
                        new Layer(SpadesClientUtils.GameModeUndefined)
                    )
                ),
            }
        );
    }
}
