namespace Orindel.Shared.Definitions;

/// <summary>Hides an element in the back office.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class CorvaneHiddenAttribute : Attribute;
