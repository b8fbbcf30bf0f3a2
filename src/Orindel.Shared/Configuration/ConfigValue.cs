namespace Orindel.Shared.Configuration;

/// <summary>A piece of game design that the backend may replace with a variant.</summary>
public abstract class ConfigValue
{
    /// <summary>The registry that is building a configuration object on this thread, if any.</summary>
    [field: ThreadStatic]
    internal static ConfigManager? Manager { get; set; }

    /// <summary>Empty for a value made from a plain value.</summary>
    public Guid Id { get; private protected init; }
    public Variant Variant { get; private protected init; } = Variant.SourceCodeVariant;
    public string Tag { get; private protected init; } = ConfigManager.DefaultTag;
    public object? Value { get; private protected set; }
    public abstract Type Type { get; }
    public virtual bool Hardcoded => false;
}
