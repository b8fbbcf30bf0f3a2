/*
 * Derives season numbers and bounds from the league definition and a given time alone. FirstStart
 * and Length fix the grid, SeasonAt and StartOf convert between times and numbers on it, and
 * Publish copies the running season into the league's info document.
 */
using Orindel.Server.Storage;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Server.Features.Leagues;

/// <summary>A league's seasons follow one another without a gap, numbered from 1, from its first start day.</summary>
internal static class LeagueCalendar
{
    private static readonly DateTime Origin = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static DateTime FirstStart(LeagueDefinition league)
    {
        // Origin is a Monday (1), so a StartDay of 0 gives (0 - 1 + 7) % 7 = 6, 7 January; adding
        // 7 avoids a negative remainder.
        var day = Origin.AddDays(((int)league.StartDay - (int)Origin.DayOfWeek + 7) % 7);
        return day.AddHours(league.StartHourUtc);
    }

    /// <summary>
    /// At least one day, since SeasonAt divides by it.
    /// </summary>
    public static TimeSpan Length(LeagueDefinition league) => TimeSpan.FromDays(Math.Max(1, league.Runtime));

    /// <summary>
    /// A season's end instant already belongs to the next: with 7 days, exactly 7 days after the
    /// first start gives 2.
    /// </summary>
    public static int SeasonAt(LeagueDefinition league, DateTime now) =>
        now < FirstStart(league) ? 1 : (int)((now - FirstStart(league)) / Length(league)) + 1;

    public static DateTime StartOf(LeagueDefinition league, int season) =>
        FirstStart(league) + Length(league) * (season - 1);

    public static DateTime EndOf(LeagueDefinition league, int season) => StartOf(league, season + 1);

    /// <summary>Writes the running season's schedule where the clients read it, when the season has turned.</summary>
    public static void Publish(Transaction store, LeagueDefinition league)
    {
        var season = SeasonAt(league, store.Now);
        var infoPath = LeaguesConstants.GetLeagueInfoPath(store.Root, league.LeagueId);
        // A missing document compares unequal and gets written; a changed definition shows only
        // once the season number differs.
        if (store.Get<LeagueInfo>(infoPath)?.CurrentSeason == season)
            return;
        var info = store.Edit<LeagueInfo>(infoPath);
        info.LeagueId = league.LeagueId;
        info.CurrentSeason = season;
        info.StartTime = Timestamp.FromDateTime(StartOf(league, season));
        info.EndTime = Timestamp.FromDateTime(EndOf(league, season));
        info.EndingSeasonStartTime = info.StartTime;
    }
}
