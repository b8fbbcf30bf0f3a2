using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Config.Timing;

public static class TickMessages
{
    public sealed record EverySecond : IBusMessage
    {
        public static EverySecond Instance { get; } = new();
    }

    /// <summary>The countdown with this id has passed its end.</summary>
    public sealed record Exceeded(string Id) : IBusMessage;
}
