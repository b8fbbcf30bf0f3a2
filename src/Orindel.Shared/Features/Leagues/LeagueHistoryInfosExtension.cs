/*
 * Appends a season and trims the list, so a fifth entry pushes out the oldest.
 */
namespace Orindel.Shared.Features.Leagues;

public static class LeagueHistoryInfosExtension
{
    public static void AddHistoryInfo(this LeagueHistoryInfos history, LeagueHistoryInfo info) =>
        history.Entries.AddKeepingLast(info, LeaguesConstants.LeagueHistoryLength);
}
