using Orindel.Frontend.App.Audio;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Gameplay;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Table.Commands;

/// <summary>Takes one server message into the model and moves the cards it names.</summary>
public abstract class SkatServerMessageCommand<T> : ServerMessageCommand<T>
    where T : class, IGameServerMessageValue
{
    [Inject]
    protected SkatCoreGameModel Holder { get; private set; } = null!;

    [Inject]
    protected SkatTableTimers Timers { get; private set; } = null!;

    [Inject]
    protected IAudioService AudioService { get; private set; } = null!;

    [Inject]
    protected AudioCatalog AudioCatalog { get; private set; } = null!;

    [Inject]
    protected SkatAudioCatalog SkatAudioCatalog { get; private set; } = null!;

    protected SkatLocalModel Model => Holder.Local;

    protected bool IsNullGame => Model.AnnouncedGameType == SimSkatAnnounceGameTypeAction.NullGame;

    public sealed override void Execute(bool isInstant) => Holder.AMessageWasHidden |= Apply(isInstant);

    /// <returns>The message is kept from the panels, so the step announces no new current player.</returns>
    protected abstract bool Apply(bool isInstant);

    /// <summary>A card goes from one place of the table to another.</summary>
    protected void Move(SimSkatCardLocation source, SimSkatCardLocation target, int card, bool instant, bool sound) =>
        MessageBus.Publish(new SkatCoreGameMessages.VisualizationMoveCard(card, source, target, instant, sound));

    /// <summary>The hand of that player this round: forehand, midhand or rearhand.</summary>
    protected SimSkatCardLocation SeatOf(int playerIndex) =>
        SimSkatHelper.PlayerIndexToLocation(playerIndex, Model.CurrentRoundIndex);

    /// <summary>Where the skat laid aside by that player goes.</summary>
    protected SimSkatCardLocation SkatPileOf(int playerIndex, int numberOfPlayers) =>
        SimSkatHelper.PlayerIndexToSkatLocation(playerIndex, Model.LocalPlayerIndex, numberOfPlayers);

    /// <summary>A player's cards turn face up in the hand.</summary>
    protected void OpenCards(int playerIndex, IEnumerable<SimSkatPlayAction> cards, bool instant) =>
        MessageBus.Publish(
            new SkatCoreGameMessages.VisualizationOpenCards(
                SeatOf(playerIndex),
                [.. cards.Select(card => (int)card)],
                instant
            )
        );

    /// <summary>A chime when the server moved for the local player because the time ran out.</summary>
    protected void TryPlayAutoMoveSound(bool moveInstant)
    {
        if (
            !moveInstant
            && Holder.LastAppliedStep is { WasRequestedByHuman: false } step
            && step.PlayerIndex == Model.LocalPlayerIndex
        )
            AudioService.PlaySfx(AudioCatalog.TimeOut);
    }

    /// <summary>How long a refused offer or claim of the rest stays said.</summary>
    protected static readonly TimeSpan DeniedOpenTime = TimeSpan.FromSeconds(3);

    /// <summary>The local player's bubble closes at once, as their own choice is to be made.</summary>
    protected void CloseLocalPlayerSpeechBubble() =>
        MessageBus.PublishOnMainThread(new SkatCoreGameMessages.RequestedSpeechBubbleClosing(true, TimeSpan.Zero));

    /// <summary>Every bubble closes, each once it has shown for at least that long.</summary>
    protected void CloseAllSpeechBubbles(TimeSpan minOpenTime = default) =>
        MessageBus.PublishOnMainThread(new SkatCoreGameMessages.RequestedSpeechBubbleClosing(false, minOpenTime));

    protected void SayGiftRest(int player, SimSkatPlayAction action, bool isInstant) =>
        MessageBus.Publish(
            new SkatCoreGameMessages.PlayerGiftRestAction(SimPlayer.FromInt(player), action, isInstant, IsNullGame)
        );

    protected void SayRestIsMine(int player, SimSkatPlayAction action, bool isInstant) =>
        MessageBus.Publish(
            new SkatCoreGameMessages.PlayerRestIsMineAction(
                SimPlayer.FromInt(player),
                Model.SoloPlayerIndex,
                action,
                isInstant,
                IsNullGame
            )
        );

    protected void SayPlayOpen(int player, SimSkatPlayAction action, bool isInstant) =>
        MessageBus.Publish(
            new SkatCoreGameMessages.PlayerPlayOpenAction(SimPlayer.FromInt(player), action, isInstant, IsNullGame)
        );
}
