/*
 * Pairs a player's index with that player's cards, an empty list until filled.
 */
using System.ComponentModel;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class PlayerCardsData
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; }
    public List<RommeCardVo> PlayerCards { get; set; } = [];
}
