using System.Reflection;
using System.Text.Json;

namespace Orindel.Frontend.App.Localization;

/// <summary>
/// Reads the <c>Texts.json</c> files that the topics embed: <c>"key": { "en": "text", "de": ["one", "many"] }</c>.
/// </summary>
public static class ShippedTexts
{
    private const string FileName = "Texts.json";

    /// <summary>Merges one locale's texts. A later assembly overrides an earlier one, so a game has the last word.</summary>
    public static LanguageTable Read(string locale, IEnumerable<Assembly> assemblies)
    {
        var table = new LanguageTable();
        foreach (var (_, key, texts) in Entries(assemblies))
            table[key] = texts.TryGetProperty(locale, out var text) ? Forms(text) : [null];
        return table;
    }

    public static IEnumerable<(string File, string Key, JsonElement Texts)> Entries(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
        foreach (var file in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (!file.EndsWith(FileName, StringComparison.Ordinal))
                continue;

            using var stream = assembly.GetManifestResourceStream(file)!;
            using var document = JsonDocument.Parse(stream);
            foreach (var entry in document.RootElement.EnumerateObject())
                yield return (file, entry.Name, entry.Value);
        }
    }

    private static string?[] Forms(JsonElement text) =>
        text.ValueKind == JsonValueKind.Array
            ? [.. text.EnumerateArray().Select(form => form.GetString())]
            : [text.GetString()];
}
