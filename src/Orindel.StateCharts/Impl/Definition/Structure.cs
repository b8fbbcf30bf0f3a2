namespace Fsm.V1.Impl.Definition;

/// <summary>All vertices of a chart in creation order, so a state always precedes what is nested in it.</summary>
internal sealed class Structure(FsmHandler fsmHandler)
{
    public FsmHandler FsmHandler => fsmHandler;
    public List<Vertex> Vertices { get; } = [];
    public Vertex? MainInitial { get; set; }

    public void SaveEditing() =>
        Vertices.FindAll(vertex => vertex.Parent is null).ForEach(vertex => vertex.SaveEditing());

    public void ResetTriggerMask() => Vertices.ForEach(vertex => vertex.TriggerEnabled = true);

    /// <summary>A nested state that names the event hides the deferrals of the states around it.</summary>
    public bool Defers(FsmEvent fsmEvent)
    {
        ResetTriggerMask();
        return AnyInnermostFirst(vertex => vertex.Defers(fsmEvent));
    }

    public bool Dispatch(FsmEvent fsmEvent) => AnyInnermostFirst(vertex => vertex.ExecuteTrigger(fsmEvent));

    /// <summary>Fires every fork and join that is ready, also those that another one leads to.</summary>
    public void Synchronize()
    {
        var fired = true;
        while (fired)
            fired = Vertices.Count(vertex => vertex.Handler.Synchronize()) > 0;
    }

    public void EnterPrepared() => Vertices.ForEach(vertex => vertex.Handler.Enter());

    public void Clear()
    {
        Vertices.Clear();
        MainInitial = null;
    }

    private bool AnyInnermostFirst(Func<Vertex, bool> takes)
    {
        // A guard may dispose the chart, which empties the list.
        for (var i = Vertices.Count - 1; i >= 0 && i < Vertices.Count; i--)
        {
            if (takes(Vertices[i]))
                return true;
        }

        return false;
    }
}
