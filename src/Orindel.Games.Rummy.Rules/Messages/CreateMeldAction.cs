/*
 * Describes one meld to lay down, by index and cards.
 */
using System.ComponentModel;

namespace Orindel.Games.Rummy.Rules.Messages;

public sealed class CreateMeldAction
{
    /// <summary>
    /// A new action holds 0, not -1, until this is assigned.
    /// </summary>
    [DefaultValue(-1)]
    public int MeldIndex { get; set; }
    public List<RommeCardVo> Cards { get; set; } = [];
}
