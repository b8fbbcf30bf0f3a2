namespace Orindel.Engine.Nodes;

/// <summary>
/// One element of the scene tree: a named rectangle with children and components. A tree is built detached and comes
/// to life when it is put under a live node.
/// </summary>
public sealed partial class Node
{
    // Both arrays are replaced, never changed, so a loop over them may add, move and destroy freely.
    private Node[] children = [];
    private Component[] components = [];
    private Scene? scene;

    public Node(string name = "Node", params IEnumerable<Node> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Back to front. The list is a snapshot: later changes to the tree leave it as it is.</summary>
    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether the node has been put into a scene; only then has it a scene and a stage.</summary>
    public bool IsLive => scene is not null;

    public Scene Scene => scene ?? throw new InvalidOperationException($"'{Path}' is not in a scene yet.");

    public Stage Stage => Scene.Stage;

    /// <summary>The node's own switch; see <see cref="ActiveInHierarchy"/> for the effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.InvalidateChildLayout();
            Refresh();
        }
    } = true;

    /// <summary>Whether the node is live, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the siblings; a later one is drawn in front. Values out of range are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Array.IndexOf(Parent.children, this);
        set
        {
            if (Parent is null || IsDestroyed)
                return;

            var index = Math.Clamp(value, 0, Parent.children.Length - 1);
            if (index == SiblingIndex)
                return;

            var others = Without(Parent.children, this);
            Parent.children = [.. others.AsSpan(0, index), this, .. others.AsSpan(index)];
            Parent.InvalidateChildLayout();
            Restructure();
        }
    }

    /// <summary>The names from the top of the scene down to this node, joined with "/".</summary>
    public string Path => Parent is null or { IsSceneRoot: true } ? Name : $"{Parent.Path}/{Name}";

    internal ReadOnlySpan<Node> ChildSpan => children;

    internal ReadOnlySpan<Component> ComponentSpan => components;

    private bool IsSceneRoot => Parent is null && scene?.Root == this;

    /// <summary>Appends children and returns this node.</summary>
    public Node Add(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this);
        return this;
    }

    /// <summary>Attaches components and returns this node.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
        {
            component.AttachTo(this);
            components = [.. components, component];
        }

        InvalidateLayout();
        if (IsLive)
            Settle();
        return this;
    }

    /// <summary>Attaches a component, hands it out, and returns this node.</summary>
    public Node With<T>(T component, out T attached)
        where T : Component => With(attached = component);

    /// <summary>Appends a new copy of a template and returns the component on its root.</summary>
    public T Spawn<T>(Func<Node> template)
        where T : class
    {
        var child = template();
        Add(child);
        return child.Require<T>();
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        With(component);
        return component;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or of its scene if that is null. The node keeps either
    /// its own values or its place, turn and size on screen.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= scene?.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"'{Path}' cannot be put under itself.");

        var pose = keepWorldPose ? CapturePose() : (Pose?)null;
        LeaveParent();
        Parent = parent;
        if (parent is not null)
        {
            parent.children = [.. parent.children, this];
            parent.InvalidateChildLayout();
        }

        canvasScale = null;
        ReleaseSize();
        InvalidateTransform();
        if (pose is { } kept)
            RestorePose(kept);

        if (parent is { IsDestroyed: true })
            Destroy();
        else if (IsLive || parent is { IsLive: true })
            Settle();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public override string ToString() => Path;

    internal void Detach(Component component)
    {
        components = Without(components, component);
        InvalidateLayout();
    }

    private void LeaveParent()
    {
        if (Parent is null)
            return;

        Parent.children = Without(Parent.children, this);
        Parent.InvalidateChildLayout();
        Restructure();
    }

    private static T[] Without<T>(T[] items, T item) =>
        Array.IndexOf(items, item) is >= 0 and var at ? [.. items.AsSpan(0, at), .. items.AsSpan(at + 1)] : items;
}
