/*
 * Works wholly from bus messages: nothing here is called by other table code, and nothing is sent
 * back except the toast. Opening subscribes four kinds of message and puts the visuals in a known
 * state; closing drops the subscriptions. Rejected gestures arrive with a reason, which picks
 * either a toast or one of three pile markers. The pile's state and the draw highlight are pushed
 * to the view as they change, and no copy of them is kept here.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Interaction;

/// <summary>
/// Tells the player why a gesture did nothing: a toast for a turn that is not theirs or has run out, or a draw still to
/// make, the discard pile's marker jumping where the pile cannot be taken. It also keeps the markers in step with the
/// pile, and lights the draw area while the local player must draw.
/// </summary>
public sealed class CanastaUserFeedbackController : UiChildPresenter
{
    public const string ShowHighlight = "ShowHighlight";

    public required DiscardPileStateIndicator IndicatorFrozen { get; init; }
    public required DiscardPileStateIndicator IndicatorBlocked { get; init; }
    public required DiscardPileStateIndicator IndicatorNeutral { get; init; }
    public required Animator DrawAreaAnimator { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        // The highlight depends on both the active player and the client state, and either may
        // change without the other, so both messages recompute it.
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(_ => UpdateDrawAreaHighlight(), this);
        Bus.Subscribe<ClientStateChanged>(_ => UpdateDrawAreaHighlight(), this);
        Bus.Subscribe<ShowInvalidInteractionWarning>(OnInvalidInteraction, this);
        Bus.Subscribe<DiscardPileStateUpdated>(message => ShowDiscardPileState(message.DiscardPileState), this);
        // Both markers start hidden and stay so until a DiscardPileStateUpdated arrives, as the
        // pile's state is not read on opening.
        IndicatorBlocked.ShowState(false);
        IndicatorFrozen.ShowState(false);
        UpdateDrawAreaHighlight();
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnInvalidInteraction(ShowInvalidInteractionWarning message)
    {
        // A type without a case falls through with neither sound nor toast.
        switch (message.InvalidInteractionType)
        {
            case CanastaInvalidInteractionType.NotYourTurn:
                // Both situations arrive as NotYourTurn; only the model can tell a turn that has
                // just expired from one that belongs to somebody else.
                Toast(Model.HasLocalTurnRunOut ? "CoreGame.WarningTimeRanOut" : "CoreGame.Notification.NotYourTurn");
                break;
            case CanastaInvalidInteractionType.DrawCardFirst:
                Toast("CoreGame.Notification.DrawCardFirst");
                break;
            case CanastaInvalidInteractionType.NotInDrawState:
                Toast("CoreGame.Notification.AlreadyDrawn");
                break;
            case CanastaInvalidInteractionType.DiscardIsFrozen:
                ShowInvalidTrigger(IndicatorFrozen);
                break;
            case CanastaInvalidInteractionType.DiscardIsBlocked:
                ShowInvalidTrigger(IndicatorBlocked);
                break;
            // The pile is neither frozen nor blocked here, so the neutral marker answers; it is
            // shown in no other case and has no lasting state.
            case CanastaInvalidInteractionType.DiscardPickupIncompatibleCard:
                ShowInvalidTrigger(IndicatorNeutral);
                break;
        }
    }

    private void Toast(string key)
    {
        Audio.PlaySfx(Sounds.Warning);
        Bus.Publish(new BlimpMessages.Show(L10N.GetText(key)));
    }

    private void ShowInvalidTrigger(DiscardPileStateIndicator indicator)
    {
        Audio.PlaySfx(Sounds.ShowInvalidTriggerIndicator);
        indicator.HideAnimationStarted += () => Audio.PlaySfx(Sounds.HideInvalidTriggerIndicator);
        indicator.ShowInvalidTrigger();
    }

    /// <summary>
    /// The two markers exclude each other, so each case sets both: going from Frozen to Blocked
    /// shows one and hides the other. The default case clears both without a sound.
    /// </summary>
    private void ShowDiscardPileState(DiscardPileState state)
    {
        switch (state)
        {
            case DiscardPileState.Blocked:
                IndicatorBlocked.ShowState(true);
                IndicatorFrozen.ShowState(false);
                Audio.PlaySfx(Sounds.LockPile);
                break;
            case DiscardPileState.Frozen:
                IndicatorFrozen.ShowState(true);
                IndicatorBlocked.ShowState(false);
                Audio.PlaySfx(Sounds.FreezePile);
                break;
            default:
                IndicatorBlocked.ShowState(false);
                IndicatorFrozen.ShowState(false);
                break;
        }
    }

    /// <summary>
    /// Recomputed from the model each time, so repeated calls do no harm. In the Draw state with an
    /// opponent active the result is false, as it is for the local player once the state has moved
    /// on to Meld.
    /// </summary>
    private void UpdateDrawAreaHighlight() =>
        DrawAreaAnimator.SetBool(
            ShowHighlight,
            Model.CanastaClientState == CanastaClientState.Draw && Model.IsLocalPlayerActive
        );
}
