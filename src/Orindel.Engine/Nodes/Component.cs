using System.Collections;
using System.Collections.Concurrent;
using Autofac;
using Orindel.Engine.Scenes;
using Orindel.Engine.Tweening;

namespace Orindel.Engine.Nodes;

/// <summary>Looks or behaviour on a <see cref="Nodes.Node"/>. An exception in a hook is logged and stops nothing else.</summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, bool> TypesThatUpdate = new();

    private Node? node;
    private bool isCreated;
    private bool isRemoved;
    private bool isFinished;
    private bool hasRoutines;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public Stage Stage => Node.Stage;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnSwitched();
            Sync();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && !isRemoved && node is { ActiveInHierarchy: true };

    public bool IsDestroyed => isRemoved || node is { IsDestroyed: true };

    /// <summary>Whether the component is on a node that is in a scene, so that it has a <see cref="Stage"/>.</summary>
    public bool IsLive => node is { IsLive: true };

    protected Tweener Tweens => Stage.Tweens;

    internal bool IsInjected { get; private set; }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsScheduled { get; set; }

    internal bool WantsUpdates =>
        TypesThatUpdate.GetOrAdd(GetType(), static (_, component) => component.OverridesUpdates(), this);

    /// <summary>Takes this component off its node; to be rid of the node, destroy that.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        isRemoved = true;
        node?.Detach(this);
        OnSwitched();
        Sync();
        FinishDestruction();
    }

    /// <summary>Runs the first step at once. The routine ends when the node is switched off or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"{this} is destroyed and cannot start a routine.");

        hasRoutines = true;
        return Stage.Routines.Start(steps, this);
    }

    public void StopAllRoutines()
    {
        if (!hasRoutines)
            return;

        hasRoutines = false;
        Stage.Routines.StopAll(this);
    }

    public override string ToString() => $"{GetType().Name} on '{node?.Path}'";

    /// <summary>Once, inside instantiation, after the whole tree is injected; on inactive nodes too.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After routines, tweens and animators; before layout.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The node's size has changed while this component is running.</summary>
    protected virtual void OnSizeChanged() { }

    /// <summary>For a property setter: stores the value and redraws. False if it is the same as before.</summary>
    protected bool SetAndRedraw<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Redraw();
        return true;
    }

    /// <summary>As <see cref="SetAndRedraw"/>, for a property that also bears on size.</summary>
    protected bool SetAndLayOut<T>(ref T field, T value)
    {
        if (!SetAndRedraw(ref field, value))
            return false;

        InvalidateLayout();
        return true;
    }

    protected void Redraw() => node?.Redraw();

    protected void InvalidateLayout() => node?.InvalidateLayout();

    /// <summary>As <see cref="SetAndRedraw"/>, for a property that every graphic below is drawn with.</summary>
    private protected void SetAndRepaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        node?.Repaint();
    }

    private protected void SetAndRestructure<T>(ref T field, T value)
    {
        if (SetAndRedraw(ref field, value))
            node?.Restructure();
    }

    /// <summary>The component was enabled, disabled or removed, whether or not its node is active.</summary>
    private protected virtual void OnSwitched() => node?.Restructure();

    internal bool IsAttached => node is not null;

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} cannot go on a second node.");

    internal void Inject(ILifetimeScope scope)
    {
        if (IsInjected)
            return;

        IsInjected = true;
        scope.Inject(this);
    }

    internal void Create()
    {
        if (isCreated || !IsInjected || IsDestroyed)
            return;

        isCreated = true;
        Guard.Run(static component => component.OnCreated(), this);
    }

    /// <summary>Runs the enabled or disabled hook if the component's state calls for it.</summary>
    internal void Sync()
    {
        if (IsDestroyed || node is { ActiveInHierarchy: false })
            StopAllRoutines();
        if (IsActiveAndEnabled)
            Create();
        if (!isCreated || IsRunning == IsActiveAndEnabled)
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Lifecycle.Schedule(this);
            Guard.Run(static component => component.OnEnabled(), this);
        }
        else
        {
            Guard.Run(static component => component.OnDisabled(), this);
        }
    }

    internal void RunStart()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Guard.Run(static component => component.OnStart(), this);
    }

    internal void RunUpdate() => Guard.Run(static component => component.OnUpdate(), this);

    internal void RunLateUpdate() => Guard.Run(static component => component.OnLateUpdate(), this);

    internal void NotifySizeChanged()
    {
        if (IsRunning)
            Guard.Run(static component => component.OnSizeChanged(), this);
    }

    internal void FinishDestruction()
    {
        if (!isCreated || isFinished)
            return;

        isFinished = true;
        Guard.Run(static component => component.OnDestroyed(), this);
    }

    private bool OverridesUpdates() =>
        new Action(OnUpdate).Method.DeclaringType != typeof(Component)
        || new Action(OnLateUpdate).Method.DeclaringType != typeof(Component);
}
