using Orindel.Art.Kit.Looks;
using Orindel.Engine.Controls;
using Orindel.Engine.Drawing;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit;

// These take all the room there is; where there is none to take, give them a size.
public static partial class Words
{
    /// <summary>A column that scrolls. Add rows to the view's content.</summary>
    public static Node ScrollList(out ScrollView view, params IEnumerable<Node> rows) =>
        Scrolling(view = new ScrollView { Content = Downward(Column(rows).Justify(Align.Start).Pad(0, 8)) });

    /// <param name="columns">0 for as many as fit.</param>
    public static Node ScrollGrid(out ScrollView view, int columns, params IEnumerable<Node> cells) =>
        Scrolling(view = new ScrollView { Content = Downward(Grid(columns, cells).Pad(8)) });

    /// <summary>A row that scrolls sideways.</summary>
    public static Node ScrollRow(out ScrollView view, params IEnumerable<Node> items) =>
        Scrolling(
            view = new ScrollView
            {
                Content = Row(items).Gap(24).Pad(24).Dock(Edge.Left).Tall(),
                Horizontal = true,
                Vertical = false,
            }
        );

    /// <summary>A list that builds only the rows in view; give it a source.</summary>
    public static Node LongList(out RecyclingList list) =>
        Scrolling(
            list = new RecyclingList
            {
                Content = Downward(new Node()),
                Spacing = 12,
                Padding = new(0, 8),
            }
        );

    /// <summary>Pages side by side, each as large as the pager.</summary>
    public static Node Pager(out Pager pager, params IEnumerable<Node> pages) =>
        Scrolling(pager = new Pager { Content = new Node("Content", pages).Fill() });

    /// <summary>A dot for each page, which follows the pager and turns it.</summary>
    public static Node Dots(Pager pager) => Row().Named("Dots").Gap(0).Height(36).With(new PageDots(pager));

    private static Node Downward(Node content) => content.Dock(Edge.Top).Wide();

    private static Node Scrolling(ScrollView view)
    {
        // A list clips above and below only, which leaves the shadows and badges at its sides whole.
        var clip = new ClipMask { Padding = view.Vertical ? new Insets(-24, 0) : new Insets(0, -24) };
        var node = new Node("Scroll", new Node("Viewport", view.Content.Named("Content")).With(clip).Fill());
        if (view.Vertical)
            node.Add(
                new Node("Thumb")
                    .With(new ScrollThumb(view) { Color = Palette.Stone.WithAlpha(0.55f), RaycastTarget = false })
                    .Width(8)
                    .Dock(Edge.Right, -20)
                    .Tall(8)
            );
        return node.With(new HitArea(), view).Fill();
    }
}
