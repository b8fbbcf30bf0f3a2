/*
 * Holds the emoji and phrases of the chat, each with its own enabled mark, and one switch over
 * them all. The entries come from MatchChatVocabulary in its order and start enabled.
 * TrySetChatEnabled changes every entry and ChatEnabled together and then announces it on the bus.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Matchmaking.Chat;

namespace Orindel.Frontend.Matchmaking.Chat;

/// <summary>The phrases and emoji that players can send each other, and whether they may right now.</summary>
public sealed class MatchChatModel(IMessageBus bus)
{
    public OrderedDictionary<string, bool> ChatEmojisEnabled { get; } = AllEnabled(MatchChatVocabulary.Emojis);

    public OrderedDictionary<string, bool> ChatTextsEnabled { get; } = AllEnabled(MatchChatVocabulary.Phrases);

    /// <summary>The account may not chat at all.</summary>
    public bool ChatBlockedForPlayer { get; set; }
    public bool ChatEnabled { get; private set; }

    /// <summary>
    /// Only switching on can be refused: for a blocked player it returns false, changes nothing and
    /// publishes nothing. Switching off works for a blocked player too.
    /// </summary>
    public bool TrySetChatEnabled(bool enabled)
    {
        if (enabled && ChatBlockedForPlayer)
            return false;

        SetAll(ChatEmojisEnabled, enabled);
        SetAll(ChatTextsEnabled, enabled);
        ChatEnabled = enabled;
        // Published last, so that a subscriber who reads the model at once finds the lists and
        // ChatEnabled in agreement.
        bus.Publish(new MatchmakingMessages.MatchChatDataUpdated());
        return true;
    }

    private static OrderedDictionary<string, bool> AllEnabled(IEnumerable<string> keys) =>
        new(keys.Select(key => KeyValuePair.Create(key, true)));

    private static void SetAll(OrderedDictionary<string, bool> entries, bool enabled)
    {
        for (var i = 0; i < entries.Count; i++)
            entries.SetAt(i, enabled);
    }
}
