namespace Orindel.Shared.Configuration;

public sealed class TypedConfigManager<T> : ConfigManager, ITypedConfigManager<T>
    where T : new()
{
    /// <summary>Builds one object just to register every id and reject duplicates.</summary>
    public TypedConfigManager() => CreateConfig();

    public T CreateConfig(TagCollection? tags = null) => Create<T>(tags ?? TagCollection.Empty);
}
