using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;

namespace Orindel.Games.Tarot.Table.Piles;

public sealed class TarotPileLayouterDrag : PileLayouterDrag<TarotCardView, TarotSuit, TarotRank>;

public sealed class TarotPileLayouterHorizontal : PileLayouterHorizontal<TarotCardView, TarotSuit, TarotRank>;

public class TarotPileLayouterStack : PileLayouterStack<TarotCardView, TarotSuit, TarotRank>;

/// <summary>The dog lies face up in one row in the middle of the table, where the taker trades with it.</summary>
/// <summary>Where the dog's cards go while the taker builds the aside: the empty places of the dog popup.</summary>
public interface ITarotCardSlotProvider
{
    IReadOnlyList<Node> GetCardSlots();
}

/// <summary>
/// The dog in a row; while the taker builds the aside, each card on its place of the dog popup. Cards beyond the
/// places keep their place in the row.
/// </summary>
public sealed class TarotPileLayouterDog : PileLayouterHorizontal<TarotCardView, TarotSuit, TarotRank>
{
    /// <summary>Set by the table once the popup is there; its places count only while it shows.</summary>
    public ITarotCardSlotProvider? CardSlotProvider { get; set; }

    public override void UpdateLayout(IReadOnlyList<TarotCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        if (CardSlotProvider?.GetCardSlots() is not { Count: > 0 } slots || !slots[0].ActiveInHierarchy)
            return;
        for (var i = 0; i < cardViews.Count && i < slots.Count; i++)
        {
            var place = CardContainer.WorldToLocal(slots[i].WorldPosition);
            MoveCardTo(cardViews[i], place.X, place.Y, 0, animationTimeMultiplier);
        }
    }
}

/// <summary>A hand of <see cref="MinCardAmountTwoRows"/> cards or more is shown in two rows, the smaller half above.</summary>
public sealed class TarotPileLayouterLocalPlayerHand : PileLayouterHorizontal<TarotCardView, TarotSuit, TarotRank>
{
    public int MinCardAmountTwoRows { get; init; } = 15;
    public int VerticalOffset { get; init; } = 100;

    /// <summary>The height of the lower row above the container's origin.</summary>
    public float BaseHeight { get; init; }

    protected override void InternalUpdate(IReadOnlyList<TarotCardView> cardViews, float animationTimeMultiplier)
    {
        if (cardViews.Count < MinCardAmountTwoRows)
        {
            LayoutRow(cardViews, BaseHeight, animationTimeMultiplier);
            return;
        }
        var top = cardViews.Count / 2;
        LayoutRow([.. cardViews.Take(top)], BaseHeight + VerticalOffset, animationTimeMultiplier);
        LayoutRow([.. cardViews.Skip(top)], BaseHeight, animationTimeMultiplier);
    }
}

/// <summary>The trick on fixed slots, one for each seat of the table's size, a little askew.</summary>
public sealed class TarotPileLayouterCenterTrickFixedPositions
    : PileLayouterFixedPositions<TarotCardView, TarotSuit, TarotRank>
{
    /// <summary>By number of players: one slot for each seat, counted from the local player.</summary>
    public required IReadOnlyDictionary<int, IReadOnlyList<Node>> CardPositionsByPlayerAmount { get; init; }

    [Inject]
    private TarotClientModel Model { get; set; } = null!;

    protected override Node? GetCardPosition(TarotCardView card)
    {
        if (CardPositionsByPlayerAmount.TryGetValue(Model.NumberOfPlayers, out var slots))
            CardPositions = slots;
        return base.GetCardPosition(card);
    }
}
