/*
 * Lists the permitted chat messages and checks a message against them.
 */
namespace Orindel.Shared.Matchmaking.Chat;

/// <summary>All that players can say to each other, in the menu's order. There is no free text.</summary>
public static class MatchChatVocabulary
{
    public static readonly IReadOnlyList<string> Emojis =
    [
        Emoji.Cool,
        Emoji.Grumpy,
        Emoji.Party,
        Emoji.Sad,
        Emoji.Smile,
        Emoji.Twinkle,
    ];

    public static readonly IReadOnlyList<string> Phrases =
    [
        "CoreGame.Chat.GoodLuck",
        "CoreGame.Chat.Hello",
        "CoreGame.Chat.Bye",
        "CoreGame.Chat.Nice",
        "CoreGame.Chat.OhNo",
        "CoreGame.Chat.ThankYou",
        "CoreGame.Chat.WellPlayed",
        "CoreGame.Chat.Sorry",
    ];

    /// <summary>
    /// The context picks the list, so an emoji key sent as "Text" is refused. Matching is exact and
    /// case-sensitive, and a null or unknown context or key gives false.
    /// </summary>
    public static bool Contains(string? context, string? key) =>
        context switch
        {
            MatchChatContext.Text => Phrases.Contains(key),
            MatchChatContext.Emoji => Emojis.Contains(key),
            _ => false,
        };
}
