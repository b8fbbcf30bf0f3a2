/*
 * Wraps an event for use from one activity and checks that activity at each call, so a proxy kept
 * too long turns its triggers into telemetry warnings. Equality, hash code, text and disposal go
 * to the wrapped event.
 */
namespace Fsm.V1.Impl.Activities;

/// <summary>An event whose triggers are dropped once the activity it is bound to has ended.</summary>
internal sealed class DoActivityBoundEventProxy(IFsmEvent fsmEvent, DoActivity activity, DoActivityGroup group)
    : IFsmEvent
{
    /// <summary>
    /// Null stands for an ended activity, so callers need a null check before they trigger the
    /// result.
    /// </summary>
    public IFsmEvent? WithData<T>(T data) => activity.IsActive ? fsmEvent.WithData(data) : null;

    public void Trigger() => Forward(fsmEvent.Trigger);

    public void Trigger<T>(T data) => Forward(() => fsmEvent.Trigger(data));

    public void Dispose() => fsmEvent.Dispose();

    public bool Equals(IFsmBaseEvent? other) => other == this || fsmEvent.Equals(other);

    public override bool Equals(object? obj) => Equals(obj as IFsmBaseEvent);

    public override int GetHashCode() => fsmEvent.GetHashCode();

    public override string? ToString() => fsmEvent.ToString();

    private void Forward(Action trigger)
    {
        if (activity.IsActive)
            trigger();
        else
            group.Chart.Telemetry.Warning("TRIGGER '{0}' bound to [ {1} ] is rejected as expired", this, group.State);
    }
}
