/*
 * Sizes and places children along one axis, for rows and columns alike; the axis given to the
 * constructor decides which Vector2 component runs along the line. Measuring and arranging both go
 * through SizeItems, so they divide room by the same rules: it settles widths, then heights, and
 * Fit hands each to Share along the line or to FitAcross. Arranging then lets Centre adjust those
 * sizes before a single pass turns them into offsets.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Layout;

/// <summary>Children from left to right. When they are too wide, those that fit their content shrink.</summary>
public sealed class RowLayout() : LinearLayout(Axis.Horizontal);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LinearLayout(Axis.Vertical);

/// <summary>A row or column. A child whose anchors are stretched fills it across, or has a flex of 1 along it.</summary>
public abstract class LinearLayout(Axis axis) : LayoutGroup
{
    /// <summary>The gap between neighbours; a negative one overlaps them.</summary>
    public float Spacing
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>Where the children sit along the line.</summary>
    public Align Justify
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = Align.Center;

    /// <summary>Where each child sits across the line.</summary>
    public Align Align
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = Align.Center;

    /// <summary>Places the last child first; the drawing order stays.</summary>
    public bool Reverse
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>
    /// Indexes a Vector2: 0 in a row and 1 in a column, which makes Across 1 or 0.
    /// </summary>
    private int Along => (int)axis;

    private int Across => 1 - Along;

    protected override Vector2 MeasureItems(IReadOnlyList<Node> items, float maxWidth)
    {
        // With infinite height Fit returns the heights as measured, so flexible children of a
        // column count with what they ask for.
        var sizes = SizeItems(items, new Vector2(maxWidth, float.PositiveInfinity));
        // DefaultIfEmpty supplies a 0, without which Max would throw when there are no children.
        var natural = items.Select(item => item.PreferredSize.X).DefaultIfEmpty();
        var heights = sizes.Select(size => size.Y).DefaultIfEmpty();

        // The width is what the children ask for, not what flex and stretch would make of them.
        return axis == Axis.Horizontal
            ? new Vector2(Math.Min(natural.Sum(), sizes.Sum(size => size.X)) + Gaps(items), heights.Max())
            : new Vector2(
                Math.Min(natural.Max(), sizes.Select(size => size.X).DefaultIfEmpty().Max()),
                heights.Sum() + Gaps(items)
            );
    }

    protected override void ArrangeItems(IReadOnlyList<Node> items, Rect area)
    {
        var sizes = SizeItems(items, area.Size);
        // Negative when the children overflow: centred, a spare of -40 starts the line at -20, so
        // it sticks out equally at both ends.
        var spare = area.Size[Along] - Gaps(items) - sizes.Sum(size => size[Along]);
        // Three children of 20 with a spacing of 5 in 100 leave 30, so each gap grows from 5 to
        // 20. A lone child or a full line has no gap to widen and goes through Lead, which centres
        // it.
        var spreads = Justify == Align.Stretch && items.Count > 1 && spare > 0;
        var gap = Spacing + (spreads ? spare / (items.Count - 1) : 0);

        var offset = Vector2.Zero;
        offset[Along] = spreads ? 0 : Lead(Justify, spare);
        // Has to come before the loop, because it also takes length out of the sizes placed there.
        var (centred, shift) = Centre(items, sizes, area.Size[Along], offset[Along], gap);
        for (var place = 0; place < items.Count; place++)
        {
            var i = Reverse ? items.Count - 1 - place : place;
            if (i == centred)
                offset[Along] += shift;
            offset[Across] = Lead(Align, area.Size[Across] - sizes[i][Across]);
            Place(items[i], area, offset, sizes[i]);
            offset[Along] += sizes[i][Along] + gap;
        }
    }

    // The first centred item moves to the middle as far as the flexible items after it can give up room.
    private (int Index, float Shift) Centre(
        IReadOnlyList<Node> items,
        Vector2[] sizes,
        float length,
        float start,
        float gap
    )
    {
        var index = -1;
        // Reverse skips the search, and the index stays -1, which matches no child.
        for (var i = 0; i < items.Count && !Reverse; i++)
        {
            if (items[i].Get<LayoutItem>() is { Centred: true })
            {
                index = i;
                break;
            }
            start += sizes[i][Along] + gap;
        }
        if (index < 0)
            return (-1, 0);

        // In a length of 300 with sizes 40, 60 (centred) and 200 (flexible), no gap and a start of
        // 0, this is 120 - 40 = 80. The last child drops to 120, and the total stays 300. If the
        // item already starts past the middle, this is negative and nothing moves.
        var wanted = (length - sizes[index][Along]) / 2 - start;
        var shift = 0f;
        for (var i = index + 1; i < items.Count && shift < wanted; i++)
        {
            if (FlexOf(items[i]) <= 0)
                continue;
            var taken = Math.Min(sizes[i][Along], wanted - shift);
            sizes[i][Along] -= taken;
            shift += taken;
        }
        return (index, shift);
    }

    private float Gaps(IReadOnlyList<Node> items) => Spacing * Math.Max(items.Count - 1, 0);

    // Widths first, as the height of wrapping content follows from its width.
    private Vector2[] SizeItems(IReadOnlyList<Node> items, Vector2 room)
    {
        var widths = Fit(items, [.. items.Select(item => item.PreferredSize.X)], Axis.Horizontal, room.X);
        var heights = Fit(items, [.. items.Select((item, i) => item.Measure(widths[i]).Y)], Axis.Vertical, room.Y);
        return [.. widths.Zip(heights, (width, height) => new Vector2(width, height))];
    }

    private float[] Fit(IReadOnlyList<Node> items, float[] lengths, Axis on, float room)
    {
        if (float.IsPositiveInfinity(room))
            return lengths;

        if (on == axis)
            Share(items, lengths, room - Gaps(items));
        else
            FitAcross(items, lengths, on, room);
        return lengths;
    }

    private void FitAcross(IReadOnlyList<Node> items, float[] lengths, Axis on, float room)
    {
        // A fixed length stays even if it overflows. Otherwise stretched children take the room,
        // and too wide ones are cut to it, while excess height is left alone.
        for (var i = 0; i < items.Count; i++)
        {
            var fills = Align == Align.Stretch || items[i].IsStretched(on);
            var overflows = on == Axis.Horizontal && lengths[i] > room;
            if (!IsFixed(items[i], on) && (fills || overflows))
                lengths[i] = Confine(items[i], room, on);
        }
    }

    private void Share(IReadOnlyList<Node> items, float[] lengths, float room)
    {
        float flex = 0,
            rigid = 0,
            yielding = 0;
        for (var i = 0; i < items.Count; i++)
        {
            if (FlexOf(items[i]) is > 0 and var weight)
                flex += weight;
            else if (Yields(items[i]))
                yielding += lengths[i];
            else
                rigid += lengths[i];
        }

        // Flexible children's own lengths are not counted, as their share replaces them: a spare
        // of 150 with weights 1 and 2 gives 50 and 100. With room 200, rigid 50 and yielding 200,
        // spare is -50, and yielding children shrink to 0.75 of their length.
        var spare = room - rigid - yielding;
        for (var i = 0; i < items.Count; i++)
        {
            if (FlexOf(items[i]) is > 0 and var weight)
                lengths[i] = Confine(items[i], spare * weight / flex, axis);
            else if (spare < -0.01f && yielding > 0 && Yields(items[i]))
                lengths[i] = Confine(items[i], lengths[i] * (1 + spare / yielding), axis);
        }
    }

    private float FlexOf(Node item) =>
        item.Get<LayoutItem>() is { Flex: > 0 and var flex } ? flex
        : item.IsStretched(axis) ? 1
        : 0;

    /// <summary>
    /// Nothing yields in a column, so its heights are not scaled down to fit.
    /// </summary>
    private bool Yields(Node item) => axis == Axis.Horizontal && !IsFixed(item, axis);

    private static bool IsFixed(Node item, Axis on) =>
        item.GivenSize(on) is not null
        || item.Get<LayoutItem>() is { } wish
            && (on == Axis.Horizontal ? wish.PreferredWidth : wish.PreferredHeight) is not null;

    /// <summary>
    /// Without a LayoutItem the only limit is 0, which matters when a negative spare is shared out
    /// by flex.
    /// </summary>
    private static float Confine(Node item, float length, Axis on) =>
        item.Get<LayoutItem>()?.Confine(length, on) ?? Math.Max(length, 0);
}
