/*
 * Turns a finished bucket into season results: bots are first raised to their due scores, then the
 * entries are ranked by count, and those the caller accepts get a result in their participant
 * record. Of the caller's two delegates, takesPart filters and then runs after the result is
 * added. WasProcessed makes a repeated call return without effect.
 */
using Orindel.Server.Storage;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Server.Features.Leagues;

/// <summary>
/// Ranks a finished bucket of a league once and writes each ranked participant's season result; the league says whom it
/// ranks and what follows a result.
/// </summary>
internal static class BucketSettlement
{
    public delegate void Settled(
        FixedLeaderboardEntry entry,
        int rank,
        ParticipantInfo participant,
        PromotionStatus status
    );

    public static void Settle(
        Transaction store,
        LeagueDefinition league,
        string path,
        int season,
        int division,
        Func<FixedLeaderboardEntry, bool> takesPart,
        Settled then
    )
    {
        // A missing bucket returns here too, not just a processed one.
        if (store.Get<FixedLeaderboard>(path) is not { WasProcessed: false })
            return;
        var bucket = store.Edit<FixedLeaderboard>(path);
        // Must come before the sort, which reads the counts raised here; after the season's end a
        // bot aimed at 900 stands at 900 or more.
        LeagueBots.Grow(store, path, bucket, league, season);
        bucket.WasProcessed = true;

        var definition = league.Divisions[Math.Clamp(division, 0, league.Divisions.Length - 1)];
        // A stable order keeps the stored order among equal counts.
        var ranked = bucket.Entries.OrderByDescending(entry => entry.Count).ToList();
        // Ranks start at 0: counts 50, 80, 70 give ranks 2, 0, 1.
        foreach (var (rank, entry) in ranked.Index())
        {
            // An entry left out keeps its rank and still counts in ranked.Count, so nobody below
            // moves up.
            if (!takesPart(entry))
                continue;
            var status = definition.GetPromotionStatus(rank, ranked.Count);
            var participant = store.Edit<ParticipantInfo>(
                LeaguesConstants.GetParticipantInfoPath(store.Root, league.LeagueId, entry.UID)
            );
            // The player league's claim looks its rewards up again by Division and Rank, not from
            // Rewards.
            participant.AddSeasonResult(
                new()
                {
                    EntryCreatedTs = Timestamp.FromDateTime(store.Now),
                    Season = season,
                    StartDate = LeagueCalendar.StartOf(league, season),
                    Division = division,
                    Rank = rank,
                    Points = entry.Count,
                    PromotionStatus = status,
                    LeaderboardRefPath = path,
                    MinPointsForRewardQualification = definition.MinScoreForRewardQualification,
                    Rewards = definition.GetRewardsForRank(rank),
                }
            );
            then(entry, rank, participant, status);
        }
    }
}
