/*
 * Signals without data: a subscriber has to read the new state for itself.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Features.Tournaments;

public static class TournamentMessages
{
    public sealed record TournamentUpdated : IBusMessage;

    public sealed record LeaderboardUpdated : IBusMessage;
}
