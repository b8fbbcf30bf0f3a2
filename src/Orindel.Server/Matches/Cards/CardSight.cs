using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Server.Matches.Cards;

/// <summary>A card as one seat may see it: a face that the seat may not see travels as its id alone, rank and suit -1.</summary>
public static class CardSight
{
    public static TCard As<TCard, TSuit, TRank>(TCard card, bool isHidden)
        where TCard : CardVo<TSuit, TRank>, new()
        where TSuit : struct, Enum
        where TRank : struct, Enum =>
        isHidden
            ? new()
            {
                Id = card.Id,
                Rank = (TRank)Enum.ToObject(typeof(TRank), -1),
                Suit = (TSuit)Enum.ToObject(typeof(TSuit), -1),
            }
            : card;

    /// <summary>A hand is hidden from all but its owner.</summary>
    public static bool HidesHand(int viewer, int owner) => viewer != owner;
}
