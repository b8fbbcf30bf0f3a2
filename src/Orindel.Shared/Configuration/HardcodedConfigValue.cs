namespace Orindel.Shared.Configuration;

/// <summary>A value to which the loader applies no backend override.</summary>
public sealed class HardcodedConfigValue<T> : TypedConfigValue<T>
{
    private const string Warning =
        "Actually not obsolete but warning that this ConfigValue disables backend overrides (this should be used only during development)";

    [Obsolete(Warning)]
    public HardcodedConfigValue(T value)
        : base(value) { }

    [Obsolete(Warning)]
    public HardcodedConfigValue(T value, string id)
        : base(value, id) { }

    [Obsolete(Warning)]
    public HardcodedConfigValue(FileInfo jsonFile)
        : base(Read(jsonFile)) { }

    [Obsolete(Warning)]
    public HardcodedConfigValue(FileInfo jsonFile, string id)
        : base(Read(jsonFile), id) { }

    public override bool Hardcoded => true;

    private static T Read(FileInfo jsonFile) =>
        ConfigJsonConvert.DeserializeValue<T>(File.ReadAllText(jsonFile.FullName));
}
