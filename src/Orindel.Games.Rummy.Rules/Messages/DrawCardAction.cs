/*
 * Describes one draw: the pile it comes from, the card and the target pile. Client requests and
 * server messages both use it.
 */
using System.ComponentModel;

namespace Orindel.Games.Rummy.Rules.Messages;

public enum DrawCardType
{
    DrawFromDrawPile,
    DrawFromDiscardPile,
}

public sealed class DrawCardAction
{
    /// <summary>
    /// A new action starts as DrawFromDrawPile, the enum's zero value, whatever the attribute says.
    /// </summary>
    [DefaultValue(-1)]
    public DrawCardType DrawCardType { get; set; }
    public RommeCardVo Card { get; set; } = null!;
    public RommePileVo Target { get; set; } = null!;

    public override string ToString() =>
        $"\n\tDrawCardAction\n\t--------------\n\tDrawCardType: {DrawCardType}\n\tCard: {Card}\n\tTarget: {Target}";
}
