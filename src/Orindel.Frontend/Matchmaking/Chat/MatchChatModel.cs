using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Matchmaking.Chat;

/// <summary>The phrases and emoji that players can send each other, and whether they may right now.</summary>
public sealed class MatchChatModel(IMessageBus bus)
{
    public OrderedDictionary<string, bool> ChatEmojisEnabled { get; } =
        AllEnabled(Emoji.Cool, Emoji.Grumpy, Emoji.Party, Emoji.Sad, Emoji.Smile, Emoji.Twinkle);

    public OrderedDictionary<string, bool> ChatTextsEnabled { get; } =
        AllEnabled(
            "CoreGame.Chat.GoodLuck",
            "CoreGame.Chat.Hello",
            "CoreGame.Chat.Bye",
            "CoreGame.Chat.Nice",
            "CoreGame.Chat.OhNo",
            "CoreGame.Chat.ThankYou",
            "CoreGame.Chat.WellPlayed",
            "CoreGame.Chat.Sorry"
        );

    /// <summary>The account may not chat at all.</summary>
    public bool ChatBlockedForPlayer { get; set; }
    public bool ChatEnabled { get; private set; }

    public bool TrySetChatEnabled(bool enabled)
    {
        if (enabled && ChatBlockedForPlayer)
            return false;

        SetAll(ChatEmojisEnabled, enabled);
        SetAll(ChatTextsEnabled, enabled);
        ChatEnabled = enabled;
        bus.Publish(new MatchmakingMessages.MatchChatDataUpdated());
        return true;
    }

    private static OrderedDictionary<string, bool> AllEnabled(params string[] keys) =>
        new(keys.Select(key => KeyValuePair.Create(key, true)));

    private static void SetAll(OrderedDictionary<string, bool> entries, bool enabled)
    {
        for (var i = 0; i < entries.Count; i++)
            entries.SetAt(i, enabled);
    }
}
