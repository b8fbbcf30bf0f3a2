/*
 * Sends one automatic welcome in an opponent's name after a random delay. Initialize draws whether
 * this match gets one and, if so, waits for the trigger message; the trigger starts the delay, and
 * any chat message that arrives before its end calls the welcome off. When the delay runs out, a
 * random opponent and a random message are picked and published as if received from that player.
 * The injected services must be set before Initialize, and Reset ends all timers and
 * subscriptions.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Profile.Players;
using Orindel.Shared.Backend;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.CoreGame.Bubbles;

/// <summary>Lets an opponent greet the table once in a match, unless somebody speaks first.</summary>
public abstract class AutoChatService : IInitializable, IDisposable
{
    private const float WelcomeBlockSeconds = 3;

    private IReadOnlyList<SpeechBubbleMessageDefinition> welcomeMessages = [];
    private Tween? pendingWelcome;
    /// <summary>
    /// One timer serves all players, which is why a new reservation has to finish the one before.
    /// </summary>
    private Tween? pendingUnblock;

    /// <summary>The stage's generator, so that a seeded run greets the same way again.</summary>
    protected Random Random => Stage.Random;
    protected AutoChatSettings Settings { get; private set; } = new();
    /// <summary>
    /// The indexes of players who may not speak automatically just now.
    /// </summary>
    protected List<int> CurrentlyAutoChatting { get; } = [];

    [Inject]
    protected Stage Stage { get; private set; } = null!;

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService PlayerProfileService { get; private set; } = null!;

    [Inject]
    protected IClientModel ClientModel { get; private set; } = null!;

    [Inject]
    protected Tweener Tweens { get; private set; } = null!;

    public virtual void Initialize()
    {
        // Leaving here keeps the default settings and no subscription, so a trigger has no effect.
        if (PlayerProfileService.IsFtueEnabled())
            return;

        Settings = ProvideAutoChatSettings();
        welcomeMessages = ProvideWelcomeMessageDefinitions();
        // The draw lies from 0 up to but not including 1, so a probability of 1 always passes, and
        // 0.7 passes about seven times in ten.
        if (Random.NextSingle() <= Settings.WelcomeMessageProbability)
            MessageBus.Subscribe<CoreGameBusMessages.TriggerAutoWelcomeMessage>(ScheduleWelcome);
    }

    /// <summary>
    /// Drops the trigger subscription as well, so Initialize has to run again before another
    /// welcome can come.
    /// </summary>
    public virtual void Reset()
    {
        ResetWelcome();
        CurrentlyAutoChatting.Clear();
        pendingUnblock?.Kill();
        MessageBus.UnsubscribeAll(this);
    }

    public void Dispose() => Reset();

    protected abstract AutoChatSettings ProvideAutoChatSettings();

    protected abstract IReadOnlyList<SpeechBubbleMessageDefinition> ProvideWelcomeMessageDefinitions();

    /// <summary>Says nothing for a player who has only just spoken.</summary>
    protected void Say(int playerIndex, SpeechBubbleMessageDefinition message, float blockSeconds)
    {
        if (CurrentlyAutoChatting.Contains(playerIndex))
            return;

        // Reserved before the message goes out, so that a reaction to it cannot make the same
        // player speak again.
        SetAsCurrentlyAutoChatting(playerIndex, blockSeconds);
        MessageBus.PublishOnMainThread(
            new MatchChatMessages.MatchChatMessageReceived(playerIndex, message.Context, message.Key)
        );
    }

    /// <summary>Keeps the player from speaking again for the seconds; the reservation before ends at once.</summary>
    protected void SetAsCurrentlyAutoChatting(int playerIndex, float seconds)
    {
        // Completing the old timer runs its removal. If player 1 is reserved for 3 seconds and
        // player 2 follows after 1, player 1 is free at once; for the same player it prevents a
        // second entry in the list.
        pendingUnblock?.Kill(complete: true);
        CurrentlyAutoChatting.Add(playerIndex);
        pendingUnblock = Tweens.Delay(seconds, () => CurrentlyAutoChatting.Remove(playerIndex));
    }

    private void ScheduleWelcome(CoreGameBusMessages.TriggerAutoWelcomeMessage _)
    {
        // Gives up the trigger subscription, so later triggers are not heard. It must precede the
        // next line, whose subscription it would otherwise remove.
        ResetWelcome();
        MessageBus.Subscribe<MatchChatMessages.MatchChatMessageReceived>(OnSomebodySpoke);
        // A draw of 0.5 between 2 and 5 seconds gives a delay of 3.5.
        pendingWelcome = Tweens.Delay(
            float.Lerp(Settings.MinWelcomeMessageDelay, Settings.MaxWelcomeMessageDelay, Random.NextSingle()),
            Welcome
        );
    }

    private void OnSomebodySpoke(MatchChatMessages.MatchChatMessageReceived _) => ResetWelcome();

    private void Welcome()
    {
        // Stops listening first, so the greeting published below does not come back as somebody
        // speaking.
        ResetWelcome();
        // With four players and the local one at 0, the candidates are 1, 2 and 3.
        var opponents = Enumerable
            .Range(0, ClientModel.NumberOfPlayers)
            .Where(player => !ClientModel.IsLocalPlayer(player))
            .ToList();
        // Nobody is left if the player has gone in the meantime.
        if (opponents.Count > 0 && welcomeMessages.Count > 0)
            Say(
                opponents[Random.Next(opponents.Count)],
                welcomeMessages[Random.Next(welcomeMessages.Count)],
                WelcomeBlockSeconds
            );
    }

    /// <summary>
    /// Shared by every way a welcome ends: reset, a new schedule, somebody speaking, and the
    /// greeting itself. Afterwards neither the trigger nor chat is listened to.
    /// </summary>
    private void ResetWelcome()
    {
        pendingWelcome?.Kill();
        MessageBus.Unsubscribe<CoreGameBusMessages.TriggerAutoWelcomeMessage>(ScheduleWelcome);
        MessageBus.Unsubscribe<MatchChatMessages.MatchChatMessageReceived>(OnSomebodySpoke);
    }
}
