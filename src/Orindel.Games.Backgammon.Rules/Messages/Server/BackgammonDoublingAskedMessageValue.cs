using System.ComponentModel;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonDoublingAskedMessageValue : IGameServerMessageValue
{
    /// <summary>The player who must answer the offer.</summary>
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public TurnTimer? TurnTimer { get; set; }
    public bool IsRedouble { get; set; }
    public bool CanRedouble { get; set; }

    /// <summary>The cube, and below the stakes, if the offer is taken.</summary>
    public DoublingCube? NextDoublingCube { get; set; }
    public List<BackgammonPlayerBalanceStateVo>? NextPlayerBalanceStates { get; set; }

    /// <summary>The stakes if the answerer doubles again; told only to an answerer who may.</summary>
    public List<BackgammonPlayerBalanceStateVo>? RedoublePlayerBalanceStates { get; set; }
}
