/*
 * Checks the sizes and places that row, column and grid layouts give to their children, and how
 * these follow when content changes. Each test builds a small tree, shows it in the middle of the
 * screen and compares sizes or screen positions worked out by hand. Coordinates count from the
 * screen's centre with y pointing up, so the Min of a rectangle is its lower left corner. Some
 * changes are read back after a Host.Step, others at once after RebuildLayout or a change of
 * parent.
 */
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Tests.Core;

public sealed class LayoutTests : StageTest
{
    [Theory]
    [InlineData(Align.Start, 10, -200, -90)]
    [InlineData(Align.Center, 10, -80, 30)]
    [InlineData(Align.End, -20, 70, 150)]
    [InlineData(Align.Stretch, 10, -200, 150)]
    public void ARowPlacesItsChildren(Align justify, float spacing, float firstLeft, float secondLeft)
    {
        var (first, second) = (Box("1", 100, 40), Box("2", 50, 40));
        var row = new RowLayout
        {
            Justify = justify,
            Spacing = spacing,
            Padding = 20,
            Align = Align.Start,
        };

        // Padding leaves -200 to 200 across and 50 as the top, so children 40 high start at 10.
        // Centred, 100 + 10 + 50 = 160 begins at -80; at the end, a spacing of -20 makes 130,
        // beginning at 70. Stretch puts the spare room between the children.
        Host.Show(Box("Row", 440, 140).With(row).Add(first, second));

        Near(At(firstLeft, 10), first.ScreenRect.Min);
        Near(At(secondLeft, 10), second.ScreenRect.Min);
    }

    [Fact]
    public void NestedGroupsFitTheirContentAsItChanges()
    {
        var (kept, hidden, doomed) = (Box("1", 100, 40), Box("2", 100, 60), Box("3", 100, 80));
        var row = new Node("Row", kept, hidden, doomed, Box("Badge", 999, 999).With(new LayoutItem { Ignore = true }));
        var backdrop = new Node().Fill().With(new LayoutItem { Ignore = true });
        var column = new Node("Column", backdrop, row.With(new RowLayout { Spacing = 10 }), Box("Foot", 50, 20));
        Host.Show(column.With(new ColumnLayout { Padding = 5 }));
        // Width is 3 * 100 + 2 * 10 + 2 * 5 = 330 and height 80 + 20 + 2 * 5 = 110; the ignored
        // badge and backdrop add nothing.
        Assert.Equal(new Vector2(330, 110), column.Size);

        hidden.Active = false;
        doomed.Destroy();
        kept.Width = 70;
        kept.RebuildLayout();

        // Only the kept box still counts in the row: 70 + 10 wide and 40 + 20 + 10 high. The
        // backdrop is ignored as content yet still fills the column.
        Assert.Equal(new Vector2(80, 70), backdrop.Size);
        Near(At(0, 10), kept.ScreenPosition);
    }

    [Fact]
    public void WrappingContentTakesTheWidthThatIsLeftAndPushesDownWhatFollows()
    {
        var text = new Prose { Length = 100 };
        var row = new Node("Row", Box("Icon", 100, 10), new Node().With(text)).With(new RowLayout());
        var column = Host.Show(new Node("Column", row) { Width = 400 }.With(new ColumnLayout()));
        Assert.Equal((new Vector2(100, 30), 30), (text.Node.Size, column.Height));

        text.Length = 800;
        Host.Step();
        // The icon leaves 300 of the 400, so 800 breaks into three lines of 30.
        Assert.Equal((new Vector2(300, 90), 90), (text.Node.Size, column.Height));

        column.Width = 1000;
        Host.Step();
        // With 900 left the text fits on one line and takes only the 800 it needs.
        Assert.Equal((new Vector2(800, 30), 30), (text.Node.Size, column.Height));
    }

    [Fact]
    public void FlexSharesWhatIsLeftAndStretchedChildrenFillAcross()
    {
        var (single, triple) = (new Node().Fill(), Box("Triple", 0, 10).With(new LayoutItem { Flex = 3 }));

        Host.Show(Box("Row", 500, 80).With(new RowLayout()).Add(Box("Fixed", 100, 10), single, triple));

        // The 400 beside the fixed box are shared 1 to 3. The filling node counts as one share and
        // also takes the row's full height; the other keeps its own 10.
        Assert.Equal((new Vector2(100, 80), new Vector2(300, 10)), (single.Size, triple.Size));
        Near(At(-100, 0), single.ScreenPosition);
    }

    [Theory]
    [InlineData(100, true, -50, 200)]
    [InlineData(150, true, -50, 200)]
    [InlineData(300, true, 0, 200)] // pushed along by what comes before
    [InlineData(100, false, -200, -100)] // nothing after it gives up room
    public void ACentredChildTakesTheMiddleFromTheFlexibleRoomAfterIt(
        float before,
        bool flexible,
        float centredLeft,
        float lastLeft
    )
    {
        var (centred, last) = (Box("Centred", 100, 10).With(new LayoutItem { Centred = true }), Box("Last", 100, 10));
        var gap = flexible ? new Node("Gap").With(new LayoutItem { Flex = 1 }) : Box("Gap", 0, 10);
        var row = new RowLayout { Justify = Align.Start };

        Host.Show(Box("Row", 600, 40).With(row).Add(Box("Before", before, 10), centred, gap, last));

        // The row spans -300 to 300. With 100 or 150 before it, the child sits at -50 to 50 and
        // the gap shrinks or grows to suit; with 300 before it, it can start no earlier than 0.
        Near(At(centredLeft, -5), centred.ScreenRect.Min);
        Near(At(lastLeft, -5), last.ScreenRect.Min);
    }

    [Fact]
    public void AGridWrapsAndGrowsDownwards()
    {
        var cells = new GridLayout
        {
            CellSize = new Vector2(100, 50),
            Spacing = new Vector2(10),
            CenterLastRow = true,
        };
        var grid = Host.Show(new Node { Width = 350 }.With(cells));

        grid.Add(Enumerable.Range(0, 4).Select(_ => new Node()));
        Host.Step();

        // Three cells need 320 of the 350 and a fourth would need 430, so there are two rows: 50 +
        // 10 + 50.
        Assert.Equal(110, grid.Height);
        Near(At(-110, 30), grid.Children[0].ScreenPosition);
        Near(At(0, -30), grid.Children[3].ScreenPosition);
    }

    [Fact]
    public void ANodeThatLeavesALayoutHasItsOwnSizeAgain()
    {
        var text = new Node().With(new Prose { Length = 100 });
        Host.Show(Box("Column", 400, 400).With(new ColumnLayout { Align = Align.Stretch }).Add(text));
        Assert.Equal(400, text.Width);

        text.SetParent(Host.Canvas);

        // Read without a step in between: the stretched width is gone as soon as the parent
        // changes.
        Assert.Equal(100, text.Width);
    }

    /// <summary>One line of the given length, broken into lines 30 high.</summary>
    private sealed class Prose : Component, ILayoutContent
    {
        public float Length
        {
            get;
            set => SetAndLayOut(ref field, value);
        }

        /// <summary>
        /// Takes at least one line, so empty text is still 30 high, and an unlimited width also
        /// gives one line.
        /// </summary>
        public Vector2 Measure(float maxWidth) =>
            new(Math.Min(Length, maxWidth), 30 * Math.Max(MathF.Ceiling(Length / maxWidth), 1));
    }
}
