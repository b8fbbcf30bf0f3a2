namespace Orindel.Shared.Configuration;

public abstract class ConfigManager : IConfigManager
{
    public const string DefaultTag = "default";

    private readonly Dictionary<Guid, Dictionary<string, ConfigValue>> values = [];
    private readonly Dictionary<(Guid Id, string Tag), OverrideInfo> overrides = [];
    private readonly Lock creationLock = new();
    private TagCollection creationTags = TagCollection.Empty;
    private bool initialCreation = true;

    public sealed record OverrideInfo(Guid Id, string SerializedValue, string Variant, string Tag);

    public IReadOnlyList<string> SupportedTags { get; private set; } = [];

    public List<ConfigValue> GetValues() => [.. values.Values.Select(byTag => byTag[DefaultTag])];

    public ConfigValue? GetValue(Guid id) => values.GetValueOrDefault(id)?[DefaultTag];

    public void SetOverride(Guid id, string serializedValue, string variant, string? tag = null)
    {
        tag ??= DefaultTag;
        overrides[(id, tag)] = new OverrideInfo(id, serializedValue, variant, tag);
    }

    public bool HasOverride(Guid id, string variant, string? tag = null) =>
        new[] { tag ?? DefaultTag, DefaultTag }.Any(candidate =>
            overrides.GetValueOrDefault((id, candidate))?.Variant == variant
        );

    public Dictionary<Guid, string> GetVariants(TagCollection? tags = null) =>
        overrides
            .Keys.Select(key => key.Id)
            .Distinct()
            .Select(id => GetOverrideInfo(id, tags ?? TagCollection.Empty))
            .OfType<OverrideInfo>()
            .ToDictionary(info => info.Id, info => info.Variant);

    internal OverrideInfo? GetOverrideInfo(Guid id) => GetOverrideInfo(id, creationTags);

    internal void RegisterValue(ConfigValue value, string tag)
    {
        if (initialCreation && !values.TryAdd(value.Id, []))
            throw new InvalidOperationException($"Duplicate config value ID {value.Id}");
        if (!values.TryGetValue(value.Id, out var byTag))
            throw new InvalidOperationException($"Unexpected config value ID {value.Id}");

        byTag[tag] = value;
    }

    /// <summary>Runs a configuration class's constructor so that its values find this registry.</summary>
    private protected T Create<T>(TagCollection tags)
        where T : new()
    {
        lock (creationLock)
        {
            creationTags = tags;
            ConfigValue.Manager = this;
            try
            {
                // Unlike "new T()", this lets the constructor's own error through.
                var config = (T)
                    typeof(T)
                        .GetConstructor(Type.EmptyTypes)!
                        .Invoke(System.Reflection.BindingFlags.DoNotWrapExceptions, null, null, null);
                initialCreation = false;
                SupportedTags = [.. TagCollection.Create(overrides.Keys.Select(key => key.Tag))];
                return config;
            }
            finally
            {
                ConfigValue.Manager = null;
            }
        }
    }

    private OverrideInfo? GetOverrideInfo(Guid id, TagCollection tags) =>
        tags.Append(DefaultTag)
            .Select(tag => overrides.GetValueOrDefault((id, tag)))
            .FirstOrDefault(info => info is not null);
}
