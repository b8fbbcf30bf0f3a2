/*
 * Passes a client's calls on to its match through MatchHost.Run, which does the work under the
 * match's lock. Connecting finds the seat by player id and ties the channel to it; later calls
 * find the seat by channel, so they do nothing on a connection without one.
 */
using Microsoft.AspNetCore.SignalR;
using Orindel.Server.Hubs;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Chat;

namespace Orindel.Server.Matches;

/// <summary>The client's end of a match. The headers name the player and the match.</summary>
internal sealed class MatchHub(MatchHost host) : Hub
{
    private string MatchId => Context.Header(HttpHeaderKeys.MatchId);

    public override Task OnConnectedAsync()
    {
        var channel = this.Channel();
        // Run calls back before it returns, so the flag is settled by the check below. It stays
        // false if the match is unknown or closed, or has no seat for the player.
        var isSeated = false;
        host.Run(
            Context.Project(),
            MatchId,
            (store, match) =>
            {
                if (match.SeatOf(Context.PlayerId()) is not { } seat)
                    return;

                isSeated = true;
                match.Connect(store, seat, channel);
            }
        );

        if (!isSeated)
            channel.Push(MatchHubMethods.AbortMatch, MatchId);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        AtSeat((_, match, seat) => match.Disconnect(seat));
        return Task.CompletedTask;
    }

    public void ReadyToStart(int lastStepIndex) =>
        AtSeat((store, match, seat) => match.Ready(store, seat, lastStepIndex));

    /// <summary>Nothing depends on it: a client names its position again whenever it connects.</summary>
    public void AcknowledgeStep(int index) { }

    public void ApplyPlayerMessage(CoreGamePlayerMessage? message)
    {
        // A null is dropped here because an exception inside Run would end the match for
        // everybody.
        if (message is not null)
            AtSeat((store, match, seat) => match.Receive(store, seat, message), isMove: true);
    }

    public void SendChatMessage(string context, string key)
    {
        // Only pairs from the fixed vocabulary reach the match, so players cannot send free text.
        if (MatchChatVocabulary.Contains(context, key))
            AtSeat((store, match, seat) => match.Chat(store, seat, context, key));
    }

    private void AtSeat(Action<MatchWork, LiveMatch, Seat> work, bool isMove = false) =>
        host.Run(
            Context.Project(),
            MatchId,
            (store, match) =>
            {
                if (match.SeatOf(this.Channel()) is { } seat)
                    work(store, match, seat);
            },
            isMove
        );
}
