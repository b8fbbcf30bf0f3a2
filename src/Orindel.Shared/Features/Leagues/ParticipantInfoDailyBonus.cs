/*
 * Carries one day's bonus of a league participant and derives its score as a percentage of the
 * daily score.
 */
namespace Orindel.Shared.Features.Leagues;

public sealed class ParticipantInfoDailyBonus
{
    public DateTime DailyReset { get; set; }
    public int BonusAmount { get; set; }
    public int BonusPercentage { get; set; }
    public int DailyScore { get; set; }

    /// <summary>
    /// The double product avoids int overflow and integer division. Halves round to the even
    /// number, so 25% of 10 is 2.5 and gives 2.
    /// </summary>
    public int GetBonusScore() => (int)Math.Round((double)BonusPercentage * DailyScore / 100);
}
