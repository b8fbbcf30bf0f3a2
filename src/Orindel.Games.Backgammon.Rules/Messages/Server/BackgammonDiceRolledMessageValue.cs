/*
 * Tells a seat's roll, ahead of the moves it allows.
 */
using System.ComponentModel;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonDiceRolledMessageValue : IGameServerMessageValue
{
    /// <summary>
    /// Declared −1, so that seat 0 is written.
    /// </summary>
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; }
    public BackgammonDiceState? DiceState { get; set; }
}
