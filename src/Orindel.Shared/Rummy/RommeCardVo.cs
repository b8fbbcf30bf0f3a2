/*
 * Writes a card as id, underscore, suit symbol and rank text, with "?" replacing the symbol when
 * the rank is undefined.
 */
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Shared.Rummy;

public sealed class RommeCardVo : CardVo<RommeSuit, RommeRank>, IRommeCard
{
    public override string ToString() => $"{Id}_{(Rank == RommeRank.Undefined ? "?" : Suit.ToSymbol())}{Rank.ToText()}";
}
