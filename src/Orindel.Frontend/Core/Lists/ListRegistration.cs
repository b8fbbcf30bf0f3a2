using Autofac;

namespace Orindel.Frontend.Core.Lists;

public static class ListRegistration
{
    /// <summary>Adds an entry that the scope makes when the list is first read.</summary>
    public static ContainerBuilder AddEntry<T>(this ContainerBuilder builder, Func<IComponentContext, T> entry)
        where T : class, IListEntry
    {
        builder.Register(entry).As<T>().SingleInstance();
        return builder;
    }

    public static ContainerBuilder AddEntry<T>(this ContainerBuilder builder, T entry)
        where T : class, IListEntry
    {
        builder.RegisterInstance(entry).As<T>();
        return builder;
    }

    /// <summary>Moves the entry of that name to another position in this game.</summary>
    public static ContainerBuilder Place<T>(this ContainerBuilder builder, string name, int position)
        where T : IListEntry
    {
        builder.RegisterInstance(new Placement<T>(name, position));
        return builder;
    }

    /// <summary>Leaves the entry of that name out in this game.</summary>
    public static ContainerBuilder Omit<T>(this ContainerBuilder builder, string name)
        where T : IListEntry
    {
        builder.RegisterInstance(new Placement<T>(name, null));
        return builder;
    }

    /// <summary>Lets every scope read its lists as <see cref="Ordered{T}"/>.</summary>
    public static void RegisterLists(this ContainerBuilder builder) => builder.RegisterGeneric(typeof(Ordered<>));
}
