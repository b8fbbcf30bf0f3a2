using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;

namespace Orindel.Games.Canasta.Table.Hand;

/// <summary>What the hand view and its layouter share while a card is dragged.</summary>
public sealed class CanastaPileLayouterSettings
{
    /// <summary>Keeps the wild-card column in the layout for an unattached wild card being dragged.</summary>
    public bool EnforceWildCardColumn { get; set; }
}

/// <summary>One rank's column of the local hand; the joker's column holds every unattached wild card.</summary>
public sealed class CanastaLocalPlayerHandColumn(CanastaRank rank, float offsetYNormal, float offsetYBig)
{
    public CanastaRank Rank => rank;

    public bool IsResponsible(CanastaCardView card, bool enforceWildCardColumn) =>
        (card.Rank == rank && card.ConnectedRank == CanastaRank.Undefined)
        || (card.IsWildCard && card.ConnectedRank == rank)
        || (
            rank is CanastaRank.Joker or CanastaRank.Two
            && card.IsWildCard
            && (card.ConnectedRank == CanastaRank.Undefined || (card.IsDragging && enforceWildCardColumn))
        );

    /// <summary>
    /// The column's cards in hand order, top first; each next card lower, by more where the kind changes. A long column
    /// closes its steps up evenly, so that its last card drops no further than <paramref name="maxDrop"/>.
    /// </summary>
    public List<(CanastaCardView Card, float Y)> CalculatePositions(
        IReadOnlyList<CanastaCardView> cards,
        bool enforceWildCardColumn,
        float maxDrop = float.PositiveInfinity
    )
    {
        var held = cards.Where(card => IsResponsible(card, enforceWildCardColumn)).ToList();
        var positions = new List<(CanastaCardView, float)>(held.Count);
        var y = 0f;
        for (var i = 0; i < held.Count; i++)
        {
            if (i > 0)
                y += IsBigStep(held[i - 1], held[i]) ? offsetYBig : offsetYNormal;
            positions.Add((held[i], y));
        }
        var squeeze = -y > maxDrop ? maxDrop / -y : 1;
        if (squeeze != 1)
            positions = [.. positions.Select(placed => (placed.Item1, placed.Item2 * squeeze))];
        RiseAboveRaisedCards(positions);
        return positions;
    }

    /// <summary>
    /// A raised card rises over the card above it by its lift, which would leave a sliver of that card in view; so the
    /// cards above a raised card that lies below one at rest rise by that lift too, and each keeps its step in view.
    /// </summary>
    private static void RiseAboveRaisedCards(List<(CanastaCardView Card, float Y)> positions)
    {
        var rise = 0f;
        for (var i = positions.Count - 1; i > 0; i--)
        {
            var (upper, lower) = (positions[i - 1].Card, positions[i].Card);
            if (IsRaised(lower) && !IsRaised(upper))
                rise += lower.AnimationSelectSettings.ElevationSelected;
            positions[i - 1] = (upper, positions[i - 1].Y + rise);
        }
    }

    private static bool IsRaised(CanastaCardView card) => card.IsSelected && !card.IsDragging;

    private static bool IsBigStep(CanastaCardView a, CanastaCardView b) =>
        a.IsWildCard != b.IsWildCard
        || (a.IsBlackThree && b.IsRedThree)
        || (a.IsRedThree && b.IsBlackThree)
        || (a.IsWildCard && b.IsWildCard && (a.Rank == CanastaRank.Joker) != (b.Rank == CanastaRank.Joker));
}

/// <summary>
/// Lays the local hand out in rank columns, the wild cards' column first, spread over the card container's width and
/// centred on its origin. Each card of a column shows its whole index where the room allows; a column too long for the
/// room below the hand lifts the hand into the room above it, as far as that goes, closes its steps down to where only
/// the ranks show, and then makes the hand's cards smaller, so that every card of every column stays in view.
/// </summary>
public sealed class CanastaPileLayouterLocalPlayerHand : PileLayouter<CanastaCardView, CanastaSuit, CanastaRank>
{
    private List<CanastaLocalPlayerHandColumn>? normalColumns;

    /// <summary>The widest gap between neighbouring columns; -1 for none.</summary>
    public int MaxColumnDistance { get; init; } = -1;

    /// <summary>The step down between like cards of a column.</summary>
    public float OffsetYNormal { get; init; } = -72;

    /// <summary>The step down where the kind of card changes within a column.</summary>
    public float OffsetYBig { get; init; } = -88;

    /// <summary>
    /// The step between like cards where the room allows it, above <see cref="OffsetYNormal"/>; a long column closes it
    /// down to that step before the cards become smaller. Null keeps to <see cref="OffsetYNormal"/>.
    /// </summary>
    public float? RoomyOffsetYNormal { get; init; }

    /// <summary>The step where the kind changes, where the room allows it, as <see cref="RoomyOffsetYNormal"/>.</summary>
    public float? RoomyOffsetYBig { get; init; }

    /// <summary>
    /// The smallest the hand's cards become to bring a long column into view; a column longer still closes its steps.
    /// At 1 the cards keep their size and a long column runs below the hand's bottom edge.
    /// </summary>
    public float MinCardScale { get; init; } = 1;

