using Orindel.Shared.Tricks;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>How a bot above the easy level plays: how hard it thinks over its cards, and how it bids and announces.</summary>
/// <param name="GuardsWhatASmallWins">A guard doubles what a small wins or loses for the same play, so a hand that
/// wins a small more often than it fails is worth a guard; else a guard asks for the table's own estimate.</param>
/// <param name="ShowsHandfulsInDefence">A handful goes to the side that wins the contract, which is the attack more
/// often than not: a defender who shows one mostly adds to what the attack wins, and tells it where the trumps are.</param>
internal sealed record TarotLevel(TrickLevel Search, bool GuardsWhatASmallWins, bool ShowsHandfulsInDefence)
{
    public static readonly TarotLevel Medium = new(TarotSearch.Medium, false, true);
    public static readonly TarotLevel Strong = new(TarotSearch.Strong, true, false);
}
