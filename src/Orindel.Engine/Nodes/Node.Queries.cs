namespace Orindel.Engine.Nodes;

// T may be a component class or an interface. Searches include this node and run in tree order.
public sealed partial class Node
{
    /// <summary>False if a canvas group at or above this node has switched input off.</summary>
    public bool IsInteractable =>
        Get<CanvasGroup>() switch
        {
            { Enabled: true, Interactable: false } => false,
            { Enabled: true, IgnoreParentGroups: true } => true,
            _ => Parent?.IsInteractable ?? true,
        };

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Attach(new T());

    /// <summary>The nearest at or above this node, active or not.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        foreach (var child in children)
        {
            if (found is null && (includeInactive || child.Active))
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The child of that name, or the descendant at a path such as "Header/Title".</summary>
    public Node? Find(string path) =>
        path.Split('/')
            .Aggregate((Node?)this, (node, name) => node?.children.FirstOrDefault(child => child.Name == name));

    /// <summary>The first descendant of that name at any depth.</summary>
    public Node? FindDeep(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Everything below this node, active or not.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>The nearest node at or above this one that has a running <typeparamref name="T"/>.</summary>
    public Node? FindHandler<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T && component.IsActiveAndEnabled)
                return this;
        }

        return Parent?.FindHandler<T>();
    }

    /// <summary>Calls each running <typeparamref name="T"/> of this node alone; false if it has none.</summary>
    public bool Send<T>(Action<T> message)
        where T : class
    {
        var handled = false;
        foreach (var component in components)
        {
            if (component is not T handler || !component.IsActiveAndEnabled)
                continue;

            handled = true;
            Guard.Run(message, handler);
        }

        return handled;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
