/*
 * Adds an entry to a tournament history and trims the list by age, then by count.
 */
namespace Orindel.Shared.Features.Tournaments;

public static class TournamentHistoryExtension
{
    /// <summary>
    /// An entry that ended exactly seven days ago is dropped, even the new one.
    /// </summary>
    public static void AddHistory(this TournamentHistory history, TournamentHistoryEntry entry, DateTime now) =>
        history.Entries = [
            .. history
                .Entries.Append(entry)
                .Where(kept => kept.EndTime > now - TournamentsConstants.HistoryLimitTimeSpan)
                .TakeLast(TournamentsConstants.HistoryEntryLength),
        ];
}
