/*
 * Names the two kinds of chat message that MatchChatVocabulary.Contains distinguishes.
 */
namespace Orindel.Shared.Matchmaking.Chat;

public static class MatchChatContext
{
    public const string Text = "Text";
    public const string Emoji = "Emoji";
}
