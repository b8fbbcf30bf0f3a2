using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Games.Rummy.Table.Tutorial;

/// <summary>
/// Knows whether the match is the tutorial, and how far it has come. A step that the server ends is ended by its
/// answer to the move, even where the lessons before it were not shown, as when a rejoin replays the match at once:
/// the tutorial then stands at the step that fits the table.
/// </summary>
public class RommeInteractiveTutorial(IMessageBus bus, ITracker tracker)
{
    private InteractiveTutorialStepEnum currentStep = InteractiveTutorialStepEnum.Welcome;

    public bool IsActive { get; private set; }

    protected virtual IReadOnlyList<InteractiveTutorialStepEnum> Order => InteractiveTutorialStepOrder.OrderList;

    public void Reset() => (IsActive, currentStep) = (false, InteractiveTutorialStepEnum.None);

    public void Activate() => IsActive = true;

    public InteractiveTutorialStepEnum GetCurrentInteractiveTutorialStep() => currentStep;

    public bool Teaches(InteractiveTutorialStepEnum step) => Order.Contains(step);

    /// <summary>The step that the server's next answer to the local player ends: the current one, or the next.</summary>
    public InteractiveTutorialStepEnum AwaitedStep =>
        Order.Skip(Position).FirstOrDefault(step => !step.IsCompletedOnClient(), InteractiveTutorialStepEnum.Final);

    public void SetNextStep() => MoveTo(Position + 1);

    /// <summary>The server has answered the move that <see cref="AwaitedStep"/> asks for; the step after it begins.</summary>
    public void FinishAwaitedStep() => MoveTo(PositionOf(AwaitedStep) + 1);

    /// <summary>
    /// The server has the local player's discard. A lesson's discard ends only with the next turn, or the round: until
    /// then the tutorial stands at that lesson, without showing it.
    /// </summary>
    public void Discarded()
    {
        var (step, position) = (AwaitedStep, PositionOf(AwaitedStep));
        var isDiscard =
            step is InteractiveTutorialStepEnum.DiscardingTarget1 or InteractiveTutorialStepEnum.DiscardingTarget2;
        if (isDiscard && position > Position)
            MoveTo(position, isMoveMade: true);
    }

    private int Position => PositionOf(currentStep);

    private int PositionOf(InteractiveTutorialStepEnum step) => Order.ToList().IndexOf(step);

    private void MoveTo(int position, bool isMoveMade = false)
    {
        if (position < 0 || position >= Order.Count)
            return;

        var step = currentStep = Order[position];
        bus.Publish(new InteractiveTutorialStepUpdated(step, isMoveMade));
        tracker.Ftue($"{step}");
    }
}
