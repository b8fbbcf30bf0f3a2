using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;

namespace Orindel.Games.Canasta.Table.Melds;

/// <summary>
/// Stacks a meld's cards downwards, with a wider step where its wild cards give way to the naturals; a canasta closes
/// up into a tighter pile, and the red threes keep an even step. The steps leave every card's rank in view, the
/// tightest still showing the rank's whole height (its top 66 units, with a card 252 high).
/// </summary>
public sealed class CanastaPileLayouterMeld : PileLayouter<CanastaCardView, CanastaSuit, CanastaRank>
{
    public float OffsetNormal { get; init; } = 76;
    public float OffsetNormalCollapsed { get; init; } = 66;
    public float OffsetWildCard { get; init; } = 92;
    public float OffsetWildCardCollapsed { get; init; } = 76;

    /// <summary>
    /// How far the last card may lie below the first; a longer meld closes its steps up evenly to keep within it.
    /// </summary>
    public float MaxStackHeight { get; init; } = float.PositiveInfinity;

    /// <summary>Set by the meld before each layout pass.</summary>
    public bool IsCanasta { get; set; }

    /// <summary>Set by the meld before each layout pass.</summary>
    public bool IsRedThreeMeld { get; set; }

    /// <summary>A card's move into the meld has ended.</summary>
    public event Action? TransitionComplete;

    public override void UpdateLayout(IReadOnlyList<CanastaCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        foreach (var (card, y) in cardViews.Zip(Heights(cardViews)))
            MoveCardTo(card, 0, y, 0, animationTimeMultiplier);
        var marked = StackIndicatorCard(cardViews);
        foreach (var card in cardViews)
            if (card == marked)
                card.CardStackIndicator.Show();
            else
                card.CardStackIndicator.Hide();
    }

    /// <summary>Where each card lies, the first at 0 and the others below it, within the meld's height.</summary>
    public IReadOnlyList<float> Heights(IReadOnlyList<CanastaCardView> cards)
    {
        var steps = cards.Skip(1).Select((card, i) => Step(cards[i], card)).ToList();
        var height = steps.Sum();
        var squeeze = height > MaxStackHeight ? MaxStackHeight / height : 1;
        var y = 0f;
        return [.. cards.Select((_, i) => y -= i == 0 ? 0 : steps[i - 1] * squeeze)];
    }

    /// <summary>A meld of four to six cards without a red three marks its third card; any other meld none.</summary>
    public static CanastaCardView? StackIndicatorCard(IReadOnlyList<CanastaCardView> cards) =>
        cards.Count is >= 4 and < CanastaCoreGameSettings.NumberOfCanastaCards && !cards.Any(card => card.IsRedThree)
            ? cards[2]
            : null;

    protected override void OnCardTransitionComplete(CanastaCardView cardView)
    {
        base.OnCardTransitionComplete(cardView);
        // The last card's glow has done its work once the card lies in a meld.
        cardView.LastCardEffectPresenter.ShowEffectFinish();
        TransitionComplete?.Invoke();
    }

    private float Step(CanastaCardView previous, CanastaCardView card) =>
        IsRedThreeMeld ? OffsetNormal
        : previous.IsWildCard == card.IsWildCard
            ? IsCanasta ? OffsetNormalCollapsed
                : OffsetNormal
        : IsCanasta ? OffsetWildCardCollapsed
        : OffsetWildCard;
}
