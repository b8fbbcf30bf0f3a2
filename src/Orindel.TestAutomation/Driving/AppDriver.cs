using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Autofac;

namespace Orindel.TestAutomation.Driving;

/// <summary>Drives the real app through the engine's hit test, as a player drives it.</summary>
public abstract partial class AppDriver : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> errors = [];

    protected AppDriver() => Log.Written += Watch;

    public abstract DrivenHost Host { get; }
    public Stage Stage => Host.Stage;

    /// <summary>The errors and exceptions logged so far. Every wait fails on the first, unless errors are expected.</summary>
    public IReadOnlyCollection<LogEntry> Errors => errors;

    public bool ExpectsErrors { get; set; }

    /// <summary>From the innermost scene that is loaded, so a table's services too.</summary>
    public T Resolve<T>()
        where T : notnull => Stage.Scenes.Loaded[^1].Scope.Resolve<T>();

    public void Until(
        Func<bool> condition,
        double seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        try
        {
            Host.RunUntil(() => HasNoErrors() && condition(), seconds, what);
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message} Open: {string.Join(", ", OpenViewNames)}.");
        }
    }

    public void Wait(double seconds)
    {
        Host.RunFor(seconds);
        HasNoErrors();
    }

    public virtual void Dispose()
    {
        Log.Written -= Watch;
        GC.SuppressFinalize(this);
    }

    private void Watch(LogEntry entry)
    {
        if (entry.IsError)
            errors.Enqueue(entry);
    }

    private bool HasNoErrors() =>
        ExpectsErrors || !errors.TryPeek(out var first)
            ? true
            : throw new InvalidOperationException($"The app logged {first}");
}
