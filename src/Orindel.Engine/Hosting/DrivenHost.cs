using System.Runtime.CompilerServices;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Hosting;

/// <summary>A host whose frames and input come from a script rather than from a player.</summary>
public abstract class DrivenHost
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromTicks(166_667);

    public abstract Stage Stage { get; }

    /// <summary>Raised between frames, whoever steps them.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame();
    }

    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds / FrameLength.TotalSeconds));

    /// <summary>
    /// Steps until the condition holds; throws if that takes longer than the given time on the stage's clock, and a few
    /// seconds of real time as well: the stage's clock runs far ahead of the threads that answer it (an embedded
    /// server's), which a busy machine may hold back for a moment. A wait on a new connection to a server that has just
    /// started may give those threads longer, as <paramref name="realSeconds"/>.
    /// </summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string description = "",
        double realSeconds = LongestRealWait
    )
    {
        var start = Stage.Clock.GetTimestamp();
        var realStart = System.Diagnostics.Stopwatch.GetTimestamp();
        realSeconds = Math.Min(seconds, realSeconds);
        while (!condition())
        {
            if (
                Stage.Clock.GetElapsedTime(start).TotalSeconds > seconds
                && System.Diagnostics.Stopwatch.GetElapsedTime(realStart).TotalSeconds > realSeconds
            )
                throw new TimeoutException($"Still waiting after {seconds} s for {description}.");
            Step();
        }
    }

    private const double LongestRealWait = 5;

    /// <summary>Steps until the task has ended, and throws what it threw.</summary>
    public void Run(Task task, double seconds = 60)
    {
        RunUntil(() => task.IsCompleted, seconds, "a task");
        task.GetAwaiter().GetResult();
    }

    public T Run<T>(Task<T> task, double seconds = 60)
    {
        Run((Task)task, seconds);
        return task.Result;
    }

    public void Click(Node node) => Click(node.ScreenRect.Center);

    /// <summary>Presses and releases the pointer at a screen point, a frame each.</summary>
    public void Click(Vector2 position) => Drag(position, position, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        Stage.Input.PressPointer(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Stage.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Stage.Input.ReleasePointer(to);
        Step();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Stage.Input.PressKey(key, modifiers);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.EnterText(text);
        Step();
    }

    protected abstract void RunFrame();

    protected void OnStepped() => Stepped?.Invoke();
}
