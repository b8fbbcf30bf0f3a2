/*
 * Opens a turn; the first offer of moves follows on a round's first turn, the roll-or-double
 * question on later ones.
 */
using System.ComponentModel;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonTurnStartedMessageValue : IGameServerMessageValue
{
    public TurnTimer? TurnTimer { get; set; }

    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public bool IsActivePlayerBlocked { get; set; }

    /// <summary>The first turn of a round plays the opening roll's dice.</summary>
    public bool IsFirstTurn { get; set; }
    /// <summary>
    /// On later turns nothing has been rolled yet when this is sent.
    /// </summary>
    public BackgammonDiceState? DiceState { get; set; }
}
