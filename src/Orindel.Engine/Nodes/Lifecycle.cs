namespace Orindel.Engine.Nodes;

/// <summary>Runs the components' per-frame hooks, in the order they were enabled, and the deferred destruction.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly Queue<Node> dying = [];

    public void Schedule(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);
        if (component.IsScheduled || !component.WantsUpdates)
            return;

        component.IsScheduled = true;
        updating.Add(component);
    }

    public void DestroyLater(Node node) => dying.Enqueue(node);

    public void Update() => Run(static component => component.RunUpdate());

    public void LateUpdate() => Run(static component => component.RunLateUpdate());

    public void FinishDestruction()
    {
        while (dying.TryDequeue(out var node))
            node.FinishDestruction();
    }

    public void FinishFrame()
    {
        FinishDestruction();
        updating.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    private void Run(Action<Component> hook)
    {
        while (starting.TryDequeue(out var component))
            component.RunStart();

        for (int i = 0, count = updating.Count; i < count; i++)
        {
            if (updating[i] is { IsRunning: true, HasStarted: true } component)
                hook(component);
        }
    }
}
