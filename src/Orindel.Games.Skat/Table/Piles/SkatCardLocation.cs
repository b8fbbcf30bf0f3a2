using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Skat.Table.Cards;

namespace Orindel.Games.Skat.Table.Piles;

/// <summary>A place on the table that holds cards in order.</summary>
public sealed class SkatCardLocation : PileView<SkatPileType, SkatCardView, SkatSuit, SkatRank>;

public sealed class SkatPilesManager : PilesManager<SkatSuit, SkatRank, SkatPileType, SkatCardView, SkatCardLocation>;

public sealed class SkatLayouterFan : PileLayouterFan<SkatCardView, SkatSuit, SkatRank>;

public sealed class SkatLayouterStack : PileLayouterStack<SkatCardView, SkatSuit, SkatRank>;

public sealed class SkatLayouterHorizontal : PileLayouterHorizontal<SkatCardView, SkatSuit, SkatRank>;

/// <summary>Lays each card of the trick a little towards the seat that played it.</summary>
public sealed class SkatTrickLayouter : PileLayouter<SkatCardView, SkatSuit, SkatRank>
{
    private readonly Dictionary<int, int> seatOfCard = [];

    /// <summary>The seat, counted from the local player, that played the card.</summary>
    public void PlayedBy(int cardId, int seat) => seatOfCard[cardId] = seat;

    public override void UpdateLayout(IReadOnlyList<SkatCardView> cardViews, float animationTimeMultiplier)
    {
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        foreach (var card in cardViews)
        {
            var (x, y, rotation) = seatOfCard.GetValueOrDefault(card.Id) switch
            {
                0 => (0f, -70f, 0f),
                1 => (-110f, 30f, 12f),
                _ => (110f, 40f, -10f),
            };
            MoveCardTo(card, x, y, rotation, animationTimeMultiplier);
        }
    }
}
