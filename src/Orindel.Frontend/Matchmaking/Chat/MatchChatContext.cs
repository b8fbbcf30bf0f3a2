namespace Orindel.Frontend.Matchmaking.Chat;

/// <summary>What the key of a chat message names.</summary>
public static class MatchChatContext
{
    public const string Text = "Text";
    public const string Emoji = "Emoji";
}
