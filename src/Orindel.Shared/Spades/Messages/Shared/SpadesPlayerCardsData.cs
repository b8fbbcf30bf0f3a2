/*
 * Ties a hand to its seat; the cards may be null, so check before reading them.
 */
using System.ComponentModel;
using Orindel.Shared.Spades.Model;

namespace Orindel.Shared.Spades.Messages.Shared;

/// <summary>One seat's hand.</summary>
public sealed class SpadesPlayerCardsData
{
    /// <summary>
    /// The attribute only informs serializers; the initializer sets the value, so keep both equal.
    /// </summary>
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public List<SpadesCardVo>? PlayerCards { get; set; }
}
