using System.Runtime.CompilerServices;

namespace Orindel.Shared.Utilities;

/// <summary>A background task that starts when it is first awaited.</summary>
public sealed class AbcAsyncLazy<T> : Lazy<Task<T>>
{
    public AbcAsyncLazy(Func<T> valueFactory)
        : base(() => Task.Run(valueFactory)) { }

    public AbcAsyncLazy(Func<Task<T>> taskFactory)
        : base(() => Task.Run(taskFactory)) { }

    public TaskAwaiter<T> GetAwaiter() => Value.GetAwaiter();
}
