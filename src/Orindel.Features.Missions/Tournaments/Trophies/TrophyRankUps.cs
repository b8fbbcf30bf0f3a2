using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Trophies;

/// <summary>The trophies that rose a level between two snapshots of a collection, and the list still to be shown.</summary>
internal static class TrophyRankUps
{
    /// <summary>In the order of the new snapshot; a trophy new to the collection climbs from the locked level 1.</summary>
    public static IEnumerable<PendingTrophyRankUp> Between(
        TrophyCollectionProgress stored,
        TrophyCollectionProgress next
    )
    {
        foreach (var trophy in next.Trophies)
        {
            var before = (stored.GetTrophyProgress(trophy.TrophyId) ?? new TrophyProgress()).TrophyLevel.Level;
            if (before < trophy.TrophyLevel.Level)
                yield return new(trophy.TrophyId, before, trophy.TrophyLevel.Level);
        }
    }

    /// <summary>
    /// Adds rank-ups to those not yet shown. A trophy that is still waiting keeps its old level and takes the new one,
    /// so one popup tells of both climbs; the first <paramref name="locked"/> entries are on screen and stay as they are.
    /// </summary>
    public static void Merge(List<PendingTrophyRankUp> pending, IEnumerable<PendingTrophyRankUp> found, int locked = 0)
    {
        foreach (var rankUp in found)
        {
            var waiting = pending.FindIndex(locked, entry => entry.TrophyId == rankUp.TrophyId);
            if (waiting < 0)
                pending.Add(rankUp);
            else
                pending[waiting] = pending[waiting] with { NewRank = rankUp.NewRank };
        }
    }
}
