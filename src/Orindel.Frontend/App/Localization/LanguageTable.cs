namespace Orindel.Frontend.App.Localization;

/// <summary>Each key's plural forms, the singular first. A null form stands for the default language's.</summary>
public sealed class LanguageTable() : Dictionary<string, string?[]>(StringComparer.Ordinal)
{
    public string? GetForm(string key, int index) =>
        TryGetValue(key, out var forms) ? forms.ElementAtOrDefault(index) : null;

    public void Merge(LanguageTable overrides)
    {
        foreach (var (key, forms) in overrides)
            this[key] = forms;
    }
}
