using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Table.Cards;

/// <summary>
/// Orders a hand as a Skat player holds it: the jacks from clubs down, the trump suit, then the other suits from clubs
/// down, alternating colours where it can; in a null game the jacks go back to their suits. Hidden cards come last.
/// </summary>
public sealed class SkatHandComparer(SimSkatAnnounceGameTypeAction gameType) : IComparer<SkatCardView>
{
    private static readonly int[] SuitOrder = [3, 1, 2, 0]; // clubs, hearts, spades, diamonds: black, red, black, red

    public int Compare(SkatCardView? x, SkatCardView? y) => Key(x).CompareTo(Key(y));

    public int Key(SkatCardView? card) => card is { CardId: var id and >= 0 } ? Key(id) : 1000 + (card?.Id ?? 0);

    public int Key(int card)
    {
        var (suit, rank) = (SimSkatHelper.CardSuit(card), SimSkatHelper.CardRank(card));
        var isNull = gameType == SimSkatAnnounceGameTypeAction.NullGame;
        if (!isNull && rank == (int)SimSkatRankValue.Jack)
            return 3 - suit;
        var trumpSuit = gameType
            is >= SimSkatAnnounceGameTypeAction.DiamondsTrump
                and <= SimSkatAnnounceGameTypeAction.ClubsTrump
            ? gameType - SimSkatAnnounceGameTypeAction.DiamondsTrump
            : -1;
        var suitPlace = suit == trumpSuit ? 0 : 1 + Array.IndexOf(SuitOrder, suit);
        var rankPlace = isNull ? SimSkatHelper.NullOrder(rank) : 7 - rank;
        return 10 + suitPlace * 10 + (isNull ? 7 - rankPlace : rankPlace);
    }
}
