/*
 * Decides when bots send a chat bubble and which one. Game events and the player's own chat arrive
 * over the message bus; each handler checks its limits, then SendBotReaction picks a random emoji
 * and publishes it locally after a short delay. Cheers are limited per round by a counter and a
 * list of bots, answers by a timed flag. SpadesSettings is also the main switch: while it is null,
 * no cheer or answer is sent.
 */
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking.Chat;

namespace Orindel.Games.Spades.Table.Chat;

/// <summary>The bots' cheers after a trick that counts towards their bid, and their answer to the player's chat.</summary>
public sealed record SpadesAutoChatSettings(
    int FirstMessageAfterTurns = 3,
    int SecondMessageAfterTurns = 8,
    int MaxPositiveBotMessages = 2,
    float MinDelayPostitveBotMessage = 1.5f,
    float MaxDelayPostitveBotMessage = 2,
    float BotChatAnswerBlockTime = 60
);

/// <summary>
/// Lets the bots speak: a greeting at the start, at most two cheers a round (one in turns 4 to 8), and one answer a
/// minute to the player's chat. Nothing of it goes to the server.
/// </summary>
public sealed class SpadesAutoChatService : AutoChatService
{
    /// <summary>
    /// Added to the delay so that a bot still counts as chatting for 3 seconds after its bubble is
    /// published.
    /// </summary>
    private const float BubbleBlockSeconds = 3;

    /// <summary>
    /// Seats that have cheered this round; a bot in this list doesn't cheer again until the next
    /// round starts.
    /// </summary>
    private readonly List<int> sentPositiveGameReactionBots = [];
    private int amountOfAutoMessagesPlayed;
    private bool isBotMessageAnswerBlocked;
    private Tween? unblockBotAnswerTween;

    [Inject]
    private MatchModel MatchModel { get; set; } = null!;

    /// <summary>None during the first-time flow, when the bots keep quiet.</summary>
    public SpadesAutoChatSettings? SpadesSettings { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        // Returning here leaves SpadesSettings null and the handlers unsubscribed, which keeps the
        // bots quiet.
        if (PlayerProfileService.IsFtueEnabled())
            return;

        SpadesSettings = new();
        ResetPositiveBotMessages();
        MessageBus.Subscribe<CoreGameBusMessages.TriggerPositiveBotMessage>(OnPositiveBotMessageTriggered, this);
        MessageBus.Subscribe<MatchChatMessages.MatchChatMessageTriggered>(OnMatchChatMessageTriggered, this);
        MessageBus.Subscribe<CoreGameBusMessages.RoundStarted>(_ => ResetPositiveBotMessages(), this);
    }

    public override void Reset()
    {
        base.Reset();
        // Completed rather than killed, because the flag is cleared only in this tween's callback;
        // killing it would leave the bots' answers blocked.
        unblockBotAnswerTween?.Complete();
        ResetPositiveBotMessages();
    }

    public bool IsPositiveGameReactionAllowed(int turn, int player)
    {
        if (SpadesSettings is not { } settings)
            return false;
        // With the default settings, turns 1 to 3 allow nothing, turns 4 to 8 allow a cheer if
        // none was sent yet, and from turn 9 on cheers are allowed until two are sent. After a
        // cheer in turn 5, the next can come in turn 9 at the earliest.
        var inWindow =
            turn > settings.FirstMessageAfterTurns && turn <= settings.SecondMessageAfterTurns
                ? amountOfAutoMessagesPlayed == 0
                : turn > settings.SecondMessageAfterTurns
                    && amountOfAutoMessagesPlayed < settings.MaxPositiveBotMessages;
        return inWindow && !sentPositiveGameReactionBots.Contains(player) && !CurrentlyAutoChatting.Contains(player);
    }

    protected override AutoChatSettings ProvideAutoChatSettings() =>
        new(WelcomeMessageProbability: 0.7f, MinWelcomeMessageDelay: 3, MaxWelcomeMessageDelay: 6);

