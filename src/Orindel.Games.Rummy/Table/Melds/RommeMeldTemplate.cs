/*
 * Builds the node tree of an empty meld and attaches the layouter and the view to it. The nodes
 * caught by As while the tree is built are handed to the view, which later moves, shows and
 * measures them. Both drop zones and the preview follow the size of the meld node, so they need no
 * update of their own when cards come or go.
 */
using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;

namespace Orindel.Games.Rummy.Table.Melds;

internal static class RommeMeldTemplate
{
    /// <summary>Just enough of a card to read its index.</summary>
    public const float CardOffset = 68;

    // A finished meld is squeezed only so far that every card's rank and suit, "10" too, still read.
    private const float CompleteCardOffset = 60;

    public static Node Build()
    {
        // The order of the children counts: the preview comes before the cards so that it lies
        // behind them.
        var meld = new Node(
            "Meld",
            DropZone(0).Named("PrependArea").As(out var prepend),
            DropZone(1).Named("AppendArea").As(out var append),
            new Node(
                "Preview",
                CardTemplate.Layer(Shapes.Rounded(CardArt.Radius), Palette.Gold.WithAlpha(0.3f)),
                CardTemplate.Layer(Shapes.Outline(CardArt.Radius, 5), Palette.Gold),
                Plus(Edge.Left),
                Plus(Edge.Right)
            )
                .Cover()
                .ClickThrough()
                .Hidden()
                .As(out var preview),
            new Node("Cards").Size(0).Dock(Edge.Left).As(out var cards)
        );
        // The size starts at zero and is set by the view at each layout pass. The pivot puts the
        // origin at the middle of the left edge, from where the cards are laid out.
        return meld.Size(0)
            .Dock(Edge.TopLeft)
            .Do(node => node.Pivot = new(0, 0.5f))
            .With(
                new RommePileLayouterMeld
                {
                    OffsetPerCard = new(CardOffset, 0),
                    CompleteMeldOffsetPerCard = new(CompleteCardOffset, 0),
                    AnimationTime = 0.3f,
                },
                new RommeMeldPileView
                {
                    TypeId = RommePileType.Meld,
                    CardContainer = cards,
                    PrependArea = prepend,
                    AppendArea = append,
                    AddCardPreviewIndicator = preview,
                }
            );
    }

    private static Node Plus(Edge edge) => Icon(MaterialIconKind.PlusThick, 48).Tint(Palette.Gold).Dock(edge, 10);

    // One half of the meld, and half of the gap beside it.
    private static Node DropZone(int half) =>
        new Node("DropZone")
            .With(new HitArea())
            .Do(zone =>
            {
                (zone.AnchorMin, zone.AnchorMax) = (new(half / 2f, 0), new((half + 1) / 2f, 1));
                // With a CardOffset of 68 the overhang is 40.8: half 0 reaches from 40.8 left of
                // the meld to its middle, half 1 from the middle to 40.8 past its right edge.
                zone.OffsetMin = new((half - 1) * CardOffset * 0.6f, -12);
                zone.OffsetMax = new(half * CardOffset * 0.6f, 12);
            });
}
