namespace Orindel.Features.Events.Checks;

/// <summary>A chain of screens, each opened by a step that hands its continuation to the screen.</summary>
public sealed class EventSteps
{
    private readonly List<Action<Action>> steps = [];

    public int Count => steps.Count;

    public EventSteps Add(Action<Action> step)
    {
        steps.Add(step);
        return this;
    }

    /// <summary>Runs the steps; the task completes after the last, its continuations never inside that call.</summary>
    public Task RunAsync(Action? completed = null) => EventFeatureOnboardingStepRunnerUtils.RunAsync(steps, completed);
}
