/*
 * Carries the taken cube, the balance states and the deadlines; the doubler's dice and moves
 * follow in the same announcement.
 */
using System.ComponentModel;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

/// <summary>Gives the turn back after a taken double.</summary>
public sealed class BackgammonContinueAfterDoublingMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public DoublingCube? DoublingCube { get; set; }
    public List<BackgammonPlayerBalanceStateVo>? PlayerBalanceStates { get; set; }
    /// <summary>
    /// The referee grants the seat its time before building this message.
    /// </summary>
    public TurnTimer? TurnTimer { get; set; }
}