    /// <summary>
    /// What the longest column keeps clear above the hand's bottom edge, on the window's, so that its last card's rim
    /// and corners show and it does not read as cut off.
    /// </summary>
    public float BottomMargin { get; init; }

    /// <summary>How far the hand has risen above its place, in its parent's units.</summary>
    public float Lift { get; private set; }

    [Inject]
    private CanastaPileLayouterSettings Settings { get; set; } = null!;

    public override void UpdateLayout(IReadOnlyList<CanastaCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        if (cardViews.Count == 0)
            return;

        var enforce = Settings.EnforceWildCardColumn;
        var card = cardViews[0].Node.Size;
        var columns = Columns(cardViews, enforce, card.Y);
        var drop = columns.Max(column => Drop(column, cardViews, enforce));
        var (scale, maxDrop) = Fit(card.Y, drop);
        var placed = columns
            .Select(column => column.CalculatePositions(cardViews, enforce, maxDrop))
            .Where(cards => cards.Count > 0)
            .ToList();
        var width = CardContainer.Width / scale - card.X;
        var distance = placed.Count < 2 ? 0 : width / (placed.Count - 1);
        if (MaxColumnDistance != -1)
            distance = Math.Min(distance, MaxColumnDistance);
        foreach (var (b, column) in placed.Index())
        {
            var x = (width - distance * (placed.Count - 1)) * 0.5f - width * 0.5f + distance * b;
            foreach (var (view, y) in column)
                MoveCardTo(view, x, y, 0, animationTimeMultiplier);
        }
        CanastaClientUtils.ShowCardStackIndicator(cardViews);
    }

    /// <summary>
    /// Each column at the roomy steps, or, where it is too long for the room that the hand can rise into with its cards
    /// at full size, at steps between them and the normal ones at which it still fits there.
    /// </summary>
    private List<CanastaLocalPlayerHandColumn> Columns(
        IReadOnlyList<CanastaCardView> cardViews,
        bool enforce,
        float cardHeight
    )
    {
        normalColumns ??= ColumnsAt(OffsetYNormal, OffsetYBig);
        if (RoomyOffsetYNormal is not { } roomyNormal)
            return normalColumns;
        var roomyBig = RoomyOffsetYBig ?? roomyNormal + OffsetYBig - OffsetYNormal;
        var room = Room(cardHeight) - cardHeight;
        return
        [
            .. normalColumns.Zip(
                ColumnsAt(roomyNormal, roomyBig),
                (tight, roomy) =>
                {
                    var (least, most) = (Drop(tight, cardViews, enforce), Drop(roomy, cardViews, enforce));
                    if (most <= room)
                        return roomy;
                    if (least >= room)
                        return tight;
                    // A column's drop grows in a straight line from the normal steps to the roomy ones.
                    var share = (room - least) / (most - least);
                    return new CanastaLocalPlayerHandColumn(
                        tight.Rank,
                        OffsetYNormal + (roomyNormal - OffsetYNormal) * share,
                        OffsetYBig + (roomyBig - OffsetYBig) * share
                    );
                }
            ),
        ];
    }

    private static List<CanastaLocalPlayerHandColumn> ColumnsAt(float normal, float big) =>
        [
            .. Enum.GetValues<CanastaRank>()
                .Where(rank => rank is not (CanastaRank.Two or CanastaRank.Undefined))
                .Select(rank => new CanastaLocalPlayerHandColumn(rank, normal, big)),
        ];

    private static float Drop(
        CanastaLocalPlayerHandColumn column,
        IReadOnlyList<CanastaCardView> cardViews,
        bool enforce
    ) => column.CalculatePositions(cardViews, enforce) is [.., var last] ? -last.Y : 0;

    /// <summary>
    /// The height from the first card's top down to the margin above the window's bottom edge, once the hand has risen
    /// all it can.
    /// </summary>
    private float Room(float cardHeight) => Below(cardHeight) + Above;

    private float Below(float cardHeight) => Node.Height * 0.5f + cardHeight * 0.5f - BottomMargin;

    private float Above => Node.Parent is { } parent ? Math.Max(0, parent.Height - Node.Height) : 0;

    /// <summary>
    /// Lifts the hand and sizes its cards for a column of the given drop below its first card's place, the first card's
    /// top staying where it was; gives the cards' scale and the drop that a column can take at it.
    /// </summary>
    private (float Scale, float MaxDrop) Fit(float cardHeight, float drop)
    {
        // The columns hang from the card container's middle, the hand's bottom edge lies on the window's, and what the
        // hand's parent holds above the hand is room to rise into.
        var below = Below(cardHeight);
        var above = Above;
        var need = cardHeight + drop;
        var lift = Math.Clamp(need - below, 0, above);
        var scale = MinCardScale >= 1 ? 1 : Math.Clamp((below + lift) / need, MinCardScale, 1);
        Node.AnchoredPosition += new Vector2(0, lift - Lift);
        Lift = lift;
        CardContainer.Scale = new Vector2(scale);
        CardContainer.AnchoredPosition = new Vector2(0, cardHeight * 0.5f * (1 - scale));
        return (scale, MinCardScale >= 1 ? float.PositiveInfinity : (below + lift) / scale - cardHeight);
    }
}
