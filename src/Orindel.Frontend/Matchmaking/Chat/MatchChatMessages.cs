using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Matchmaking.Chat;

public static class MatchChatMessages
{
    /// <summary>The local player picked an entry of the chat menu.</summary>
    public sealed record MatchChatMessageTriggered(string Context, string LocalizationKey) : IBusMessage;

    /// <summary>Something to show in a player's speech bubble. A persistent one stays until it is closed.</summary>
    public sealed record MatchChatMessageReceived(
        int PlayerIndex,
        string Context,
        string LocalizationKey,
        object?[]? LocalizationParameters = null,
        bool IsPersistent = false
    ) : IBusMessage;
}
