/*
 * Tracks one member's weekly average and the points of the current day, both of which
 * RefreshLastActiveTs updates in one call.
 */
using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Clubs;

/// <summary>A member's fast-changing activity, kept in a document of its own.</summary>
public sealed class ClubMemberVolatileInfo
{
    public Timestamp LastActiveTs { get; set; }
    public long AvgWeeklyPoints { get; set; }
    public long DailyPoints { get; set; }
    public Timestamp DailyPointsInitTs { get; set; }

    public void RefreshLastActiveTs(long avgWeeklyPoints, long points, DateTime now)
    {
        // Compares calendar dates, not elapsed hours: activity at 23:59 and again at 00:01 starts
        // a new day. The test must come before LastActiveTs is overwritten below.
        if (LastActiveTs.ToDateTime().Date != now.Date)
        {
            DailyPoints = 0;
            DailyPointsInitTs = Timestamp.FromDateTime(now);
        }
        AvgWeeklyPoints = avgWeeklyPoints;
        DailyPoints += points;
        LastActiveTs = Timestamp.FromDateTime(now);
    }
}
