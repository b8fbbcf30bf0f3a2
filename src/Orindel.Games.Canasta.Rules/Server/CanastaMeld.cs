using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.Server;

/// <summary>A meld on the table; its index counts the melds of both teams.</summary>
internal sealed class CanastaMeld(int team, List<CanastaCardVo> cards)
{
    public int Team { get; } = team;
    public List<CanastaCardVo> Cards { get; } = cards;
}
