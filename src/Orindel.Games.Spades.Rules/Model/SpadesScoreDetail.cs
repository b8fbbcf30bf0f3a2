/*
 * Holds scoring results in memory: the details of a round by player and by team, and the cards and
 * winner of a trick.
 */
namespace Orindel.Games.Spades.Rules.Model;

/// <summary>One player's or team's score of a round.</summary>
public sealed class SpadesScoreDetail
{
    public int RoundBids { get; set; }
    public int RoundTricks { get; set; }
    public int RoundBags { get; set; }
    public int RoundBagPenalty { get; set; }
    public int RoundScore { get; set; }
    public int RoundNilScore { get; set; }

    /// <summary>
    /// Computed at each read: a RoundScore of 40 with a RoundNilScore of -100 gives -60.
    /// </summary>
    public int TotalScore => RoundScore + RoundNilScore;

    public override string ToString() =>
        $"\n\tRoundBids: {RoundBids}\n\tRoundTricks: {RoundTricks}\n\tRoundBags: {RoundBags}"
        + $"\n\tRoundScore: {RoundScore}\n\tRoundNilScore: {RoundNilScore}\n\tTotalScore: {TotalScore}";
}

public sealed class SpadesRoundResultData
{
    public List<SpadesScoreDetail> PlayerRoundResults { get; } = [];
    public List<SpadesScoreDetail> TeamRoundResults { get; } = [];
}

public sealed class SpadesTrickData
{
    public int WinnerPlayerIndex { get; set; } = -1;
    public List<SpadesCardVo> Cards { get; } = [];

    /// <summary>
    /// Clears the list in place, so a holder of Cards sees it emptied too; -1 again means no winner
    /// yet.
    /// </summary>
    public void Reset()
    {
        WinnerPlayerIndex = -1;
        Cards.Clear();
    }
}
