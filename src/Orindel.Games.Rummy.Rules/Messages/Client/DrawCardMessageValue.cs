/*
 * Asks to draw a card; the action must be assigned, as it starts out null.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Client;

public sealed class DrawCardMessageValue : IHashCodeClientMessageValue
{
    public DrawCardAction DrawCardAction { get; set; } = null!;
    public string? PilesHashCode { get; set; }
}
