using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Table.Sequences;

/// <summary>One card of a deal and the pile it goes to; a hand by its local seat.</summary>
public sealed class CanastaDealCardInfoVo(ICanastaCard card, CanastaPileType pileType, int pileIndex)
{
    public ICanastaCard CardVo { get; } = card;
    public ICanastaPile TargetPileVo { get; } = new CanastaPileVo(pileType, pileIndex);

    public override string ToString() => $"{CardVo} + ({TargetPileVo})";
}
