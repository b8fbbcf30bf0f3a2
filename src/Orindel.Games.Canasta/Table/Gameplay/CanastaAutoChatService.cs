/*
 * Feeds the base chat service through two overrides: a probability of 0.7 with a delay between 2
 * and 5, and three candidate greetings, two tagged as text and one as emoji; it holds no timing or
 * sending logic itself.
 */
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Shared.Matchmaking.Chat;

namespace Orindel.Games.Canasta.Table.Gameplay;

/// <summary>Now and then an opponent greets the table as the first turn starts.</summary>
public sealed class CanastaAutoChatService : AutoChatService
{
    protected override AutoChatSettings ProvideAutoChatSettings() =>
        new(WelcomeMessageProbability: 0.7f, MinWelcomeMessageDelay: 2, MaxWelcomeMessageDelay: 5);

    protected override IReadOnlyList<SpeechBubbleMessageDefinition> ProvideWelcomeMessageDefinitions() =>
        [
            new("CoreGame.Chat.GoodLuck", MatchChatContext.Text),
            new("CoreGame.Chat.Hello", MatchChatContext.Text),
            new("Emoji_Smile", MatchChatContext.Emoji),
        ];
}
