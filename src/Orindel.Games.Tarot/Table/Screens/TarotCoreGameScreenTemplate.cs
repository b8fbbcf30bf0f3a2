/*
 * Assembles the whole table screen as one node tree and wires its presenters together. Build makes
 * the hand and the local seat first, then the piles in the middle, the opponents' seats for three,
 * four and five players, and the popups, and gathers them under one content node. The pile and
 * interaction presenters sit on that content node, while the screen presenter sits on the outer
 * overlay beside the background and the menu buttons. Parts that need each other are passed on as
 * out values, so the order of the steps in Build matters.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Interaction;
using Orindel.Games.Tarot.Table.LastTrick;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Tutorial;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;

namespace Orindel.Games.Tarot.Table.Screens;

/// <summary>The Tarot table: the seats, the deck, the trick and the dog in the middle, and the hand along the bottom.</summary>
public static class TarotCoreGameScreenTemplate
{
    /// <summary>The local player's hand lies below the node of this name.</summary>
    public const string HandAreaName = "HandArea";

    /// <summary>
    /// Shared by the deck's piles and the cut animation, so that the cut's halves match the deck in
    /// size.
    /// </summary>
    private const float DeckScale = 0.6f;
    /// <summary>
    /// Shared by the trick, the dog's piles and the dog selection popup, which gives the dog its
    /// card slots; changing it in one place only would part the cards from their slots.
    /// </summary>
    private const float CentreScale = 0.75f;

    // Clear of the local seat and its won tricks on the left, and of the last trick's and chat buttons on the right.
    private static readonly Insets HandMargins = new(380, 0, 330, 0);

    /// <summary>
    /// Builds from the inside out, since each presenter needs nodes or views made before it.
    /// </summary>
    public static Node Build()
    {
        // The view is made ahead of its node because two places take the same instance: the hand
        // node below and the local seat. Its own registration is switched off, unlike that of the
        // other piles built here.
        var hand = new TarotLocalPlayerHandPileView
        {
            TypeId = TarotPileType.PlayerHand,
            ForceNonInteractableCards = false,
            AutoRegistration = false,
        };
        // The outer node carries the public name and the side margins, the inner one the height,
        // the layouter and the view. At 96 apart, twelve cards in one row span 11 × 96 = 1056 from
        // the first to the last; the thirteenth starts a second row.
        var handArea = new Node(
            HandAreaName,
            new Node("Hand")
                .Height(CardArt.Height + 132)
                .Dock(Edge.Bottom)
                .Wide()
                .With(
                    // Between the margins a row of more than twelve would lay each card over the middle of the one
                    // before; thirteen and fourteen cards go in two rows, as the dealt hands do.
                    new TarotPileLayouterLocalPlayerHand
                    {
                        MaxOffsetPerCard = 96,
                        BaseHeight = 150,
                        MinCardAmountTwoRows = 13,
                    },
                    hand
                )
        ).Cover(HandMargins);
        // The pile's node and its view part ways here: the view goes to the local seat, while the
        // node is docked on its own in the content further down.
        var localTricks = TarotSeatsTemplate.TrickPile(0, out var localTrickPile);
        var localSeat = TarotSeatsTemplate.Local(hand, localTrickPile, out var local);

        // The layouter takes its card slots from the popup's presenter, so the popup must be built
        // before the link is set, and the link is set before the pile is made.
        var dogLayout = new TarotPileLayouterDog { MaxOffsetPerCard = 150 };
        var dogPopup = DogSelectionPopupTemplate.Build(CentreScale);
        dogLayout.CardSlotProvider = dogPopup.Get<DogSelectionPopupPresenter>();
        // Deal and DealInitial share one spot and scale, and the cut is placed there too, so the
        // cut plays where the deck lies. Pile gives each node size zero, so Width and Height have
        // to be set after it, as the two dog rows do. The Dog is the one pile here whose cards can
        // be clicked.
        var centre = new Node(
            "Centre",
            Pile(
                    "Deal",
                    TarotPileType.Deal,
                    new TarotPileLayouterStack { OffsetPerCard = new(-0.4f, 0.6f), MaxAmountOfVisibleCards = 6 },
                    faceDown: true
                )
                .At(-640, 40)
                .Scaled(DeckScale),
            Pile("DealInitial", TarotPileType.DealInitial, new TarotPileLayouterStack(), faceDown: true)
                .At(-640, 40)
                .Scaled(DeckScale),
            Pile(
                    "DogDeal",
                    TarotPileType.DogDeal,
                    new TarotPileLayouterStack { OffsetPerCard = new(26, 0) },
                    faceDown: true
                )
                .At(-380, 40)
                .Scaled(DeckScale),
            Pile("DogReshuffle", TarotPileType.DogReshuffle, new TarotPileLayouterHorizontal { MaxOffsetPerCard = 120 })
                .Width(900)
                .Height(CardArt.Height)
                .At(0, 60)
                .Scaled(CentreScale),
            Pile("Aside", TarotPileType.Aside, new TarotPileLayouterStack(), faceDown: true)
                .At(-1100, 40)
                .Scaled(DeckScale),
            Pile(
                    "Trick",
                    TarotPileType.Trick,
                    new TarotPileLayouterCenterTrick
                    {
                        MinDistanceFromCenter = 70,
                        MaxDistanceFromCenter = 120,
                        RotationVariance = 8,
                    }
                )
                .At(0, 70)
                .Scaled(CentreScale),
            Pile("Dog", TarotPileType.Dog, dogLayout, interactive: true)
                .Width(980)
                .Height(CardArt.Height)
                .At(0, 130)
                .Scaled(CentreScale),
            Pile("Drag", TarotPileType.Drag, new TarotPileLayouterDrag())
        ).Cover();

        // All three table sizes are built up front, each with the same local player. A further
        // size needs a layout here, an entry in PlayerDependentPileContainers and one in
        // PlayerContainers.
        var seats3 = TarotSeatsTemplate.Opponents(3, local, out var three);
        var seats4 = TarotSeatsTemplate.Opponents(4, local, out var four);
        var seats5 = TarotSeatsTemplate.Opponents(5, local, out var five);
        var cut = CutTemplate(out var cutPresenter);
        var contentNode = new Node(
            "Content",
            centre,
            seats3,
            seats4,
            seats5,
            handArea,
            localTricks.Dock(Edge.BottomLeft, 330, 330),
            localSeat,
            cut.At(-640, 40),
            dogPopup.At(0, -DogSelectionPopupTemplate.PanelBelowCentre),
            CardAnnouncementPopupTemplate.Build().At(0, 60),
            // Below the menu, where no seat sits at any table size: at the top right it met the top seat's won
            // tricks and words at three and five.
            TarotInfoPanelTemplate.Build().Dock(Edge.TopLeft, 28, 152),
            TarotLastTrickTemplate
                .Build(beside: ChatButtonTemplate.Build(136))
                .Named("Controls")
                .Dock(Edge.BottomRight, 40, 40)
                .As(out var controls)
        ).Cover().Faded(1).As(out CanvasGroup content);
        // Attached in a separate step because the piles presenter refers to the content node
        // itself. PlayerDependentPileContainers is indexed by the player count, so the three nulls
        // fill 0 to 2 and seats3 lands at index 3.
        contentNode.With(
            new TarotPilesPresenter
            {
                PilesContainerList = [contentNode],
                PlayerDependentPileContainers = [null, null, null, seats3, seats4, seats5],
            },
            new TarotInteractionController(),
            new InteractiveTutorialPresenter()
        );
        // The background, the menu and rules buttons and the latency indicator stay outside the
        // content node, so they are not part of the CanvasGroup given to the screen presenter.
        var screen = Overlay(
            TableBackgroundTemplate.Build(out var background),
            contentNode,
            Row(
                    IconButton(out var menu, MaterialIconKind.Menu).Named("MenuButton"),
                    IconButton(out var rules, MaterialIconKind.Help).Named("RulesButton")
                )
                .Gap(20)
                .Dock(Edge.TopLeft, 28, 16),
            LatencyIndicatorTemplate.Build().At(0, 0)
        );
        // Comes last, as the presenter takes the background, content, controls, seats and buttons
        // captured in the steps above.
        return screen
            .Named("CoreGameScreen")
            .With(
                new TarotCoreGameScreenPresenter
                {
                    BackgroundPresenter = background,
                    ContentContainer = content,
                    ActivatableUiContainers = [controls],
                    PlayerContainers = new()
                    {
                        [3] = three,
                        [4] = four,
                        [5] = five,
                    },
                    OpenGameOptionsButton = menu,
                    OpenGameRulesButton = rules,
                }
            );
    }

    /// <summary>
    /// Makes a pile as a point without size, with its layouter and its view on the same node. The
    /// interactive flag drives both the node and its cards, so the two cannot disagree.
    /// </summary>
    private static Node Pile(
        string name,
        TarotPileType type,
        Component layouter,
        bool faceDown = false,
        bool interactive = false
    ) =>
        new Node(name)
            .Size(0)
            .Do(node =>
            {
                // Without this, a pile that takes no input could catch clicks meant for what lies
                // beneath it.
                if (!interactive)
                    node.ClickThrough();
            })
            .With(
                layouter,
                new TarotPileView
                {
                    TypeId = type,
                    ForceFaceDown = faceDown,
                    ForceNonInteractableCards = !interactive,
                }
            );

    /// <summary>The deck in two halves that part and close again; the clip's end tells the deal to begin.</summary>
    private static Node CutTemplate(out CutTheDeckPresenter presenter)
    {
        // Both halves are full card backs; the top one is the later child and so is drawn over the
        // other.
        var top = Layer(CardArt.Back()).Named("Top");
        var bottom = Layer(CardArt.Back()).Named("Bottom");
        var node = new Node("CutTheDeck", bottom, top).CardSized().Scaled(DeckScale).ClickThrough();
        var player = node.Attach(new ClipPlayer());
        // Each track writes one axis and reads the other back, so lift and slide add up instead of
        // overwriting each other. The top half goes from (0, 0) to (120, 170) at 0.4 s and (-10,
        // 170) at 0.8 s, and is back at (0, 0) at 1.1 s; the event follows at 1.2 s, the clip's
        // full length.
        var clip = Clip(1.2f)
            .Move(top, new(0, 0), new(0, 0))
            .Keys(
                top,
                "cut",
                y => top.AnchoredPosition = new(top.AnchoredPosition.X, y),
                [(0, 0), (0.4f, 170), (0.8f, 170), (1.1f, 0)]
            )
            .Keys(
                top,
                "slide",
                x => top.AnchoredPosition = new(x, top.AnchoredPosition.Y),
                [(0, 0), (0.4f, 120), (0.8f, -10), (1.1f, 0)]
            )
            .Raise(1.2f, CutTheDeckPresenter.FinishedEvent);
        // Nothing plays yet: the presenter receives the player and the clip, and is also handed
        // out to the caller.
        presenter = new CutTheDeckPresenter { Animation = player, CutClip = clip };
        return node.With(presenter);
    }
}
