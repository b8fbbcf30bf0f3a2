using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Layout;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>On an axis where this is 0, cells are as large as the largest child asks.</summary>
    public Vector2 CellSize
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>0 for as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Where the block of cells sits from left to right; stretching widens the cells.</summary>
    public Align Justify
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = Align.Center;

    /// <summary>Where the block of cells sits from top to bottom.</summary>
    public Align Align
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = Align.Start;

    /// <summary>Centres a last row that is not full.</summary>
    public bool CenterLastRow
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    protected override Vector2 MeasureItems(IReadOnlyList<Node> items, float maxWidth) =>
        items.Count == 0 ? Vector2.Zero : Plan(items, maxWidth).Block;

    protected override void ArrangeItems(IReadOnlyList<Node> items, Rect area)
    {
        if (items.Count == 0)
            return;

        var (columns, cell, block) = Plan(items, area.Width);
        var corner = new Vector2(Lead(Justify, area.Width - block.X), Lead(Align, area.Height - block.Y));
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var missing = CenterLastRow ? Math.Max((row + 1) * columns - items.Count, 0) : 0;
            Place(items[i], area, corner + new Vector2(column + missing / 2f, row) * (cell + Spacing), cell);
        }
    }

    private (int Columns, Vector2 Cell, Vector2 Block) Plan(IReadOnlyList<Node> items, float room)
    {
        var width = CellSize.X > 0 ? CellSize.X : items.Max(item => item.PreferredSize.X);
        var columns =
            Columns > 0 ? Columns
            : float.IsPositiveInfinity(room) ? items.Count
            : Math.Max((int)((room + Spacing.X + 0.01f) / Math.Max(width + Spacing.X, 1)), 1);
        if (Justify == Align.Stretch && float.IsFinite(room))
            width = (room + Spacing.X) / columns - Spacing.X;

        var cell = new Vector2(width, CellSize.Y > 0 ? CellSize.Y : items.Max(item => item.Measure(width).Y));
        var rows = (items.Count + columns - 1) / columns;
        return (columns, cell, new Vector2(columns, rows) * (cell + Spacing) - Spacing);
    }
}
