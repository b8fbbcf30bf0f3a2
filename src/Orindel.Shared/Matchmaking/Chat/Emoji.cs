/*
 * Names the emojis of the match chat; MatchChatVocabulary must list one before Contains accepts
 * it.
 */
namespace Orindel.Shared.Matchmaking.Chat;

public static class Emoji
{
    public const string Cool = "Emoji_Cool";
    public const string Grumpy = "Emoji_Grumpy";
    public const string Party = "Emoji_Party";
    public const string Sad = "Emoji_Sad";
    public const string Smile = "Emoji_Smile";
    public const string Twinkle = "Emoji_Twinkle";
}
