/*
 * Tells which checker move was taken back; a new offer of moves follows it.
 */
using System.ComponentModel;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonCheckerMoveUndoneMessageValue : IGameServerMessageValue
{
    /// <summary>
    /// Declared −1, so seat 0 is not dropped as a default.
    /// </summary>
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public BackgammonMove? Move { get; set; }

    /// <summary>The position after the undo.</summary>
    public BackgammonBoard? Board { get; set; }
}
