using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Table.Interaction;

/// <summary>One dealt card and the pile it goes to.</summary>
public sealed class TarotDealCardInfoVo(ITarotCard card, TarotPileType pileType, int pileIndex)
{
    public ITarotCard CardVo { get; } = card;
    public TarotPileVo TargetPileVo { get; } = new() { Type = pileType, Index = pileIndex };

    public override string ToString() => $"{CardVo} + ({TargetPileVo})";
}
