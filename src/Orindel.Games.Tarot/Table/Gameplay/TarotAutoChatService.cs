using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Shared.Matchmaking.Chat;

namespace Orindel.Games.Tarot.Table.Gameplay;

/// <summary>Now and then a bot greets the table once the dog has been seen.</summary>
public sealed class TarotAutoChatService : AutoChatService
{
    protected override AutoChatSettings ProvideAutoChatSettings() =>
        new(WelcomeMessageProbability: 0.7f, MinWelcomeMessageDelay: 1, MaxWelcomeMessageDelay: 4);

    protected override IReadOnlyList<SpeechBubbleMessageDefinition> ProvideWelcomeMessageDefinitions() =>
        [
            new("CoreGame.Chat.GoodLuck", MatchChatContext.Text),
            new("CoreGame.Chat.Hello", MatchChatContext.Text),
            new("Emoji_Smile", MatchChatContext.Emoji),
        ];
}
