/*
 * Holds one pile with its cards, sortable by pile type and then by index, and able to give a hash
 * code of its content.
 */
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Rummy.Rules;

/// <summary>The whole content of one pile.</summary>
public sealed class PileSnapshot : IPileSnapshot
{
    public RommePileVo Pile { get; set; } = null!;
    public List<RommeCardVo> Cards { get; set; } = [];

    (int Type, int Index) IPileSnapshot.SortKey => ((int)Pile.Type, Pile.Index);

    /// <summary>
    /// Only a meld pile passes includeIndex as true.
    /// </summary>
    public string GetCustomHashCode() =>
        CustomHashCodeUtils.GetCustomHashCode(
            Pile.Type,
            Pile.Index,
            Cards,
            includeIndex: Pile.Type == RommePileType.Meld
        );

    /// <summary>
    /// For logs; the cards are written in list order.
    /// </summary>
    public override string ToString() =>
        $"\n\tPileSnapshot\n\t--------------\n\tPile: {Pile}\n\tCards: {string.Join(", ", Cards)}";
}
