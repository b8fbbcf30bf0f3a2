/*
 * Announces timer changes; TimerService puts its own live dictionary into Updated, not a copy.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Timers;

namespace Orindel.Frontend.Config.Timing;

public static class TimerMessages
{
    public sealed record Updated(IReadOnlyDictionary<string, TimerVO> TimerDict) : IBusMessage;

    public sealed record Finished(string TimerId) : IBusMessage;
}
