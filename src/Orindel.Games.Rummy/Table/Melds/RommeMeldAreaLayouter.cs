/*
 * Finds the largest tried scale at which the wrapped rows fit the container, then moves the melds
 * and scales the container to match. The trial and the real layout both take their positions from
 * Places, so they cannot disagree.
 */
using Orindel.Art.Cards;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Melds;

/// <summary>Sets the melds in rows from the top left, and scales their container so that all fit.</summary>
public sealed class RommeMeldAreaLayouter(
    IRommePilesManager piles,
    Node meldsContainer,
    Vector2 meldPileMargin,
    float maxScaleFactor,
    float animationDuration
)
{
    private const float ScaleIncrement = 0.01f;

    public float AnimationTimeMultiplier { get; set; } = 1;

    private float RowStep => CardArt.Height + meldPileMargin.Y;

    public void Update()
    {
        var melds = piles.GetMelds();
        if (melds.Count == 0)
            return;

        var scale = maxScaleFactor;
        // Rows that need a height of 1020 in a container of 1000 fail at 1 and 0.99 and fit at
        // 0.98, as 999.6. The lower bound ends the search even if nothing fits.
        while (scale > ScaleIncrement && !LayoutDryRun(melds, scale))
            scale -= ScaleIncrement;

        var duration = animationDuration * AnimationTimeMultiplier;
        foreach (var (meld, x, row) in Places(melds, scale))
        {
            // Y counts downwards from the top edge to the middle of the row, hence the minus sign
            // and the half card.
            var place = new Vector2(x, -(meldPileMargin.Y + CardArt.Height / 2 + row * RowStep));
            meld.Node.KillTweens();
            meld.Node.MoveLocalTo(place, duration);
        }
        meldsContainer.KillTweens();
        meldsContainer.ScaleTo(scale, duration);
    }

    private bool LayoutDryRun(List<RommeMeldPileView> melds, float scale) =>
        Places(melds, scale)
            .All(place =>
                FitsInRow(place.Meld, place.X, scale)
                && (meldPileMargin.Y + (place.Row + 1) * RowStep) * scale <= meldsContainer.Height
            );

    private bool FitsInRow(RommeMeldPileView meld, float x, float scale) =>
        (x + meld.GetSize().X + meldPileMargin.X) * scale <= meldsContainer.Width;

    private IEnumerable<(RommeMeldPileView Meld, float X, int Row)> Places(List<RommeMeldPileView> melds, float scale)
    {
        var (x, row) = (meldPileMargin.X, 0);
        foreach (var meld in melds)
        {
            // A smaller scale leaves room for more melds in a row. One that is too wide even for a
            // fresh row is still placed, and the trial then rejects the scale.
            if (!FitsInRow(meld, x, scale))
                (x, row) = (meldPileMargin.X, row + 1);
            yield return (meld, x, row);
            x += meld.GetSize().X + meldPileMargin.X;
        }
    }
}
