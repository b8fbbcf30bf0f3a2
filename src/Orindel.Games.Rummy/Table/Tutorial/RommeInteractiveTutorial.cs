using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Games.Rummy.Table.Tutorial;

/// <summary>Knows whether the match is the tutorial, and how far it has come.</summary>
public class RommeInteractiveTutorial(IMessageBus bus, ITracker tracker)
{
    private InteractiveTutorialStepEnum currentStep = InteractiveTutorialStepEnum.Welcome;

    public bool IsActive { get; private set; }

    protected virtual IReadOnlyList<InteractiveTutorialStepEnum> Order => InteractiveTutorialStepOrder.OrderList;

    public void Reset() => (IsActive, currentStep) = (false, InteractiveTutorialStepEnum.None);

    public void Activate() => IsActive = true;

    public InteractiveTutorialStepEnum GetCurrentInteractiveTutorialStep() => currentStep;

    public void SetNextStep()
    {
        List<InteractiveTutorialStepEnum> order = [.. Order];
        var next = order.IndexOf(currentStep) + 1;
        if (next >= order.Count)
            return;

        var step = currentStep = order[next];
        bus.Publish(new InteractiveTutorialStepUpdated(step));
        tracker.Ftue($"{step}");
    }
}
