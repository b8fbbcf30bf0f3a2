using System.ComponentModel;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonRollOrDoubleMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public bool CanActivePlayerDouble { get; set; }
    public BackgammonDiceState? DiceState { get; set; }

    /// <summary>The stakes, and the balances beside them, if the mover doubles; told only to a mover who may.</summary>
    public List<BackgammonPlayerBalanceStateVo>? NextPlayerBalanceStates { get; set; }
}
