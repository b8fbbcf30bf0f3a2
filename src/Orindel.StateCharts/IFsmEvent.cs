namespace Fsm.V1;

public interface IFsmBaseEvent : IDisposable
{
    bool Equals(IFsmBaseEvent? fsmEvent);
}

/// <summary>An event as an action sees it.</summary>
public interface IFsmActiveEvent : IFsmBaseEvent
{
    /// <summary>The payload if it is a T, else the default.</summary>
    T? Data<T>();
}

/// <summary>An event that every started chart naming it receives. Disposing it disposes those charts.</summary>
public interface IFsmEvent : IFsmBaseEvent
{
    /// <summary>An equal event carrying the data; null from a bound event that has expired.</summary>
    IFsmEvent? WithData<T>(T data);

    void Trigger();

    void Trigger<T>(T data);
}
