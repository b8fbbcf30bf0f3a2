namespace Orindel.Engine.Hosting;

/// <summary>Gives the thread another synchronisation context until it is disposed.</summary>
public readonly struct ContextSwitch : IDisposable
{
    private readonly SynchronizationContext? previous = SynchronizationContext.Current;

    internal ContextSwitch(SynchronizationContext? context) =>
        SynchronizationContext.SetSynchronizationContext(context);

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
}
