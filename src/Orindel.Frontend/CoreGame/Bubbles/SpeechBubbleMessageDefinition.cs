namespace Orindel.Frontend.CoreGame.Bubbles;

/// <param name="Context">One of <see cref="MatchChatContext"/>.</param>
public sealed record SpeechBubbleMessageDefinition(string Key, string Context);
