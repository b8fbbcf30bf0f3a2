namespace Orindel.Features.Events.Checks;

/// <summary>
/// Runs steps one after another: each opens a screen and hands it the continuation that runs the next. A continuation
/// moves the chain on once, however often it is called, so a screen that both completes and closes moves it only once;
/// a step that cannot open its screen continues at once.
/// </summary>
public static class EventFeatureOnboardingStepRunnerUtils
{
    /// <summary>The task completes after the last step, its continuations never inside that call.</summary>
    public static Task RunAsync(IReadOnlyList<Action<Action>> steps, Action? completed = null)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Run(
            steps,
            () =>
            {
                completed?.Invoke();
                done.TrySetResult();
            },
            failure => done.TrySetException(failure)
        );
        return done.Task;
    }

    public static void Run(IReadOnlyList<Action<Action>> steps, Action? completed = null) =>
        Run(steps, () => completed?.Invoke(), failure => throw failure);

    private static void Run(IReadOnlyList<Action<Action>> steps, Action completed, Action<Exception> failed)
    {
        RunFrom(0);

        void RunFrom(int index)
        {
            if (index >= steps.Count)
            {
                completed();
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
                        RunFrom(index + 1);
                    });
            }
            catch (Exception failure)
            {
                failed(failure);
            }
        }
    }
}
