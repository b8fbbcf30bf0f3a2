using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Games.Skat.App;
using Orindel.Shared.Matchmaking.Chat;

namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>
/// An opponent greets the table soon after the deal begins; and whoever has used half of a move's time is seen
/// thinking, the local player too, in the tutorial as well.
/// </summary>
public sealed class SkatAutoChatService : AutoChatService
{
    public override void Initialize()
    {
        base.Initialize();
        MessageBus.Subscribe<CoreGameBusMessages.TimerHalftime>(OnTimerRunningOut, this);
    }

    protected override AutoChatSettings ProvideAutoChatSettings() =>
        new(WelcomeMessageProbability: 0.7f, MinWelcomeMessageDelay: 0.1f, MaxWelcomeMessageDelay: 0.3f);

    protected override IReadOnlyList<SpeechBubbleMessageDefinition> ProvideWelcomeMessageDefinitions() =>
        [new("CoreGame.Chat.GoodLuck", MatchChatContext.Text), new("CoreGame.Chat.Hello", MatchChatContext.Text)];

    private void OnTimerRunningOut(CoreGameBusMessages.TimerHalftime message) =>
        MessageBus.PublishOnMainThread(
            new MatchChatMessages.MatchChatMessageReceived(
                message.PlayerIndex,
                MatchChatContext.Text,
                SkatLocaKeys.SpeechBubble.Thinking
            )
        );
}
