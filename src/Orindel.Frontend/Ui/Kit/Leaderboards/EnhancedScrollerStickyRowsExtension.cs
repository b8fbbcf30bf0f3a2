using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Leaderboards;

public enum StickyRowVisibility
{
    Disabed,
    Top,
    Bottom,
}

/// <summary>Pins a copy of the player's row to the edge of the list beyond which the real one lies.</summary>
public static class EnhancedScrollerStickyRowsExtension
{
    private const int UseDefault = -1;
    private const int DefaultPositionOffsetTop = 400;
    private const int DefaultPositionOffsetBottom = 50;

    /// <summary>
    /// A long list filling its place, named so, with two hidden copies of the player's row at its top and bottom
    /// edges, which the leaderboard shows while the real row lies beyond that edge.
    /// </summary>
    public static Node ListWithStickyRows(
        string name,
        Func<Node> ownRow,
        float rowHeight,
        out RecyclingList list,
        out Node top,
        out Node bottom
    )
    {
        top = Sticky(ownRow(), "StickyRowTop", Edge.Top, rowHeight);
        bottom = Sticky(ownRow(), "StickyRowBottom", Edge.Bottom, rowHeight);
        return Stack(LongList(out list), top, bottom).Named(name).Fill();
    }

    // The player's own row stays in sight over the list's edge while the list scrolls beneath it.
    private static Node Sticky(Node row, string name, Edge edge, float height) =>
        row.Named(name)
            .Dock(edge)
            .Wide()
            .Height(height)
            .Hidden()
            .With(new IntendedOverlap("the player's row is pinned over the list"));

    public static StickyRowVisibility GetStickyRowVisibility(
        this ScrollView list,
        float cellScrollPos,
        int stickyRowTopOffsetOverride = UseDefault,
        int stickyRowBottomOffsetOverride = UseDefault
    )
    {
        var upperEdge =
            list.Offset.Y
            - (stickyRowTopOffsetOverride == UseDefault ? DefaultPositionOffsetTop : stickyRowTopOffsetOverride);
        // The lower edge lies below the visible area, not below the upper edge: counted from there, a copy of the
        // player's row was pinned at the bottom while the row itself stood in full view.
        var lowerEdge =
            list.Offset.Y
            + list.Viewport.Height
            + (
                stickyRowBottomOffsetOverride == UseDefault
                    ? DefaultPositionOffsetBottom
                    : stickyRowBottomOffsetOverride
            );
        return cellScrollPos < upperEdge ? StickyRowVisibility.Top
            : cellScrollPos > lowerEdge ? StickyRowVisibility.Bottom
            : StickyRowVisibility.Disabed;
    }

    public static void UpdateStickyRowVisibility(
        this ScrollView list,
        float cellScrollPos,
        Node topRow,
        Node bottomRow,
        bool keepBottomStickyRow,
        bool isRanked,
        int stickyRowTopOffsetOverride = UseDefault,
        int stickyRowBottomOffsetOverride = UseDefault
    )
    {
        var edge = list.GetStickyRowVisibility(
            cellScrollPos,
            stickyRowTopOffsetOverride,
            stickyRowBottomOffsetOverride
        );
        topRow.Active = !keepBottomStickyRow && isRanked && edge == StickyRowVisibility.Top;
        bottomRow.Active = keepBottomStickyRow || (isRanked && edge == StickyRowVisibility.Bottom);
    }
}
