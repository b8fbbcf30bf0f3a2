namespace Orindel.Frontend.Config.Flags;

[AttributeUsage(AttributeTargets.Field)]
public sealed class FeatureFlagAttribute(string key, string description) : Attribute
{
    /// <summary>The name under which the backend sends the flag.</summary>
    public string Key => key;
    public string Description => description;
}
