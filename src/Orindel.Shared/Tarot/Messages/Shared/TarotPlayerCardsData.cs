/*
 * Pairs a hand with its player index, so a list of hands can follow dealing order without losing
 * the seats.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Shared;

/// <summary>One seat's hand.</summary>
public sealed class TarotPlayerCardsData
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public List<TarotCardVo>? PlayerCards { get; set; }
}
