using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Backgammon.Messages.Client;

public sealed class BackgammonRollOrDoubleResponseMessageValue : IClientMessageValue
{
    /// <summary>No declared default: a roll is left out of the message.</summary>
    public BackgammonTurnStartAction Action { get; set; }
}
