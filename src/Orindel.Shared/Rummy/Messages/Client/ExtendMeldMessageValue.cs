/*
 * Carries the card move that extends a meld, null until set, and an optional piles hash code.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Rummy.Messages.Client;

public sealed class ExtendMeldMessageValue : IHashCodeClientMessageValue
{
    public MoveCardAction ExtendMeldAction { get; set; } = null!;
    public string? PilesHashCode { get; set; }
}
