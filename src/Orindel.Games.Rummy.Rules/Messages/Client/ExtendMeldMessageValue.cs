/*
 * Asks to add a card to a meld, using the same action type as a discard.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Client;

public sealed class ExtendMeldMessageValue : IHashCodeClientMessageValue
{
    public MoveCardAction ExtendMeldAction { get; set; } = null!;
    public string? PilesHashCode { get; set; }
}
