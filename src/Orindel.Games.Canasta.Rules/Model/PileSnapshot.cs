using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Canasta.Rules.Model;

/// <summary>A pile's whole content as the server sees it.</summary>
public sealed class PileSnapshot : IPileSnapshot
{
    public CanastaPileVo Pile { get; set; } = new();
    public List<CanastaCardVo> Cards { get; set; } = [];

    (int Type, int Index) IPileSnapshot.SortKey => ((int)Pile.Type, Pile.Index);

    /// <summary>Only a meld's hash says which pile it is: any other pile's depends on its cards alone.</summary>
    public string GetCustomHashCode() =>
        CustomHashCodeUtils.GetCustomHashCode<CanastaPileType, CanastaSuit, CanastaRank>(
            Pile.Type,
            Pile.Index,
            Cards,
            Pile.Type == CanastaPileType.Meld
        );

    public override string ToString() =>
        $"\t\tPileSnapshot: Pile {Pile} => {string.Concat(Cards.Select(card => $"{card}, "))}";
}
