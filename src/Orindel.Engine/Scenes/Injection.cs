using System.Collections.Concurrent;
using System.Reflection;
using Autofac;
using Autofac.Builder;
using Autofac.Core;
using Autofac.Core.Activators.Delegate;
using Autofac.Core.Activators.Reflection;
using Autofac.Core.Resolving.Pipeline;

namespace Orindel.Engine.Scenes;

public static class Injection
{
    internal const string SceneKey = "Orindel.Scene";

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Slot[]> SlotsByType = new();

    /// <summary>Fills the <see cref="InjectAttribute"/> properties of any object.</summary>
    public static T Inject<T>(this IComponentContext scope, T target)
        where T : class
    {
        foreach (var (property, service, optional) in SlotsByType.GetOrAdd(target.GetType(), FindSlots))
        {
            if (scope.TryResolveService(service, out var value))
                property.SetValue(target, value);
            else if (!optional)
                throw new DependencyResolutionException(
                    $"{target.GetType().Name}.{property.Name} needs {service.Description}, which is not registered."
                );
        }

        return target;
    }

    /// <summary>Brings a tree to life, injected by this scope: under a parent, or else at the top of the scope's scene.</summary>
    public static Node Instantiate(this ILifetimeScope scope, Node tree, Node? parent = null)
    {
        tree.UseScope(scope);
        tree.SetParent(parent ?? scope.Resolve<Scene>().Root);
        return tree;
    }

    /// <summary>Registers one shared <typeparamref name="T"/>, as itself and as all its interfaces.</summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> RegisterService<T>(
        this ContainerBuilder builder
    )
        where T : notnull => builder.RegisterType<T>().AsSelf().AsImplementedInterfaces().SingleInstance();

    /// <summary>
    /// Registers a component as itself and as all its interfaces. One that is on no node yet gets a node of its own in
    /// the scene being installed.
    /// </summary>
    public static IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> RegisterComponent<T>(
        this ContainerBuilder builder,
        T component
    )
        where T : Component
    {
        if (!component.IsAttached)
            builder.AddToScene(new Node(component.GetType().Name).With(component));
        return builder.RegisterInstance(component).As<T>().AsSelf().AsImplementedInterfaces().ExternallyOwned();
    }

    /// <summary>Puts a tree into the scene being installed and returns it. It comes to life once the scope is built.</summary>
    public static Node AddToScene(this ContainerBuilder builder, Node tree) =>
        ((Scene)builder.Properties[SceneKey]!).Add(tree);

    /// <summary>Has every service that this container or a scope below it makes injected after its construction.</summary>
    internal static void InjectServices(this ContainerBuilder builder) =>
        builder.ComponentRegistryBuilder.Registered += (_, registered) =>
        {
            if (registered.ComponentRegistration.Activator is ReflectionActivator or DelegateActivator)
                registered.ComponentRegistration.PipelineBuilding += (_, pipeline) =>
                    pipeline.Use(PipelinePhase.Activation, MiddlewareInsertionMode.StartOfPhase, InjectActivated);
        };

    private static void InjectActivated(ResolveRequestContext request, Action<ResolveRequestContext> activate)
    {
        activate(request);
        if (request.Instance is { } instance and not Component)
            request.Inject(instance);
    }

    private static Slot[] FindSlots(Type type) =>
        [
            .. type.BaseType is { } parent ? SlotsByType.GetOrAdd(parent, FindSlots) : [],
            .. from property in type.GetProperties(Declared)
            let inject = property.GetCustomAttribute<InjectAttribute>(inherit: false)
            where inject is not null
            select new Slot(
                property,
                inject.Key is { } key
                    ? new KeyedService(key, property.PropertyType)
                    : new TypedService(property.PropertyType),
                inject.Optional
            ),
        ];

    private sealed record Slot(PropertyInfo Property, Service Service, bool Optional);
}
