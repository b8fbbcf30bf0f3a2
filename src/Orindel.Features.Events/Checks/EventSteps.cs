namespace Orindel.Features.Events.Checks;

/// <summary>
/// A chain of screens, each opened by a step that hands its continuation to the screen. A continuation runs the next
/// step once, however often it is called, so a screen that both completes and closes moves the chain on only once. A
/// step that cannot open its screen continues at once.
/// </summary>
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
    public Task RunAsync(Action? completed = null)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Run(0);
        return done.Task;

        void Run(int index)
        {
            if (index >= steps.Count)
            {
                completed?.Invoke();
                done.TrySetResult();
                return;
            }
            var moved = false;
            try
            {
                steps[index]
                    (() =>
                    {
                        if (moved)
                            return;
                        moved = true;
                        Run(index + 1);
                    });
            }
            catch (Exception failure)
            {
                done.TrySetException(failure);
            }
        }
    }
}
