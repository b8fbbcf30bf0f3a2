/*
 * Pairs a card with its target pile as one immutable value, building the pile value itself when
 * given a type and index.
 */
using Orindel.Games.Spades.Rules.Model;

namespace Orindel.Games.Spades.Table.Model;

/// <summary>A card and the pile it goes to.</summary>
public sealed record SpadesMoveCardVo(ISpadesCard CardVo, ISpadesPile TargetPileVo)
{
    public SpadesMoveCardVo(ISpadesCard card, SpadesPileType pileType, int pileIndex)
        : this(card, new SpadesPileVo(pileType, pileIndex)) { }

    public override string ToString() => $"{CardVo} + ({TargetPileVo})";
}
