using Autofac;
using Orindel.Engine.Scenes;

namespace Orindel.Engine.Nodes;

public sealed partial class Node
{
    private ILifetimeScope? scope;

    /// <summary>Raised once, after the components' <c>OnDestroyed</c>.</summary>
    public event Action? Destroyed;

    /// <summary>True from the moment this node or an ancestor is told to be destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The scope that injected this node, and that injects whatever is added to it.</summary>
    public ILifetimeScope Scope => NearestScope ?? throw new InvalidOperationException($"'{Path}' has no scope yet.");

    /// <summary>The display list that this node was last visible in.</summary>
    internal int ShownIn { get; set; } = -1;

    private ILifetimeScope? NearestScope => scope ?? Parent?.NearestScope;

    /// <summary>Takes the node out of the tree and disables it now; <c>OnDestroyed</c> runs at the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        LeaveParent();
        Refresh();
        scene?.Stage.Lifecycle.DestroyLater(this);
    }

    public void DestroyNow()
    {
        Destroy();
        FinishDestruction();
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    /// <summary>Asks for the next frame to be drawn, if this node is on screen.</summary>
    public void Redraw()
    {
        if (scene?.Stage.Display is { } display && display.Version == ShownIn)
            display.IsDirty = true;
    }

    /// <summary>Reports a change in how the subtree is drawn that leaves what is drawn and hit as it was.</summary>
    internal void Repaint()
    {
        if (ActiveInHierarchy)
            Stage.Display.IsDirty = true;
    }

    /// <summary>Reports a change in what is drawn or hit, or in which order.</summary>
    internal void Restructure()
    {
        if (ActiveInHierarchy)
            Stage.Display.Invalidate();
    }

    internal void BecomeRootOf(Scene owner) => (scene, ActiveInHierarchy) = (owner, true);

    internal void UseScope(ILifetimeScope injector) => scope ??= injector;

    /// <summary>Fits the subtree into its place, and brings to life what is new in it.</summary>
    internal void Settle()
    {
        var hasNewcomers = Bind(Parent?.scene ?? Scene);
        UpdateActivity();
        Restructure();

        // A scene that is still being installed has no scope; it settles again when it has.
        if (!hasNewcomers || NearestScope is not { } injector)
        {
            SyncComponents();
            return;
        }

        using var entered = Stage.Enter();
        Inject(injector);
        ForEachComponent(static component => component.Create());
        SyncComponents();
        ArrangeNewcomers();
        ForEachComponent(static component => (component as NodeScope)?.Initialize());
    }

    internal void FinishDestruction()
    {
        foreach (var component in components)
        {
            if (component is not NodeScope)
                component.FinishDestruction();
        }

        foreach (var child in children)
            child.FinishDestruction();

        // Last, so that the whole subtree could still use its services.
        Get<NodeScope>()?.FinishDestruction();

        (var destroyed, Destroyed) = (Destroyed, null);
        Guard.Run(destroyed);
    }

    internal void ForEachComponent(Action<Component> visit)
    {
        foreach (var component in components)
            visit(component);
        foreach (var child in children)
            child.ForEachComponent(visit);
    }

    private bool Bind(Scene owner)
    {
        var hasNewcomers = scene is null;
        scene = owner;
        Get<Canvas>()?.FitToScreen();
        foreach (var component in components)
            hasNewcomers |= !component.IsInjected;
        foreach (var child in children)
            hasNewcomers |= child.Bind(owner);
        return hasNewcomers;
    }

    private void Inject(ILifetimeScope inherited)
    {
        scope ??= inherited;
        if (Get<NodeScope>() is { IsInjected: false } own)
            scope = own.Open(scope);

        foreach (var component in components)
            component.Inject(scope);
        foreach (var child in children)
            child.Inject(scope);
    }

    private void Refresh()
    {
        if (!IsLive)
            return;

        Restructure();
        UpdateActivity();
        Restructure();
        SyncComponents();
    }

    // Flags first and hooks after, so that every hook sees the whole subtree in its new state.
    private void UpdateActivity()
    {
        ActiveInHierarchy = Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? IsSceneRoot);
        foreach (var child in children)
            child.UpdateActivity();
    }

    private void SyncComponents() => ForEachComponent(static component => component.Sync());

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
