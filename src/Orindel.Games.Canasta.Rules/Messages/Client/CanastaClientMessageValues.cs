/*
 * Defines what the client sends: four moves, a confirmation of the round result and a request to
 * revoke the board. Each move pairs its action with a hash code of the piles; the other two carry
 * no data, so their type alone is the message. Actions and hashes are nullable, so a reader must
 * expect them to be missing.
 */
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Canasta.Rules.Messages.Client;

public sealed class CanastaDrawCardMessageValue : IHashCodeClientMessageValue
{
    public CanastaDrawCardAction? DrawCardAction { get; set; }
    public string? PilesHashCode { get; set; }
}

public sealed class CanastaDiscardCardMessageValue : IHashCodeClientMessageValue
{
    public CanastaMoveCardAction? DiscardCardAction { get; set; }
    public string? PilesHashCode { get; set; }
}

public sealed class CanastaCreateMeldMessageValue : IHashCodeClientMessageValue
{
    public CanastaCreateMeldAction? CreateMeldAction { get; set; }
    public string? PilesHashCode { get; set; }
}

public sealed class CanastaExtendMeldMessageValue : IHashCodeClientMessageValue
{
    public CanastaMoveCardAction? ExtendMeldAction { get; set; }
    public string? PilesHashCode { get; set; }
}

public sealed class CanastaConfirmRoundResultMessageValue : IClientMessageValue;

public sealed class CanastaRevokeBoardMessageValue : IClientMessageValue;
