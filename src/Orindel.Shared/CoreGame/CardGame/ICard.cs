/*
 * Gives piles and hashing a card's identity and face, without setters.
 */
namespace Orindel.Shared.CoreGame.CardGame;

public interface ICard<TSuitEnum, TRankEnum> : ICustomHashCode
    where TSuitEnum : struct, Enum
    where TRankEnum : struct, Enum
{
    int Id { get; }
    TRankEnum Rank { get; }
    TSuitEnum Suit { get; }
}
