/*
 * Holds one round's winner, kind of win, scores and placements. The lists start empty, so they can
 * be walked before they are filled.
 */
using System.ComponentModel;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

public sealed class BackgammonRoundResult : IBackgammonScoreInfo
{
    /// <summary>
    /// With −1 declared, a win by seat 0 is still written.
    /// </summary>
    [DefaultValue(-1)]
    public int RoundWinnerPlayerIndex { get; set; }
    public BackgammonRoundFinishType RoundFinishType { get; set; }
    public List<int> RoundScores { get; set; } = [];
    public List<int> FinalScores { get; set; } = [];

    /// <summary>Per player, 0 for the first place.</summary>
    public List<int> RoundPlacement { get; set; } = [];
    public List<int> FinalPlacement { get; set; } = [];
}
