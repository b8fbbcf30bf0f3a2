/*
 * Adds season results and daily bonuses to a participant while bounding the histories by the
 * lengths in LeaguesConstants.
 */
namespace Orindel.Shared.Features.Leagues;

public static class ParticipantInfoExtension
{
    public static void AddSeasonResult(this ParticipantInfo participant, SeasonResult result)
    {
        // The same result instance goes into both lists, so a change made through one shows in the
        // other, while removing it from one leaves the other intact.
        participant.PendingSeasonResults.AddKeepingLast(result, LeaguesConstants.LeagueHistoryLength);
        participant.PreviousSeasonResults.AddKeepingLast(result, LeaguesConstants.LeagueHistoryLength);
    }

    public static void SetDailyBonusInfo(this ParticipantInfo participant, ParticipantInfoDailyBonus bonus)
    {
        // The outgoing bonus has to be archived before it is overwritten below. The first bonus
        // has no predecessor, so nothing is archived then.
        if (participant.DailyBonusInfo is { } previous)
            participant.DailyBonusInfoHistory.AddKeepingLast(
                previous,
                LeaguesConstants.LeagueDailyBonusInfoHistoryLength
            );
        participant.DailyBonusInfo = bonus;
    }
}
