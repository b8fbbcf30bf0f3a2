/*
 * Asks to lay down one meld, with an optional hash code of the piles beside the move.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Client;

public sealed class CreateMeldMessageValue : IHashCodeClientMessageValue
{
    public CreateMeldAction CreateMeldAction { get; set; } = null!;
    public string? PilesHashCode { get; set; }
}
