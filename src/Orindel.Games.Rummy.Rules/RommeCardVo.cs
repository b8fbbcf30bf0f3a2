/*
 * Prints id, suit and rank, as in 5_♥10; an undefined rank gives 5_??.
 */
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Rummy.Rules;

public sealed class RommeCardVo : CardVo<RommeSuit, RommeRank>, IRommeCard
{
    public override string ToString() => $"{Id}_{(Rank == RommeRank.Undefined ? "?" : Suit.ToSymbol())}{Rank.ToText()}";
}
