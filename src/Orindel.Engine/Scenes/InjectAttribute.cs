namespace Orindel.Engine.Scenes;

/// <summary>Marks a property, of any visibility, that the scope fills: on components and on registered services.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Leaves the property as it is when nothing is registered for it.</summary>
    public bool Optional { get; init; }

    /// <summary>Asks for the registration made with <c>Keyed</c> or <c>Named</c>.</summary>
    public object? Key { get; init; }
}
