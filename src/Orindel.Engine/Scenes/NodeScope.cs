using Autofac;

namespace Orindel.Engine.Scenes;

/// <summary>Gives its node and all below it a nested scope, whose services live as long as the node.</summary>
public sealed class NodeScope(Action<ContainerBuilder> install) : Component
{
    private ServiceScope? services;

    internal ILifetimeScope Open(ILifetimeScope parent) => (services ??= new ServiceScope(parent, install)).Scope;

    internal void Initialize()
    {
        if (!IsDestroyed)
            services?.Initialize();
    }

    protected override void OnUpdate() => services?.Tick();

    protected override void OnLateUpdate() => services?.LateTick();

    protected override void OnDestroyed() => services?.Dispose();
}
