/*
 * Identifies and schedules one event; its kind's progress is a separate object with the same
 * EventInstanceId. Through IScheduledEvent the kind and time checks work on it.
 */
using Orindel.Shared.Definitions.Events;

namespace Orindel.Shared.Features.Events.Progress;

/// <summary>The header that events of every kind have.</summary>
public sealed class EventFeatureSeasonProgress : IScheduledEvent
{
    public string EventInstanceId { get; set; } = "";
    public string EventTypeId { get; set; } = "";
    public int EventConfigSetId { get; set; }
    public string EventThemeId { get; set; } = "";
    public string EventCurrencyId { get; set; } = "";
    /// <summary>
    /// Above 0 if the event has trivia.
    /// </summary>
    public int EventTriviaId { get; set; }
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
}