    protected override IReadOnlyList<SpeechBubbleMessageDefinition> ProvideWelcomeMessageDefinitions() =>
        [
            new("CoreGame.Chat.GoodLuck", MatchChatContext.Text),
            new("CoreGame.Chat.Hello", MatchChatContext.Text),
            new("Emoji_Smile", MatchChatContext.Emoji),
        ];

    /// <summary>What a bot says when it is pleased with the game.</summary>
    private static IReadOnlyList<SpeechBubbleMessageDefinition> ProvidePositiveBotMessageDefinitions() =>
        [
            new("Emoji_Smile", MatchChatContext.Emoji),
            new("Emoji_Party", MatchChatContext.Emoji),
            new("Emoji_Cool", MatchChatContext.Emoji),
            new("Emoji_Twinkle", MatchChatContext.Emoji),
        ];

    private void ResetPositiveBotMessages()
    {
        amountOfAutoMessagesPlayed = 0;
        sentPositiveGameReactionBots.Clear();
    }

    private void OnPositiveBotMessageTriggered(CoreGameBusMessages.TriggerPositiveBotMessage message)
    {
        if (!IsPositiveGameReactionAllowed(message.CurrentTurn, message.BotIndex))
            return;
        SendBotReaction(message.BotIndex);
        // Counted when the cheer is scheduled, not when it appears, so a second trigger during the
        // delay already meets the new limits.
        sentPositiveGameReactionBots.Add(message.BotIndex);
        amountOfAutoMessagesPlayed++;
    }

    private void OnMatchChatMessageTriggered(MatchChatMessages.MatchChatMessageTriggered _)
    {
        if (isBotMessageAnswerBlocked || SpadesSettings is not { } settings)
            return;

        var order = MatchModel.Match.PlayerOrder;
        // Collects the seats that were bots from the start. A seat with another status, or with
        // none recorded, is passed over, so a bot that took over from a player doesn't answer.
        var bots = Enumerable
            .Range(0, order.Count)
            .Where(seat =>
                MatchModel.Match.GameStatus.PlayerStatus.TryGetValue(order[seat], out var status)
                && (CoreGamePlayerStatus)status == CoreGamePlayerStatus.AgentFromBeginning
            )
            .ToList();
        // The random pick below needs at least one seat to index.
        if (bots.Count == 0)
            return;

        var bot = bots[Random.Next(bots.Count)];
        // If the chosen bot is busy, this message goes unanswered and the block isn't started, so
        // the next chat message gets a fresh try.
        if (CurrentlyAutoChatting.Contains(bot))
            return;

        SendBotReaction(bot);
        isBotMessageAnswerBlocked = true;
        unblockBotAnswerTween?.Kill();
        unblockBotAnswerTween = Tweens.Delay(settings.BotChatAnswerBlockTime, () => isBotMessageAnswerBlocked = false);
    }

    /// <summary>
    /// Callers have to make sure SpadesSettings is set. The delay lies between its two limits: a
    /// random 0.5 gives 1.75 s, and the bot is then marked as chatting for 4.75 s.
    /// </summary>
    private void SendBotReaction(int player)
    {
        var settings = SpadesSettings!;
        var reactions = ProvidePositiveBotMessageDefinitions();
        var message = reactions[Random.Next(reactions.Count)];
        var delay = float.Lerp(
            settings.MinDelayPostitveBotMessage,
            settings.MaxDelayPostitveBotMessage,
            Random.NextSingle()
        );
        // Marked before the wait begins, so that no other reaction is scheduled for this bot while
        // its bubble is pending.
        SetAsCurrentlyAutoChatting(player, delay + BubbleBlockSeconds);
        Tweens.Delay(
            delay,
            () =>
                MessageBus.PublishOnMainThread(
                    new MatchChatMessages.MatchChatMessageReceived(player, message.Context, message.Key)
                )
        );
    }
}
