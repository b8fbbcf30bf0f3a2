namespace Fsm.V1;

public interface IFsmBaseDoActivity
{
    /// <summary>All activities of the state have completed.</summary>
    event EventHandler? CompleteEvent;

    /// <summary>The state was left before they had.</summary>
    event EventHandler? AbortEvent;

    /// <summary>This activity has completed.</summary>
    event EventHandler? SingleCompleteEvent;

    /// <summary>The event, but with triggers dropped once this activity is over: for callbacks that may come late.</summary>
    IFsmEvent Bind(IFsmEvent fsmEvent);
}

/// <summary>An activity that lasts until <see cref="Complete"/> is called.</summary>
public interface IFsmDoActivity : IFsmBaseDoActivity
{
    void Complete();
}

/// <summary>An activity that lasts until its routine ends.</summary>
public interface IFsmCoroutineDoActivity : IFsmBaseDoActivity;

/// <summary>An activity that lasts until its task ends.</summary>
public interface IFsmTaskDoActivity : IFsmBaseDoActivity
{
    /// <summary>Cancelled when the state is left.</summary>
    CancellationToken CancellationToken { get; }
}
