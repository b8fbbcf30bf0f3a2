/*
 * Plays the shuffle between a round's setup and its deal. StartCardShuffle swaps the deal pile for
 * the shuffling cards and, after a delay, triggers the animator; when the animator enters its
 * finished state, the pile returns and CardShuffleFinished is published. Skipping to the bidding,
 * a table reset, opening and closing all lead to the same Reset, and none of them reports a
 * finished shuffle.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Spades.Table.Audio;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.Dealing;

/// <summary>Shuffles in place of the deck a second after the round's set-up, and tells when it is done.</summary>
public sealed class SpadesCardShufflePresenter : UiChildPresenter
{
    public const float ShuffleStartDelay = 1.0f;
    public const string AniTriggerStart = "StartShuffleTrigger";
    /// <summary>
    /// The shuffle template names its last animator state after this value, so the state waited for
    /// here is the one that the animator enters.
    /// </summary>
    public static readonly AnimatorStateName ShuffleCompleteState = new("ShuffleFinished");
    public const string ShuffleSoundEvent = "PlayShuffleSound";

    private Tween? startDelayedCall;
    private AnimatorStateEventDispatcher? animatorStateEventDispatcher;

    public required Node DealPileContainer { get; init; }

    /// <summary>The cards that shuffle, with their animator; shown only while they do.</summary>
    public required Node ShuffleView { get; init; }
    public required Animator Animator { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private SpadesAudioCatalog Sounds { get; set; } = null!;

    protected override void OnLoaded() => Animator.OnEvent(ShuffleSoundEvent, OnAnimationEventPlayShuffleSound);

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<StartCardShuffle>(_ => OnStartCardShuffling(), this);
        Bus.Subscribe<SkipToBiddingPhase>(_ => OnSkipToBiddingPhase(), this);
        Bus.Subscribe<CoreGameBusMessages.ResetCoreGame>(_ => OnReset(), this);
        Reset();
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        Reset();
    }

    public void OnStartCardShuffling()
    {
        ShuffleView.Active = true;
        DealPileContainer.Active = false;
        // A second start message restarts the wait, so two animations cannot be pending.
        startDelayedCall?.Kill();
        startDelayedCall = Tweens.Delay(ShuffleStartDelay, StartAnimation);
    }

    public void OnAnimationEventPlayShuffleSound() => Audio.PlaySfx(Sounds.Shuffle);

    private void StartAnimation()
    {
        animatorStateEventDispatcher?.Dispose();
        // Listens before the trigger is set, so the entry into the finished state cannot be
        // missed.
        animatorStateEventDispatcher = new AnimatorStateEventDispatcher(
            Animator,
            AnimatorStateEventType.Enter,
            ShuffleCompleteState,
            OnShuffleFinished
        );
        Animator.SetTrigger(AniTriggerStart);
    }

    private void OnShuffleFinished()
    {
        // The deal pile must be visible again before the message goes out, because the message
        // starts the deal from it.
        Reset();
        Bus.Publish(new CardShuffleFinished());
    }

    private void OnSkipToBiddingPhase() => Reset();

    private void OnReset() => Reset();

    /// <summary>
    /// May run at any stage, even before a first shuffle, since a missing tween or dispatcher is
    /// skipped.
    /// </summary>
    private void Reset()
    {
        startDelayedCall?.Kill();
        animatorStateEventDispatcher?.Dispose();
        animatorStateEventDispatcher = null;
        ShuffleView.Active = false;
        DealPileContainer.Active = true;
    }
}
