using static Fsm.V1.Impl.Handlers.VertexInnerStates;

namespace Fsm.V1.Impl.Handlers;

/// <summary>The run-time side of a vertex. Handlers never run the app's code: they add it to the step's batches.</summary>
internal abstract class VertexHandler(Vertex subject)
{
    public Vertex Subject => subject;
    public bool IsActive => Status != Inactive;

    /// <summary>False for a vertex in which the chart may not come to rest.</summary>
    public virtual bool IsAtRest => true;
    public virtual bool CanSynchronize => false;

    protected FsmHandler Chart => subject.Structure.FsmHandler;

    protected VertexInnerStates Status
    {
        get;
        set
        {
            if (field != value)
                Chart.Telemetry.LogVertexStateChange(subject, field = value);
        }
    }

    public virtual bool CanTrigger(FsmEvent fsmEvent, bool deferCheck) => false;

    /// <summary>Marks the vertex for this step's enter phase.</summary>
    public virtual void PrepareEntry()
    {
        if (Status == Inactive)
            Status = Entering;
    }

    public virtual void Enter() { }

    /// <summary>Leaves the vertex because a transition leaves what is around or inside it.</summary>
    public virtual void Leave(bool exitFirst) { }

    /// <summary>Tells whether a fork or join fired.</summary>
    public virtual bool Synchronize() => false;

    /// <summary>The fork or join at which this source waited has fired.</summary>
    public virtual void Synchronized() { }

    /// <summary>Tells whether the vertex was active. No exit actions run.</summary>
    public virtual bool Stop()
    {
        var wasActive = IsActive;
        Status = Inactive;
        return wasActive;
    }

    public void PrepareTransition(Vertex target)
    {
        // A transition into the source's own inside leaves neither the source nor its do-activities.
        if (!subject.Encloses(target) && !LeaveAsSource(target))
            return;

        if (target is not Synchronization)
        {
            foreach (var ancestor in subject.Ancestors.TakeWhile(ancestor => !ancestor.Encloses(target)))
                ancestor.Handler.Leave(exitFirst: false);
            foreach (var descendant in subject.Descendants.Where(descendant => !descendant.Encloses(target)))
                descendant.Handler.Leave(exitFirst: true);
        }

        target.Handler.PrepareEntry();
    }

    /// <summary>False refuses the transition.</summary>
    protected virtual bool LeaveAsSource(Vertex target) => false;
}
