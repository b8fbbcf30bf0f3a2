/*
 * Works out the double-experience events of the week around a given moment and returns those that
 * are running, without any stored schedule.
 */
using System.Globalization;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Server.GameDesign.Tables;

/// <summary>
/// The weekly table modifiers. An offset counts down from the best table that the player has unlocked, which is 0.
/// </summary>
internal static class TableModSchedule
{
    public static IEnumerable<TableModsDefinition> RunningAt(DateTime now)
    {
        // DayOfWeek starts at Sunday as 0, so the sum gives the days since Monday: 0 on Monday, 6
        // on Sunday.
        var monday = now.Date.AddDays(-(((int)now.DayOfWeek + 6) % 7));
        TableModsDefinition[] week =
        [
            MoreXp("midweek", monday.AddDays(2), days: 1, factor: 2, offsets: "0"),
            MoreXp("weekend", monday.AddDays(5), days: 2, factor: 2, offsets: "0,1"),
        ];
        return week.Where(modifier => modifier.IsTableModRunning(now));
    }

    /// <summary>
    /// The start date in the id keeps weeks apart, yet repeated calls within a week give the same
    /// id.
    /// </summary>
    private static TableModsDefinition MoreXp(string name, DateTime start, int days, float factor, string offsets) =>
        new()
        {
            TableModInstanceId = string.Create(CultureInfo.InvariantCulture, $"{name}_xp_{start:yyyyMMdd}"),
            TableModTypeId = nameof(TableModsType.MultiXp),
            TableModMultiplier = factor,
            TableModTables = offsets,
            StartDate = start,
            EndDate = start.AddDays(days),
        };
}
