/*
 * Builds the board's node tree and hands the nodes and animators that other code needs back
 * through BoardParts. The meld area fills the board except for a strip on the left, which holds
 * the draw, discard and temporary piles. Both visible piles come from PilePlace, and they and the
 * meld area get the same two-layer animator from AreaAnimator. Highlights and hints are
 * click-through, so that input reaches the hit areas beneath them.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Interaction;
using Orindel.Games.Rummy.Table.Melds;
using Orindel.Games.Rummy.Table.Piles;
using static Orindel.Frontend.CoreGame.Cards.CardTemplate;

namespace Orindel.Games.Rummy.Table.Screens;

/// <summary>The middle of the table: the draw and discard piles on the left, and the melds beside them.</summary>
internal static class BoardTemplate
{
    /// <summary>
    /// Used twice, for the strip's width and for the meld area's left inset of 430 + 8 = 438, so
    /// the two can't overlap.
    /// </summary>
    private const float PilesWidth = 430;
    /// <summary>
    /// Hints and the counter inside a pile are scaled by 1 / 0.88, about 1.14, which cancels this
    /// and keeps them at normal size.
    /// </summary>
    private const float PileScale = 0.88f;
    private const float Radius = 32;

    public static Node Build(RommePileView discardPile, out BoardParts parts)
    {
        // The temporary pile has no size, is fully transparent and sits at the draw pile's
        // position (-104, 16), so it can hold cards without being seen or clicked. The hit area on
        // "Piles" spans the whole strip, and that node becomes DiscardArea.
        var board = new Node(
            "Board",
            MeldArea(out var meldAnimator).Cover(new Insets(PilesWidth + 8, 0, 0, 0)).As(out var meldArea),
            new Node(
                "Piles",
                DrawPile(out var drawAnimator).At(-104, 16).Scaled(PileScale),
                DiscardPile(discardPile, out var discardAnimator).At(100, 16).Scaled(PileScale),
                new Node("TempPile")
                    .Size(0)
                    .At(-104, 16)
                    .Faded(0)
                    .ClickThrough()
                    .With(
                        new RommePileLayouterOrigin { HideCards = true },
                        new RommePileView { TypeId = RommePileType.Temp }
                    )
            )
                .Width(PilesWidth)
                .Dock(Edge.Left)
                .Tall()
                .With(new HitArea())
                .As(out var piles)
        );
        parts = new(meldArea, piles, meldAnimator, drawAnimator, discardAnimator);
        return board;
    }

    private static Node MeldArea(out Animator animator)
    {
        // The turn outline and the highlight are separate nodes because the animator fades them
        // independently. "Melds" has its pivot at (0, 1), unlike its siblings.
        var area = new Node(
            "MeldArea",
            Layer(Shapes.Rounded(Radius), Palette.Night.WithAlpha(0.2f)),
            Layer(Shapes.Outline(Radius, 2), Color.White.WithAlpha(0.12f)),
            Layer(Shapes.Outline(Radius, 3), Palette.Gold.WithAlpha(0.45f)).As(out var turn),
            new Node(
                "Highlight",
                Layer(Shapes.Rounded(Radius), Palette.Gold.WithAlpha(0.12f)),
                Layer(Shapes.Outline(Radius, 6), Palette.Gold),
                Hint("CoreGame.MeldHint").Dock(Edge.Top, 0, -32)
            )
                .Cover()
                .ClickThrough()
                .As(out var highlight),
            new Node("Melds").Cover().Do(node => node.Pivot = new(0, 1)).As(out var melds)
        );
        return area.With(
            new HitArea(),
            animator = AreaAnimator(turn, highlight),
            new RommeMeldAreaPresenter
            {
                MeldsContainer = melds,
                MaxScaleMelds = 0.7f,
                AnimationTimeMeldMove = 0.3f,
                MeldPileMargin = new(RommeMeldTemplate.CardOffset + 8, 26),
            }
        );
    }

    /// <summary>
    /// The cards go into the inner container that PilePlace returns, with the pile view on the
    /// outer node. The layouter gets both the count label and the badge around it.
    /// </summary>
    private static Node DrawPile(out Animator animator) =>
        PilePlace(
                "DrawPile",
                out var cards,
                out animator,
                Hint("CoreGame.DrawHint").At(116, -186).Scaled(1 / PileScale)
            )
            .Add(
                Counter(Palette.Night, out var count)
                    .Dock(Edge.BottomRight, -14, -18)
                    .Scaled(1 / PileScale)
                    .As(out var badge)
            )
            .With(
                new RommePileLayouterStack
                {
                    OffsetPerCard = new(-2.5f, 3.5f),
                    MaxAmountOfVisibleCards = 4,
                    AmountCardsTextfield = count,
                    AmountCardsBadge = badge,
                },
                new RommePileView
                {
                    TypeId = RommePileType.Draw,
                    ForceFaceDown = true,
                    CardContainer = cards,
                }
            );

    // The pile's own node holds the cards, so its looks go around it.
    private static Node DiscardPile(RommePileView pile, out Animator animator)
    {
        var target = new Node(
            "DropTarget",
            Layer(CardArt.Glow),
            Hint("CoreGame.DiscardHint").At(0, -186).Scaled(1 / PileScale)
        )
            .Cover()
            .ClickThrough()
            .Hidden();
        // The place is the frame with slot, outline and highlight; cards is its inner container,
        // which becomes the pile itself below.
        var place = PilePlace("DiscardPlace", out var cards, out animator);
        place.Add(target);
        // Added last, the target would cover the cards; at the back it glows from behind them.
        target.SendToBack();
        cards
            .Named("DiscardPile")
            .With(
                new HitArea(),
                new RommePileLayouterDiscard { RotationRandomOffset = 6, AnimationTime = 0.28f },
                pile
            );
        return place.With(new DropTargetHighlight { Pile = pile, Highlight = target });
    }

    /// <summary>
    /// Child order matters: the glow comes first and lies behind the slot, and the cards come last,
    /// above the turn outline. Hints are put inside the highlight, so they appear and fade with it.
    /// </summary>
    private static Node PilePlace(string name, out Node cards, out Animator animator, params Node[] hints) =>
        new Node(
            name,
            new Node("Highlight", [Layer(CardArt.Glow).Scaled(1.09f).Pulsing(0.025f), .. hints])
                .Cover()
                .ClickThrough()
                .As(out var highlight),
            Layer(CardArt.Slot),
            Layer(Shapes.Outline(CardArt.Radius, 4), Palette.Gold.WithAlpha(0.6f)).As(out var turn),
            new Node("Cards").Cover().As(out cards)
        )
            .CardSized()
            .With(new HitArea(), animator = AreaAnimator(turn, highlight));

    /// <summary>
    /// The minimum width equals the height of 56, so a single digit still gets a pill as wide as it
    /// is high.
    /// </summary>
    public static Node Counter(Color color, out Label count) =>
        Pill(color, Strong(out count)).Pad(10, 0).Height(56).MinWidth(56).ClickThrough();

    private static Node Hint(string key) => Pill(Palette.Gold, Small(key)).Pad(20, 0).Height(48);

    /// <summary>
    /// Two layers run side by side, so an area can be lit whether or not it is the local player's
    /// turn. Switching the highlight off goes through "Dimming", whose 0.15 s fade must finish
    /// before "Dark" hides the node; lighting it again meanwhile returns straight to "Lit". The
    /// turn outline has no such step and vanishes at once.
    /// </summary>
    private static Animator AreaAnimator(Node turn, Node highlight)
    {
        // The parameter names come from the feedback controller, which is given these animators;
        // the states react only to these names.
        const string isTurn = VivurOverFeedbackController.IsLocalPlayerTurn;
        const string isLit = VivurOverFeedbackController.ShowHighlight;
        return new Animator(
            State("Dark", Clip(0).Hide(highlight)).When(isLit, "Lit"),
            State("Lit", Clip(0.2f).Show(highlight).Fade(highlight, 0, 1)).Unless(isLit, "Dimming"),
            State("Dimming", Clip(0.15f).Fade(highlight, 1, 0)).When(isLit, "Lit").Then("Dark")
        ).Layer(
            "Turn",
            State("Waiting", Clip(0).Hide(turn)).When(isTurn, "Playing"),
            State("Playing", Clip(0.3f).Show(turn).Fade(turn, 0, 1)).Unless(isTurn, "Waiting")
        );
    }
}

/// <param name="DiscardArea">The ground around both piles, all of which takes a discard.</param>
internal sealed record BoardParts(
    Node MeldArea,
    Node DiscardArea,
    Animator MeldAreaAnimator,
    Animator DrawAreaAnimator,
    Animator DiscardAreaAnimator
);
