/*
 * Assembles the node tree of the Canasta table and wires its views, layouters, animators and
 * presenters to one another. Build calls a helper for each region, and the helpers return a node
 * and pass the parts that others need through out parameters, so the order of the calls matters.
 * The hand comes first, then the local seat made from it, then the other seats made from the local
 * one. Highlights begin hidden and are driven by animators whose condition names belong to the
 * views and presenters that switch them. The finished tree goes to the screen presenter together
 * with the groups it hides at a round's result.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Interaction;
using Orindel.Games.Canasta.Table.Melds;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;

namespace Orindel.Games.Canasta.Table.Screens;

/// <summary>
/// The Canasta table: the stock and the discard pile on the left, our melds and the other side's beside them, the
/// local hand along the bottom with the meld button over it, and the other players' seats along the top.
/// </summary>
internal static class CanastaCoreGameScreenTemplate
{
    /// <summary>
    /// Applied to the draw and the discard pile alike, so that their cards keep the same size.
    /// </summary>
    private const float PileScale = 0.88f;
    /// <summary>
    /// Shared by the piles' glow and all layers of a meld area, so that fills and outlines follow
    /// the same corners.
    /// </summary>
    private const float Radius = 32;

    // The two meld areas stand side by side, ours nearer the hand's seat, between the piles and the cloth's right rim,
    // below the seats along the top and above the meld buttons of the hand.
    private const float BoardCentre = 238;
    private const float BoardTop = 204;
    /// <summary>
    /// Distance between the centres of the two meld areas: one width plus a gap of 16. Build moves
    /// each area half of this away from BoardCentre, so a wider area pushes both apart without
    /// overlap.
    /// </summary>
    private const float MeldAreaPitch = CanastaMeldAreaPresenter.AreaWidth + 16;

    // The piles stand left, a little below the window's middle; the hand rises no higher than their bottom edge.
    private const float PilesDrop = 50;
    /// <summary>
    /// Sets the height of the Piles node and, through PilesBelowMiddle, the upper limit of the
    /// hand. Changing it moves both.
    /// </summary>
    private const float PilesHeight = 320;
    /// <summary>
    /// How far the piles' bottom edge lies below the window's middle: 50 + 320 / 2 = 210. HandArea
    /// uses it as its top inset.
    /// </summary>
    private const float PilesBelowMiddle = PilesDrop + PilesHeight / 2;

    public static Node Build()
    {
        // The hand's view must exist before the local seat, which takes it, and the local seat
        // before the others, which take that.
        var handArea = HandArea(out var hand);
        var localSeat = CanastaSeats.Local(hand, out var local);
        // One tree serves both table sizes: the seats for two and for four players are built
        // together, and the presenter receives both. Board, piles, hand and controls each get a
        // canvas group of their own, so that they can be hidden separately from the content around
        // them. The meld button is created among the controls but handed to the interaction
        // controller, which sits on Content.
        var screen = Overlay(
            TableBackgroundTemplate.Build(out var background),
            new Node(
                "Content",
                new Node(
                    "Board",
                    MeldArea(CanastaTeamMembership.Us, out _)
                        .Dock(Edge.Top, BoardCentre - MeldAreaPitch / 2, BoardTop)
                        .Size(CanastaMeldAreaPresenter.AreaWidth, CanastaMeldAreaPresenter.AreaHeight),
                    MeldArea(CanastaTeamMembership.Them, out _)
                        .Dock(Edge.Top, BoardCentre + MeldAreaPitch / 2, BoardTop)
                        .Size(CanastaMeldAreaPresenter.AreaWidth, CanastaMeldAreaPresenter.AreaHeight)
                )
                    .Cover()
                    .Faded(1)
                    .As(out CanvasGroup board),
                Piles().Dock(Edge.Left, 40, -PilesDrop).Faded(1).As(out CanvasGroup piles),
                CanastaSeats.Others(2, local, out var twoSeats),
                CanastaSeats.Others(4, local, out var fourSeats),
                handArea.Faded(1).As(out CanvasGroup handGroup),
                localSeat,
                Column(
                        GoldButton(out var meld, "Canasta.MeldButton").Named("CreateMeldButton").Size(280, 96),
                        ChatButtonTemplate.Build(120)
                    )
                    .Gap(24)
                    .Named("Controls")
                    .Dock(Edge.BottomRight, 80, 48)
                    .Faded(1)
                    .As(out CanvasGroup controls),
                new Node("DragPile")
                    .Size(0)
                    .At(0, 0)
                    .ClickThrough()
                    .With(new IntendedOverlap("a dragged card passes over the table under the pointer"))
                    .With(new CanastaPileLayouterOrigin(), new CanastaPileView { TypeId = CanastaPileType.Drag })
            )
                .Cover()
                .Faded(1)
                .As(out CanvasGroup content)
                .With(
                    new CanastaPilesPresenter { PilesContainerList = [content.Node] },
                    new CanastaInteractionController { MeldButton = meld }
                ),
            Row(
                    IconButton(out var menu, MaterialIconKind.Menu).Named("MenuButton"),
                    IconButton(out var rules, MaterialIconKind.Help).Named("RulesButton")
                )
                .Gap(20)
                .Dock(Edge.TopLeft, 28, 16),
            QuietButton(out var round)
                .Compact()
                .Width(232)
                .Named("RoundResultButton")
                .Dock(Edge.TopRight, 28, 20)
                .With(new CanastaRoundResultButtonPresenter { Button = round }),
            new Node("ScoreFloaters")
                .Cover()
                .ClickThrough()
                .As(out var floaters)
                .With(new CanastaScoreFloatersPresenter { Container = floaters }),
            LatencyIndicatorTemplate.Build().At(0, 0)
        );
        // PlayerContainers is keyed by the number of players and has entries for 2 and 4 only;
        // another table size needs its own set of seats. The seats, the corner buttons and the
        // score floaters are not among the objects hidden at a round's result, so a new part that
        // should vanish then must get a canvas group and be added to that list.
        return screen
            .Named("CoreGameScreen")
            .With(
                new CanastaCoreGameScreenPresenter
                {
                    BackgroundPresenter = background,
                    ContentContainer = content,
                    ActivatableUiContainers = [controls.Node],
                    PlayerContainers = new() { [2] = twoSeats, [4] = fourSeats },
                    OpenGameOptionsButton = menu,
                    OpenGameRulesButton = rules,
                    ObjectsToBeHiddenAtRoundResult = [board, piles, handGroup, controls],
                }
            );
    }

    /// <summary>
    /// The area is anchored to the lower half of the window, and its top is then inset by
    /// PilesBelowMiddle. In a window 1080 units high that leaves 540 - 210 = 330 units, which end
    /// level with the piles' bottom edge. The side insets keep the hand clear of what stands to its
    /// left and right.
    /// </summary>
    private static Node HandArea(out CanastaLocalPlayerHandPileView hand)
    {
        // The columns hang down from the card container's origin; the meld buttons sit above them.
        var cards = new Node("Cards").Cover();
        // A point without size, 40 units from the top of the hand; it starts hidden.
        var buttons = new Node("MeldButtonContainer").Size(0).Dock(Edge.Top, 0, 40).Hidden();
        // The view gets its two containers here and is attached below to the Hand node, beside the
        // layouter. The same instance leaves through the out parameter for the local seat.
        hand = new CanastaLocalPlayerHandPileView
        {
            TypeId = CanastaPileType.PlayerHand,
            CardContainer = cards,
            MeldButtonContainer = buttons,
        };
        // The hand rises into the room below the piles for a long column, and where the window is too wide for that,
        // its cards grow smaller, so that the last card of each column stays whole above the window's edge.
        return new Node(
            "HandArea",
            new Node("Hand", cards, buttons)
                .Height(400)
                .Dock(Edge.Bottom)
                .Wide()
                .With(
                    new HitArea(),
                    new CanastaPileLayouterLocalPlayerHand
                    {
                        MaxColumnDistance = 150,
                        MinCardScale = 0.5f,
                        BottomMargin = 16,
                        // A card's index, rank and suit, reaches 128 units down it.
                        RoomyOffsetYNormal = -134,
                        RoomyOffsetYBig = -150,
                    },
                    hand
                )
        ).Cover(new Insets(340, PilesBelowMiddle, 400, 0)).Do(area => area.AnchorMax = area.AnchorMax with { Y = 0.5f });
    }

    /// <summary>
    /// The draw pile stands 110 units left of the centre and the discard pile 110 right. The draw
    /// pile's counter is made in place, and its text and badge are handed to the stack layouter,
    /// which keeps them up to date.
    /// </summary>
    private static Node Piles()
    {
        // Hidden at first; only the animator below shows it.
        var glow = Layer(Shapes.Rounded(Radius), Palette.Gold.WithAlpha(0.16f)).Named("DrawAreaHighlight").Hidden();
        // On the way out the glow fades for 0.2 s and is hidden at 0.2 s, since hiding it sooner
        // would cut the fade short. While highlighted it pulses from 0.5 to 1 and back in 1.6 s;
        // the loop ends on the value it starts with, so it repeats without a jump.
        var drawArea = new Animator(
            State("Idle", Clip(0.2f).Fade(glow, 1, 0).Hide(glow, 0.2f))
                .When(CanastaUserFeedbackController.ShowHighlight, "Highlighted"),
            State("Highlighted", Clip(1.6f).Loop().Show(glow).Fade(glow, (0, 0.5f), (0.8f, 1), (1.6f, 0.5f)))
                .Unless(CanastaUserFeedbackController.ShowHighlight, "Idle")
        );
        // Built before the tree because the feedback controller on the Piles node needs the three
        // indicators that this call hands out.
        var discard = DiscardPlace(out var frozen, out var blocked, out var neutral);
        return new Node(
            "Piles",
            glow.Cover(new Insets(-16, -16)),
            PilePlace("DrawPile", out var drawCards)
                .At(-110, 0)
                .Scaled(PileScale)
                .Add(CanastaSeats.Counter(out var count).Dock(Edge.BottomRight, -14, -18).As(out var badge))
                .With(
                    new CanastaPileLayouterStack
                    {
                        OffsetPerCard = new(-2.5f, 3.5f),
                        MaxAmountOfVisibleCards = 4,
                        AmountCardsTextfield = count,
                        AmountCardsBadge = badge,
                    },
                    new CanastaPileView
                    {
                        TypeId = CanastaPileType.Draw,
                        ForceFaceDown = true,
                        CardContainer = drawCards,
                    }
                ),
            discard.At(110, 0).Scaled(PileScale)
        )
            .Size(460, PilesHeight)
            .With(
                drawArea,
                new CanastaUserFeedbackController
                {
                    IndicatorFrozen = frozen,
                    IndicatorBlocked = blocked,
                    IndicatorNeutral = neutral,
                    DrawAreaAnimator = drawArea,
                }
            );
    }

    /// <summary>
    /// The discard pile, its three markers over its lower part and, around it, the area that takes a dropped card too. The card
    /// that froze the pile lies across it.
    /// </summary>
    private static Node DiscardPlace(
        out DiscardPileStateIndicator frozen,
        out DiscardPileStateIndicator blocked,
        out DiscardPileStateIndicator neutral
    )
    {
        // The place brings its own hit area of card size; the larger one added at the end reaches
        // beyond it.
        var place = PilePlace("DiscardPile", out var cards);
        // Rings the pile from outside, where the card held over it leaves it in sight.
        var lit = Layer(Shapes.Outline(CardArt.Radius + 16, 10), Palette.Go)
            .Cover(new Insets(-16, -16))
            .Named("Highlight")
            .Hidden();
        // Unlike the draw area's glow, this ring does not pulse: it grows from 0.94 to full size
        // once, slightly overshooting through OutBack, and stays lit until ShowHighlight is
        // cleared. The fade and the hide share the 0.15 s mark for the same reason as there.
        var highlight = new Animator(
            State("Idle", Clip(0.15f).Fade(lit, 1, 0).Hide(lit, 0.15f))
                .When(CanastaDiscardPileView.ShowHighlight, "Highlighted"),
            State("Highlighted", Clip(0.2f).Show(lit).Fade(lit, 0, 1).Scale(lit, 0.94f, 1, Ease.OutBack))
                .Unless(CanastaDiscardPileView.ShowHighlight, "Idle")
        );
        // The indicators are created while these arguments are evaluated, which fills the three
        // out parameters. The highlight animator is both attached to the place and given to the
        // view: it must be one instance, or the view would switch an animator that is not on the
        // node.
        place
            .Add(
                lit,
                StateIndicator("IndicatorFrozen", Palette.Sky, "Canasta.Frozen", out frozen),
                StateIndicator("IndicatorBlocked", Palette.Berry, "Canasta.Blocked", out blocked),
                StateIndicator("IndicatorNeutral", Palette.Steel, "Canasta.NoPickUp", out neutral)
            )
            .With(
                highlight,
                new CanastaPileLayouterDiscard
                {
                    RotationRandomOffset = 6,
                    AnimationTime = 0.28f,
                    FrozenCardRotation = 90,
                },
                new CanastaDiscardPileView
                {
                    TypeId = CanastaPileType.Discard,
                    CardContainer = cards,
                    HighlightAnimator = highlight,
                }
            );
        // Reaches 40 units past the pile on each side, so a card let go near the edge still
        // counts. It has its own hit area and presenter, apart from those of the pile itself.
        place.Add(
            new Node("ExtendedHitArea")
                .Cover(new Insets(-40, -40))
                .With(new HitArea(), new DiscardPileExtendedHitAreaPresenter())
        );
        return place;
    }

    /// <summary>Pops in when the pile takes its state, and jumps when a pick-up is refused for it.</summary>
    private static Node StateIndicator(string name, Color color, string text, out DiscardPileStateIndicator indicator)
    {
        // On the pile's lower part: below it, the meld buttons of the hand's first columns stand.
        var pill = Pill(color, Small(text)).Pad(16, 0).Height(44).Dock(Edge.Bottom, 0, 24).Named(name).Hidden();
        // Both clips move the same pill. The first lets it pop in from 0.6 of its size within 0.3
        // s. The second starts unseen, is opaque at 0.1 s, swells to 1.25 at 0.12 s and shakes
        // until 0.32 s, then rests and fades from 0.9 s to 1.1 s. Its event is raised at 0.9 s, as
        // the fade begins and not when the clip ends; keep the two times together when changing
        // either.
        indicator = new DiscardPileStateIndicator
        {
            StateAnimation = Clip(0.3f).Scale(pill, 0.6f, 1, Ease.OutBack).Fade(pill, 0, 1),
            InvalidTriggerAnimation = Clip(1.1f)
                .Fade(pill, (0, 0), (0.1f, 1), (0.9f, 1), (1.1f, 0))
                .Scale(pill, (0, 1), (0.12f, 1.25f), (0.32f, 1), (0.9f, 1), (1.1f, 0.9f))
                .Rotate(pill, (0, 0), (0.08f, -5), (0.16f, 5), (0.24f, -3), (0.32f, 0))
                .Raise(0.9f, DiscardPileStateIndicator.HideInvalidTriggerEvent),
        };
        return pill.With(indicator);
    }

    /// <summary>
    /// Common ground of both piles: the slot, the container for the cards and a gold outline that
    /// starts hidden. The container is handed out because the caller's pile view needs it as its
    /// CardContainer.
    /// </summary>
    private static Node PilePlace(string name, out Node cards) =>
        new Node(
            name,
            Layer(CardArt.Slot),
            new Node("Cards").Cover().As(out cards),
            Layer(Shapes.Outline(CardArt.Radius, 6), Palette.Gold).Named("Source").Hidden()
        )
            .CardSized()
            .With(new HitArea());

    /// <summary>
    /// Called once for each side; the team sets the node's name, as in "MeldArea_Us", and is passed
    /// to both the score and the area presenter, which must agree on it.
    /// </summary>
    private static Node MeldArea(CanastaTeamMembership team, out CanastaMeldAreaPresenter presenter)
    {
        // The Melds node has no size and serves as the origin from which melds are placed. Its
        // inset, top and scale come from CanastaMeldAreaPresenter, so that the layout here and the
        // presenter's own figures cannot drift apart.
        var area = new Node(
            $"MeldArea_{team}",
            Layer(Shapes.Rounded(Radius), Palette.Night.WithAlpha(0.2f)),
            Layer(Shapes.Outline(Radius, 2), Color.White.WithAlpha(0.12f)),
            Layer(Shapes.Outline(Radius, 3), Palette.Gold.WithAlpha(0.6f))
                .Named("TeamActive")
                .Hidden()
                .As(out var teamActive),
            Layer(Shapes.Rounded(Radius), Palette.Gold.WithAlpha(0.08f))
                .Named("LocalPlayerActive")
                .Hidden()
                .As(out var localActive),
            Caption(out var score)
                .Tint(Palette.Gold)
                .Dock(Edge.TopLeft, 24, 10)
                .With(new CanastaMeldScorePresenter { TeamMembership = team, ScoreTextField = score }),
            new Node("Melds")
                .Size(0)
                .Dock(Edge.TopLeft, CanastaMeldAreaPresenter.MeldsInset, CanastaMeldAreaPresenter.MeldsTop)
                .Scaled(CanastaMeldAreaPresenter.MeldScale)
                .As(out var melds)
        );
        // Two independent layers, so the frame and the fill can be on in any combination: with
        // IsTeamActive set and IsLocalPlayerActive not, the area has its gold frame but no gold
        // fill. Switching on fades in over 0.25 s, while the clips of length 0 switch off at once.
        var animator = new Animator(
            State("Idle", Clip(0).Hide(teamActive)).When(CanastaMeldAreaPresenter.IsTeamActive, "TeamActive"),
            State("TeamActive", Clip(0.25f).Show(teamActive).Fade(teamActive, 0, 1))
                .Unless(CanastaMeldAreaPresenter.IsTeamActive, "Idle")
        ).Layer(
            "LocalPlayer",
            State("Waiting", Clip(0).Hide(localActive)).When(CanastaMeldAreaPresenter.IsLocalPlayerActive, "Melding"),
            State("Melding", Clip(0.25f).Show(localActive).Fade(localActive, 0, 1))
                .Unless(CanastaMeldAreaPresenter.IsLocalPlayerActive, "Waiting")
        );
        // The presenter is assigned to the out parameter inside the argument list, so the caller
        // gets the very instance attached to the node. It drives the animator attached beside it.
        return area.With(
            new HitArea(),
            animator,
            presenter = new CanastaMeldAreaPresenter
            {
                TeamMembership = team,
                MeldsContainer = melds,
                Animator = animator,
            }
        );
    }
}
