using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Shared.Canasta.CoreGame;
using Orindel.Shared.Canasta.Model;

namespace Orindel.Games.Canasta.Table.Melds;

/// <summary>
/// Stacks a meld's cards downwards, with a wider step where its wild cards give way to the naturals; a canasta closes
/// up into a tight pile.
/// </summary>
public sealed class CanastaPileLayouterMeld : PileLayouter<CanastaCardView, CanastaSuit, CanastaRank>
{
    public float OffsetNormal { get; init; } = 30;
    public float OffsetNormalCollapsed { get; init; } = 10;
    public float OffsetWildCard { get; init; } = 40;
    public float OffsetWildCardCollapsed { get; init; } = 18;

    public override void UpdateLayout(IReadOnlyList<CanastaCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        var isCanasta = CanastaSharedCoreGameUtils.HasCanasta(cardViews);
        var y = 0f;
        for (var i = 0; i < cardViews.Count; i++)
        {
            if (i > 0)
                y -= Step(cardViews[i - 1], cardViews[i], isCanasta);
            MoveCardTo(cardViews[i], 0, y, 0, animationTimeMultiplier);
        }
        var marked = StackIndicatorCard(cardViews);
        foreach (var card in cardViews)
            if (card == marked)
                card.CardStackIndicator.Show();
            else
                card.CardStackIndicator.Hide();
    }

    /// <summary>A meld of four to six cards without a red three marks its third card; any other meld none.</summary>
    public static CanastaCardView? StackIndicatorCard(IReadOnlyList<CanastaCardView> cards) =>
        cards.Count is >= 4 and < CanastaCoreGameSettings.NumberOfCanastaCards && !cards.Any(card => card.IsRedThree)
            ? cards[2]
            : null;

    private float Step(CanastaCardView previous, CanastaCardView card, bool isCanasta) =>
        previous.IsWildCard == card.IsWildCard
            ? isCanasta
                ? OffsetNormalCollapsed
                : OffsetNormal
            : isCanasta
                ? OffsetWildCardCollapsed
                : OffsetWildCard;
}
