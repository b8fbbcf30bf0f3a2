/*
 * Passes chat both ways between the message bus and the match hub. After Start, each entry the
 * local player picks is sent through MatchModel and shown at once; messages from other players
 * enter through Receive. Both ways end in Show, which turns the player's id into an index at the
 * table and publishes the bubble on the main thread.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Shared.CoreGame;

namespace Orindel.Frontend.Matchmaking.Chat;

/// <summary>Carries chat between the table's speech bubbles and the hub.</summary>
public sealed class MatchChatRelay(
    MatchModel matchModel,
    IMessageBus bus,
    IFirebaseService cloud,
    IAudioService audio,
    AudioCatalog sounds
)
{
    private static readonly TimeSpan MaxAge = TimeSpan.FromSeconds(10);

    public void Start() => bus.Subscribe<MatchChatMessages.MatchChatMessageTriggered>(Send);

    public void Stop() => bus.UnsubscribeAll(this);

    public void Receive(CoreGameChatMessage message)
    {
        // Duration drops the sign, so clocks may differ either way: a stamp 4 seconds ahead is
        // shown, one 11 seconds ahead or behind is dropped.
        if ((DateTimeExt.UtcServer - message.TimeStamp).Duration() <= MaxAge)
            Show(message.PlayerId, message.Context, message.Key);
    }

    private void Send(MatchChatMessages.MatchChatMessageTriggered message)
    {
        audio.PlaySfx(sounds.EmojiSend);
        matchModel.SendChatMessage(message.Context, message.LocalizationKey);
        // Does not wait for the server, so the player's own bubble appears without delay. A user
        // must be signed in by now.
        Show(cloud.GetCurrentUserId()!, message.Context, message.LocalizationKey);
    }

    /// <summary>
    /// Without a current match the index is -1, and the message is still published.
    /// </summary>
    private void Show(string playerId, string context, string key) =>
        bus.PublishOnMainThread(
            new MatchChatMessages.MatchChatMessageReceived(
                matchModel.Match?.GetPlayerIndex(playerId) ?? -1,
                context,
                key
            )
        );
}
