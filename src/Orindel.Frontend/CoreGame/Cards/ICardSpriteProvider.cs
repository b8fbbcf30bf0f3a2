namespace Orindel.Frontend.CoreGame.Cards;

public interface ICardSpriteProvider<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    /// <summary>The card's front in the current deck, or the back for a hidden card.</summary>
    Sprite? GetSprite(TSuit suit, TRank rank);
}
