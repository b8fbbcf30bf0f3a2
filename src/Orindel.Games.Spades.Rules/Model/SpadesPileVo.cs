/*
 * Identifies a Spades pile by its type and index, on top of the shared pile of cards.
 */
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Spades.Rules.Model;

public interface ISpadesPile
{
    SpadesPileType Type { get; }
    int Index { get; }
}

public sealed class SpadesPileVo : Pile<SpadesCardVo, SpadesPileType, SpadesSuit, SpadesRank>, ISpadesPile
{
    public SpadesPileVo() { }

    public SpadesPileVo(SpadesPileType type, int index) => (Type, Index) = (type, index);

    /// <summary>
    /// Only a hand shows its index: "PlayerHand, 2", but "Trick".
    /// </summary>
    public override string ToString() => Type == SpadesPileType.PlayerHand ? $"{Type}, {Index}" : $"{Type}";
}
