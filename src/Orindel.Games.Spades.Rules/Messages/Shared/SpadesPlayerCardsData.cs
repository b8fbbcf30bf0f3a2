/*
 * Pairs a hand with its seat, so a message can carry one hand or a list of them.
 */
using System.ComponentModel;
using Orindel.Games.Spades.Rules.Model;

namespace Orindel.Games.Spades.Rules.Messages.Shared;

/// <summary>One seat's hand.</summary>
public sealed class SpadesPlayerCardsData
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public List<SpadesCardVo>? PlayerCards { get; set; }
}
