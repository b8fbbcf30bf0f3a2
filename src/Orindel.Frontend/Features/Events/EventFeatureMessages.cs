using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Features.Events;

public static class EventFeatureMessages
{
    public sealed record ProgressUpdated : IBusMessage;

    /// <summary>An event's onboarding has ended.</summary>
    public sealed record EventStarted : IBusMessage;
}
