namespace Fsm.V1.Impl.Activities;

/// <summary>The activities of one stay in one state. It reports their completion once, and never after an abort.</summary>
internal sealed class DoActivityGroup
{
    private readonly StateHandler state;
    private readonly CancellationTokenSource cancellation = new();
    private bool over;

    public DoActivityGroup(StateHandler state, FsmHandler chart, int count)
    {
        (this.state, Chart) = (state, chart);
        Instances = [.. Enumerable.Range(0, count).Select(_ => new DoActivity(this))];
    }

    public FsmHandler Chart { get; }
    public Vertex State => state.Subject;
    public List<DoActivity> Instances { get; }
    public CancellationToken CancellationToken => over ? new CancellationToken(canceled: true) : cancellation.Token;

    public void CompleteIfAllDone()
    {
        if (over || Instances.Exists(instance => instance.IsActive))
            return;

        over = true;
        Chart.Reporting(FsmTerminationReason.DoActivityCompletion, () => Chart.DoActivityCompleted(state));
        Instances.ForEach(instance => instance.OnComplete());
    }

    public void Abort()
    {
        if (over)
            return;

        // The activities end before their token does, so code that the cancellation wakes finds its events expired.
        over = true;
        Instances.ForEach(instance => instance.Deactivate());
        cancellation.Cancel();
        Instances.ForEach(instance => instance.OnAbort());
    }
}
