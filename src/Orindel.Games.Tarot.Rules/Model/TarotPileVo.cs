/*
 * Fits the shared pile to Tarot's cards; its text adds the index for a hand alone, as in
 * "PlayerHand, 2".
 */
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Tarot.Rules.Model;

public interface ITarotPile
{
    TarotPileType Type { get; }
    int Index { get; }
}

public sealed class TarotPileVo : Pile<TarotCardVo, TarotPileType, TarotSuit, TarotRank>, ITarotPile
{
    public override string ToString() => Type == TarotPileType.PlayerHand ? $"{Type}, {Index}" : Type.ToString();
}
