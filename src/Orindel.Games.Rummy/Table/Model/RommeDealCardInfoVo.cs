/*
 * Pairs a card with its target pile, as one entry of DealCards.
 */
using Orindel.Games.Rummy.Rules;

namespace Orindel.Games.Rummy.Table.Model;

public sealed record RommeDealCardInfoVo(IRommeCard DealCardVo, IRommePile TargetPileVo);
