using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Orindel.Frontend.App.Localization;

/// <summary>
/// Reads the <c>Texts.json</c> files that the topics embed: <c>"key": { "en": "text", "de": ["one", "many"] }</c>.
/// An assembly's files are parsed once a process, for all languages at once, since a start and each reload read them.
/// </summary>
public static class ShippedTexts
{
    private const string FileName = "Texts.json";

    private static readonly ConcurrentDictionary<
        Assembly,
        Lazy<(string Key, Dictionary<string, string?[]> Texts)[]>
    > Parsed = new();

    /// <summary>Parses the assemblies' texts on workers, so that the first read needn't wait as long.</summary>
    public static void Prepare(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies)
            _ = Task.Run(() => TextsOf(assembly));
    }

    /// <summary>Merges one locale's texts. A later assembly overrides an earlier one, so a game has the last word.</summary>
    public static LanguageTable Read(string locale, IEnumerable<Assembly> assemblies)
    {
        var table = new LanguageTable();
        foreach (var assembly in assemblies)
        foreach (var (key, texts) in TextsOf(assembly))
            table[key] = texts.GetValueOrDefault(locale) ?? [null];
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

    private static (string Key, Dictionary<string, string?[]> Texts)[] TextsOf(Assembly assembly) =>
        Parsed
            .GetOrAdd(
                assembly,
                static assembly =>
                    new(() =>
                        [
                            .. Entries([assembly])
                                .Select(entry =>
                                    (
                                        entry.Key,
                                        entry
                                            .Texts.EnumerateObject()
                                            .ToDictionary(text => text.Name, text => Forms(text.Value))
                                    )
                                ),
                        ]
                    )
            )
            .Value;

    private static string?[] Forms(JsonElement text) =>
        text.ValueKind == JsonValueKind.Array
            ? [.. text.EnumerateArray().Select(form => form.GetString())]
            : [text.GetString()];
}
