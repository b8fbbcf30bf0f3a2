/*
 * Stores the rotation's planned tournaments as documents and leaves alone those already stored. It
 * runs on each login and before an assignment, so it must be repeatable: the id built from the
 * plan decides whether there is anything left to do.
 */
using System.Globalization;
using Orindel.Server.GameDesign.Tournaments;
using Orindel.Server.Storage;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Server.Features.Tournaments;

/// <summary>Puts the design's tournaments that end between a day ago and a week ahead into the schedule, once each.</summary>
internal static class TournamentSchedule
{
    public static void Place(Transaction store)
    {
        foreach (var planned in TournamentDesign.Rotation(store.Now))
        {
            // Built from the plan alone, so that a later call finds the same document: a
            // definition named cup gives cup_ and the eight digits of its start day.
            var id = $"{planned.DefinitionId}_{planned.StartTime.ToString("yyyyMMdd", CultureInfo.InvariantCulture)}";
            var path = TournamentsConstants.GetScheduledTournamentsPath(store.Root, id);
            // A stored tournament is not refreshed from the design, so an end time that was moved
            // early survives the next login.
            if (store.Exists(path))
                continue;
            store.Set(
                path,
                new Tournament
                {
                    DefinitionId = planned.DefinitionId,
                    TrophyId = planned.TrophyId,
                    TeaseTime = planned.TeaseTime,
                    StartTime = planned.StartTime,
                    EndTime = planned.EndTime,
                    LastJoinTime = planned.EndTime,
                    LastGameStartTime = planned.EndTime,
                    BufferTimeLastGameStartInSeconds = planned.BufferTimeLastGameStartInSeconds,
                    BufferTimeLastJoinInSeconds = planned.BufferTimeLastJoinInSeconds,
                    PersistedViaRotation = true,
                }
            );
        }
    }
}
