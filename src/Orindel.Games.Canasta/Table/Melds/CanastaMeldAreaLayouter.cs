using Orindel.Art.Cards;
using Orindel.Games.Canasta.Table.Piles;

namespace Orindel.Games.Canasta.Table.Melds;

/// <summary>
/// Spreads an area's melds over its row, half a card in from either end, but never further apart than the largest
/// distance, in which case the row is centred. Works in the units of the melds' container.
/// </summary>
public sealed class CanastaMeldAreaLayouter
{
    private readonly Dictionary<CanastaMeldPileView, Tween> moves = [];
    private float width;
    private float maxPileDistance;
    private float animationDuration;
    private float halfCardSize;

    /// <param name="width">The row's width in the melds' container, whose origin is the row's left end.</param>
    public void Initialize(float width, float maxPileDistance, float animationDuration)
    {
        this.width = width;
        (this.maxPileDistance, this.animationDuration) = (maxPileDistance, animationDuration);
        halfCardSize = CardArt.Width * 0.5f;
    }

    /// <summary>Where the melds' middles go, from the left end of a row of the given width.</summary>
    public static IReadOnlyList<float> TargetXs(int melds, float width, float halfCard, float maxPileDistance)
    {
        var available = width - 2 * halfCard;
        if (melds == 1)
            return [halfCard + available * 0.5f];
        var spacing = melds > 1 ? available / (melds - 1) : 0;
        var first = halfCard;
        if (maxPileDistance < spacing)
        {
            spacing = maxPileDistance;
            first = 2 * halfCard + (available - (maxPileDistance * (melds - 1) + 2 * halfCard)) * 0.5f;
        }
        return [.. Enumerable.Range(0, melds).Select(i => first + spacing * i)];
    }

    /// <summary>Later melds are drawn over earlier ones.</summary>
    public void Update(IReadOnlyList<CanastaMeldPileView> melds)
    {
        if (melds.Count == 0)
            return;
        foreach (var (i, meld) in melds.Index())
            meld.Node.SiblingIndex = i;
        var xs = TargetXs(melds.Count, width, halfCardSize, maxPileDistance);
        foreach (var (meld, x) in melds.Zip(xs))
        {
            if (moves.Remove(meld, out var running))
                running.Kill();
            var target = new Vector2(x, 0);
            if (animationDuration <= 0 || meld.AmountCards == 0)
                meld.Node.LocalPosition = target;
            else
                moves[meld] = meld.Node.MoveLocalTo(target, animationDuration, Ease.OutCubic).SetLink(meld.Node);
        }
    }

    /// <summary>Stops the moves under way, as the melds are taken away.</summary>
    public void Clear()
    {
        foreach (var move in moves.Values)
            move.Kill();
        moves.Clear();
    }
}
