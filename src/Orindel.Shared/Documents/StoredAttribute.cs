namespace Orindel.Shared.Documents;

/// <summary>
/// Marks a property as a field of its record's document. A record that marks none stores every public property
/// that can be set, and every public field, under its own name.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class StoredAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
