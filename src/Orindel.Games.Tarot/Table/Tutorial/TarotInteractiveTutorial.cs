/*
 * Drives the tutorial as a position in a fixed list of steps and announces each change on the
 * message bus, so the popups need not know the order. Activate starts the skip tracking but shows
 * no step; SetNextStep and SetPreviousStep then move along the list, and TakeUpAt jumps straight
 * to a step. End hides the current step and resets, which also drops the subscriptions.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Games.Tarot.Table.Tutorial;

/// <summary>
/// The numbers have gaps and do not set the sequence; OrderList does. Some members, such as Intro
/// and RulesButton, are not in that list, so stepping never lands on them.
/// </summary>
public enum InteractiveTutorialStepEnum
{
    None = -1,
    Skip = 0,
    Welcome = 3,
    Intro = 4,
    CheckYourHand = 5,
    SelectContract = 6,
    AllOpponentsPass = 7,
    AttackerIcon = 8,
    DogGoesToPlayer = 9,
    PlayerCanDiscard = 10,
    PlayerMustConfirm = 11,
    Poignee = 12,
    PlayACard = 13,
    RulesButton = 14,
    Points = 16,
    ContinueToLevelUp = 17,
}

public static class InteractiveTutorialStepOrder
{
    /// <summary>
    /// Moving one step means moving one place here: from Welcome at 1, next is SelectContract at 2,
    /// though their values are 3 and 6. None at 0 is the resting place before the first lesson.
    /// </summary>
    public static IReadOnlyList<InteractiveTutorialStepEnum> OrderList { get; } =
    [
        InteractiveTutorialStepEnum.None,
        InteractiveTutorialStepEnum.Welcome,
        InteractiveTutorialStepEnum.SelectContract,
        InteractiveTutorialStepEnum.AttackerIcon,
        InteractiveTutorialStepEnum.PlayerCanDiscard,
        InteractiveTutorialStepEnum.PlayerMustConfirm,
        InteractiveTutorialStepEnum.Poignee,
        InteractiveTutorialStepEnum.PlayACard,
        InteractiveTutorialStepEnum.Points,
        InteractiveTutorialStepEnum.ContinueToLevelUp,
    ];
}

public static class InteractiveTutorialMessages
{
    public sealed record InteractiveTutorialStepUpdated(InteractiveTutorialStepEnum CurrentStep, bool ShowImmediately)
        : IBusMessage;

    public sealed record HideInteractiveTutorialStep(InteractiveTutorialStepEnum Step) : IBusMessage;

    public sealed record NextTutorialStep : IBusMessage;

    /// <summary>Whether the dog now holds as many cards as it must.</summary>
    public sealed record DogSelectionValidated(bool IsValid) : IBusMessage;
}

/// <summary>Steps through the tutorial's fixed order, as the match reaches the moments each step waits for.</summary>
public sealed class TarotInteractiveTutorial(IMessageBus bus, ITracker tracker) : IInitializable
{
    public const string RequestSkip = "RequestSkipTutorial";
    public const string ConfirmSkip = "ConfirmSkipTutorial";

    public bool IsActive { get; set; }
    public InteractiveTutorialStepEnum CurrentStep { get; private set; } = InteractiveTutorialStepEnum.None;

    public void Initialize() => CurrentStep = InteractiveTutorialStepEnum.None;

    public void Activate()
    {
        IsActive = true;
        // Both subscriptions are made in this object's name, which lets Reset remove them with one
        // call.
        bus.Subscribe<CoreGameBusMessages.LeaveTable>(_ => tracker.Ftue(RequestSkip), this);
        bus.Subscribe<CoreGameBusMessages.TableLeft>(_ => tracker.Ftue(ConfirmSkip), this);
    }

    public void Reset()
    {
        IsActive = false;
        bus.UnsubscribeAll(this);
        CurrentStep = InteractiveTutorialStepEnum.None;
    }

    public void SetNextStep(bool showImmediately) => Move(+1, showImmediately);

    public void SetPreviousStep(bool showImmediately) => Move(-1, showImmediately);

    /// <summary>
    /// The message carries CurrentStep as it is now, so call this before changing the step.
    /// </summary>
    public void HideCurrentStep() =>
        bus.Publish(new InteractiveTutorialMessages.HideInteractiveTutorialStep(CurrentStep));

    public InteractiveTutorialStepEnum GetCurrentInteractiveTutorialStep() => CurrentStep;

    /// <summary>
    /// Takes the lessons up at the step that fits the table a rejoin has caught up on, whatever step the moves
    /// before it reached; a step already behind the player is only passed, and shows nothing.
    /// </summary>
    public void TakeUpAt(InteractiveTutorialStepEnum step, bool show = true)
    {
        if (!show)
        {
            // The old step is hidden first, while CurrentStep still names it; the new one is then
            // set without a message.
            HideCurrentStep();
            CurrentStep = step;
            return;
        }
        // The step is already current, so it is not announced a second time.
        if (CurrentStep == step)
            return;
        CurrentStep = step;
        bus.Publish(new InteractiveTutorialMessages.InteractiveTutorialStepUpdated(CurrentStep, ShowImmediately: true));
    }

    public void End()
    {
        // Must come before Reset, which sets CurrentStep to None and would leave the message
        // naming the wrong step.
        HideCurrentStep();
        Reset();
    }

    private void Move(int by, bool showImmediately)
    {
        var order = InteractiveTutorialStepOrder.OrderList;
        var position = order.ToList().IndexOf(CurrentStep) + by;
        // The list has places 0 to 9. Back from None gives -1 and on from ContinueToLevelUp gives
        // 10; both leave the step unchanged, with nothing published or tracked.
        if (position < 0 || position >= order.Count)
            return;
        CurrentStep = order[position];
        bus.Publish(new InteractiveTutorialMessages.InteractiveTutorialStepUpdated(CurrentStep, showImmediately));
        // Steps are tracked on moves in either direction, but not when TakeUpAt sets them.
        tracker.Ftue($"{CurrentStep}");
    }
}
