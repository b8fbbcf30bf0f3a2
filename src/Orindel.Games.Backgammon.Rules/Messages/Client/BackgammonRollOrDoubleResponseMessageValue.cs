using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Client;

public sealed class BackgammonRollOrDoubleResponseMessageValue : IClientMessageValue
{
    /// <summary>No declared default: a roll is left out of the message.</summary>
    public BackgammonTurnStartAction Action { get; set; }
}
