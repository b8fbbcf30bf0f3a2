using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Features.Missions;

public static class MissionsMessages
{
    /// <summary>A new snapshot, or a refresh, or the first visit of the screen.</summary>
    public sealed record ProgressUpdated : IBusMessage
    {
        public static ProgressUpdated Instance { get; } = new();
    }

    /// <summary>At least one task of the same day has counted up; the changes wait in the service's queue.</summary>
    public sealed record TaskUpdated : IBusMessage
    {
        public static TaskUpdated Instance { get; } = new();
    }

    public sealed record TaskUpdateVisualizationChanged(bool Value) : IBusMessage;
}
