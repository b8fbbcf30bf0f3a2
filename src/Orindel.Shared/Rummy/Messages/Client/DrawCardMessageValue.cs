/*
 * Carries a draw action, null until set, and an optional hash code of the piles.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Rummy.Messages.Client;

public sealed class DrawCardMessageValue : IHashCodeClientMessageValue
{
    public DrawCardAction DrawCardAction { get; set; } = null!;
    public string? PilesHashCode { get; set; }
}
