using Autofac;

namespace Orindel.Engine.Scenes;

/// <summary>A tree of nodes and the scope of services that lives and ends with it.</summary>
public sealed class Scene
{
    internal Scene(Stage stage, string name, Scene? parent)
    {
        (Stage, Name, Parent, Root) = (stage, name, parent, new Node(name));
        Root.BecomeRootOf(this);
    }

    public Stage Stage { get; }

    public string Name { get; }

    /// <summary>The scene in whose scope this one's is nested.</summary>
    public Scene? Parent { get; }

    /// <summary>The node above all the scene's trees.</summary>
    public Node Root { get; }

    public ILifetimeScope Scope => Root.Scope;

    public bool IsLoaded => !Root.IsDestroyed;

    internal ServiceScope? Services { get; private set; }

    /// <summary>Brings a tree to life at the top of this scene and returns it.</summary>
    public Node Add(Node tree)
    {
        tree.SetParent(Root);
        return tree;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Root.GetAllInChildren<T>(includeInactive);

    public override string ToString() => Name;

    internal void Open(ILifetimeScope parentScope, Action<ContainerBuilder>? install)
    {
        Install(parentScope, install);
        Start();
    }

    /// <summary>Builds the scene's services; nothing in the scene comes to life yet.</summary>
    internal void Install(ILifetimeScope parentScope, Action<ContainerBuilder>? install)
    {
        Services = new ServiceScope(
            parentScope,
            builder =>
            {
                builder.Properties[Injection.SceneKey] = this;
                builder.RegisterInstance(this);
                install?.Invoke(builder);
            }
        );
        Root.UseScope(Services.Scope);
    }

    /// <summary>Brings the scene's nodes to life with its services, and starts these.</summary>
    internal void Start()
    {
        Root.Settle();
        Services!.Initialize();
    }

    internal void Close()
    {
        Root.DestroyNow();
        Stage.Lifecycle.FinishDestruction();
        Stage.Display.Invalidate();
        Services?.Dispose();
    }
}
