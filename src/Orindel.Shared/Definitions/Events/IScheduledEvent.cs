namespace Orindel.Shared.Definitions.Events;

/// <summary>What an event's definition and a player's record of it have in common.</summary>
public interface IScheduledEvent
{
    string EventTypeId { get; }
    DateTime StartDate { get; }
    DateTime EndDate { get; }
}
