/*
 * Addresses a pile by type and index, and compares by these two alone, so separately built
 * addresses of one pile are equal.
 */
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Canasta.Rules.Model;

public interface ICanastaPile
{
    CanastaPileType Type { get; }
    int Index { get; }
}

/// <summary>A pile's address: 0 for stock and discards, the player for a hand, the meld's number for a meld.</summary>
public sealed class CanastaPileVo : Pile<CanastaCardVo, CanastaPileType, CanastaSuit, CanastaRank>, ICanastaPile
{
    public CanastaPileVo()
    {
        // No pile type is -1, while 0 is already Draw, so an address left unset cannot equal the
        // stock's.
        Type = (CanastaPileType)(-1);
        Index = -1;
    }

    public CanastaPileVo(CanastaPileType type, int index) => (Type, Index) = (type, index);

    public override bool Equals(object? obj) =>
        obj is CanastaPileVo other && other.Type == Type && other.Index == Index;

    /// <summary>
    /// Must combine the same values as Equals, or equal addresses could miss each other in a hash
    /// lookup.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(Type, Index);

    public override string ToString() =>
        Type is CanastaPileType.PlayerHand or CanastaPileType.PlayerBonus or CanastaPileType.Meld
            ? $"{Type} ({Index})"
            : Type.ToString();
}
