/*
 * Describes a tournament run by weekday and hours of the day instead of dates; the weekday is
 * text, not the DayOfWeek enum.
 */
namespace Orindel.Shared.Definitions.Competition;

public sealed class TournamentWeeklyScheduleDefinition
{
    public string DefinitionId { get; set; } = "";
    public string TrophyId { get; set; } = "";
    public string DayOfWeek { get; set; } = "";
    public int TeaseHourOfDay { get; set; }
    public int StartHourOfDay { get; set; }
    public int EndHourOfDay { get; set; }
}
