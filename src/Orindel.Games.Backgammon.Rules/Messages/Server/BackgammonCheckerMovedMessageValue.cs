/*
 * Shows one played checker and the resulting board; the next offer of moves follows it.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonCheckerMovedMessageValue : IGameServerMessageValue
{
    public BackgammonMove? Move { get; set; }

    /// <summary>The position after the move.</summary>
    public BackgammonBoard? Board { get; set; }
}
