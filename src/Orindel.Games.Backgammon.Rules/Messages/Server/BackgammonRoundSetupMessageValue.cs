/*
 * Opens a round with its board and the freshly reset cube, before the opening roll decides who
 * starts.
 */
using System.ComponentModel;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonRoundSetupMessageValue : IGameServerMessageValue
{
    /// <summary>
    /// Declared −1, so that round index 0 is still written.
    /// </summary>
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; }
    public bool IsDoublingEnabled { get; set; }
    public DoublingCube? DoublingCube { get; set; }
    public BackgammonBoard? Board { get; set; }
    public List<BackgammonPlayerBalanceStateVo>? PlayerBalanceStates { get; set; }
    public double BoardEquity { get; set; }
}
