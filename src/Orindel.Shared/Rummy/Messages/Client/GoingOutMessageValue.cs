/*
 * Carries a going-out action, null until set, and an optional hash code of the piles.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Rummy.Messages.Client;

public sealed class GoingOutMessageValue : IHashCodeClientMessageValue
{
    public GoingOutAction GoingOutAction { get; set; } = null!;
    public string? PilesHashCode { get; set; }
}
