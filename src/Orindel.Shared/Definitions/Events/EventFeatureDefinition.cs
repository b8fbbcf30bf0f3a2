/*
 * Carries the ids and dates of one run. Its type, start and end are also readable through
 * IScheduledEvent; the config set and trivia numbers carry the same names as the keys of the event
 * settings and trivia definitions.
 */
namespace Orindel.Shared.Definitions.Events;

/// <summary>One scheduled run of a live event.</summary>
public sealed class EventFeatureDefinition : IScheduledEvent
{
    public string EventInstanceId { get; set; } = "";
    public string EventTypeId { get; set; } = "";
    public string EventThemeId { get; set; } = "";
    public string EventCurrencyId { get; set; } = "";
    public int EventConfigSetId { get; set; }
    public int EventTriviaId { get; set; }
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
}
