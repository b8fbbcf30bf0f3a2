/*
 * Ties a hand to its seat, so the deal and reshuffle messages can list hands in any order.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Shared;

/// <summary>One seat's hand.</summary>
public sealed class TarotPlayerCardsData
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public List<TarotCardVo>? PlayerCards { get; set; }
}
