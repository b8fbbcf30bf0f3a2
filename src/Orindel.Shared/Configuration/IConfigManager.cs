namespace Orindel.Shared.Configuration;

/// <summary>The registry of configuration values and their overrides. A missing tag means the default tag.</summary>
public interface IConfigManager
{
    IReadOnlyList<string> SupportedTags { get; }

    List<ConfigValue> GetValues();
    ConfigValue? GetValue(Guid id);

    /// <summary>Records an override, which takes effect in the next configuration object created.</summary>
    void SetOverride(Guid id, string serializedValue, string variant, string? tag = null);
    bool HasOverride(Guid id, string variant, string? tag = null);
    Dictionary<Guid, string> GetVariants(TagCollection? tags = null);
}

public interface ITypedConfigManager<out T> : IConfigManager
{
    T CreateConfig(TagCollection? tags = null);
}
