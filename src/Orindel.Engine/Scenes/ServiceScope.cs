/*
 * Opens a nested container scope on construction and runs the hooks of the services registered in
 * it. Until Initialize has resolved those, the tick arrays are empty and ticking does nothing.
 * Dispose stops the hooks first and then ends the scope.
 */
using Autofac;
using Autofac.Core;

namespace Orindel.Engine.Scenes;

/// <summary>A lifetime scope that initialises and ticks its own registrations, and not those of its parents.</summary>
internal sealed class ServiceScope(ILifetimeScope parent, Action<ContainerBuilder> install) : IDisposable
{
    private ITickable[] tickables = [];
    private ILateTickable[] lateTickables = [];
    private bool isInitialized;
    private bool isDisposed;

    public ILifetimeScope Scope { get; } = parent.BeginLifetimeScope(install);

    public void Initialize()
    {
        if (isInitialized)
            return;

        // Set before resolving, so that a call coming back from a constructor or hook returns at
        // once.
        isInitialized = true;
        var initializables = ResolveOwn<IInitializable>();
        (tickables, lateTickables) = (ResolveOwn<ITickable>(), ResolveOwn<ILateTickable>());
        Call(initializables, static service => service.Initialize());
    }

    public void Tick() => Call(tickables, static service => service.Tick());

    public void LateTick() => Call(lateTickables, static service => service.LateTick());

    public void Dispose()
    {
        isDisposed = true;
        Guard.Run(Scope.Dispose);
    }

    private void Call<T>(T[] services, Action<T> hook)
    {
        foreach (var service in services)
        {
            // Asked again for each service, since a hook may dispose this scope and the remaining
            // ones must then not be called.
            if (!isDisposed)
                Guard.Run(hook, service);
        }
    }

    /// <summary>
    /// The lookup by service also finds registrations of parent scopes; walking this registry's own
    /// leaves those out. The list is completed before the first resolve, as resolving can add
    /// registrations.
    /// </summary>
    private T[] ResolveOwn<T>()
    {
        var service = new TypedService(typeof(T));
        var registry = Scope.ComponentRegistry;
        var resolvable = registry.ServiceRegistrationsFor(service).ToDictionary(found => found.Registration);
        return
        [
            .. registry
                .Registrations.Where(own => own.Target == own && resolvable.ContainsKey(own))
                .ToList()
                .Select(own => (T)Scope.ResolveComponent(new ResolveRequest(service, resolvable[own], []))),
        ];
    }
}
