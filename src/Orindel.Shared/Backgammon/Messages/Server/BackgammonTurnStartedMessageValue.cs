using System.ComponentModel;
using Orindel.Shared.Backgammon.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Backgammon.Messages.Server;

public sealed class BackgammonTurnStartedMessageValue : IGameServerMessageValue
{
    public TurnTimer? TurnTimer { get; set; }

    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public bool IsActivePlayerBlocked { get; set; }

    /// <summary>The first turn of a round plays the opening roll's dice.</summary>
    public bool IsFirstTurn { get; set; }
    public BackgammonDiceState? DiceState { get; set; }
}
