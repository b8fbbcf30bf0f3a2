namespace Orindel.Shared.Definitions;

/// <summary>The display name of an enumeration member in the back office.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CorvaneEnumAttribute(string name) : Attribute
{
    public string Name { get; } = name ?? throw new ArgumentNullException(nameof(name));
}
