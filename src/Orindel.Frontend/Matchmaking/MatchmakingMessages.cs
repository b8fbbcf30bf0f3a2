using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Connection;

namespace Orindel.Frontend.Matchmaking;

public static class MatchmakingMessages
{
    public sealed record MatchAssignedToTicket : IBusMessage;

    /// <summary>The match record and the profiles of its players are there.</summary>
    public sealed record MatchDataLoaded(string UserId, MatchModel MatchModel) : IBusMessage;

    /// <summary>The connection is back. What was sent as it broke may not have arrived.</summary>
    public sealed record Reconnected : IBusMessage;

    public sealed record MatchOver(MatchModel MatchModel) : IBusMessage;

    public sealed record CancelMatchmaking : IBusMessage;

    /// <summary>The search can no longer be cancelled.</summary>
    public sealed record CancelMatchmakingTimeout : IBusMessage;

    public sealed record MatchChatDataUpdated : IBusMessage;
}
