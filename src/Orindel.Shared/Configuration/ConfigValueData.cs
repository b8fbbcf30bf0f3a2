namespace Orindel.Shared.Configuration;

/// <summary>The document of one variant of a configuration value.</summary>
public sealed class ConfigValueData
{
    /// <summary>The value as JSON text.</summary>
    public string Value { get; set; } = "";
}
