/*
 * Bus messages that tell of changed league data; most carry the league concerned.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Features.Leagues;

public static class LeaguesMessages
{
    public sealed record LeagueInfoUpdated(League League) : IBusMessage;

    public sealed record ParticipantInfoUpdated(League League) : IBusMessage;

    public sealed record LeaderboardUpdated(League League) : IBusMessage;

    /// <summary>
    /// Carries no data, so one shared instance serves; receivers read the entry from its listener.
    /// </summary>
    public sealed record LeaderboardEntryUpdated : IBusMessage
    {
        public static LeaderboardEntryUpdated Instance { get; } = new();
    }
}
