/*
 * Loads language tables, switches between them and looks up texts by key. Init must run first: it
 * loads the default table, which GetText falls back to, then switches to the stored or default
 * language. A switch puts the loaded table, its language and its plural rule in place together,
 * then merges remote corrections into that same table, refreshes the labels and publishes
 * LanguageChanged. A request counter lets a later switch supersede one that is still loading.
 */
using Orindel.Frontend.App.Localization.Variants;
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.App.Localization;

public sealed class LocalizationService(
    LocalizationCatalog catalog,
    AssetLibrary assets,
    DevicePreferences preferences,
    SceneManager scenes,
    IMessageBus? messageBus = null,
    ILocalizationOverrides? overrides = null
) : ILocalizationService, IDisposable
{
    public const string SelectedSystemLanguagePlayerPrefsKey = "LocalizationService_CurrentLocale";

    private LanguageTable defaultLanguageTable = [];
    private LanguageTable currentLanguageTable = [];
    private Func<long, int> currentPluralForm = PluralRules.NoPlural;
    private int latestRequest;

    public LanguageId? CurrentLanguage { get; private set; }

    public IReadOnlyList<LanguageId> AvailableLanguages { get; private set; } = [];

    /// <summary>
    /// Falls back to the device's language where nothing is stored. The id is saved as an int, so
    /// renumbering LanguageId would change what existing preferences mean.
    /// </summary>
    public LanguageId GetStoredLanguageFromPlayerPrefs() =>
        (LanguageId)preferences.GetInt(SelectedSystemLanguagePlayerPrefsKey, (int)NativeLocale.SystemLanguage);

    public async Task Init()
    {
        // A language is offered only if its first entry has an asset reference.
        AvailableLanguages =
        [
            .. catalog.Definitions.Where(d => d.Entries is [{ AssetReference: not null }, ..]).Select(d => d.Language),
        ];

        // The null locale keeps the fallback table independent of the device's region.
        if (FindDefinition(catalog.DefaultLanguage) is { } definition)
            defaultLanguageTable = await Load(SelectEntry(definition, locale: null));
        else
            Log.Warning($"No localizations found for default language '{catalog.DefaultLanguage}'");

        // The stored language may be one that isn't offered, in which case the default is used.
        // Nothing is saved here, so the preference stays as it was, and start-up doesn't wait for
        // the remote texts.
        var stored = GetStoredLanguageFromPlayerPrefs();
        await Switch(
            AvailableLanguages.Contains(stored) ? stored : catalog.DefaultLanguage,
            saveToPlayerPrefs: false,
            awaitCorrections: false
        );
    }

    /// <summary>
    /// The correction pass that Init's switch started and left running. SwitchLanguage awaits its
    /// own pass and doesn't touch this.
    /// </summary>
    public Task Corrected { get; private set; } = Task.CompletedTask;

    public Task SwitchLanguage(LanguageId language, bool saveToPlayerPrefs) =>
        Switch(language, saveToPlayerPrefs, awaitCorrections: true);

    /// <summary>
    /// A language without a definition is ignored, and doesn't count as a request either.
    /// </summary>
    private async Task Switch(LanguageId language, bool saveToPlayerPrefs, bool awaitCorrections)
    {
        if (FindDefinition(language) is not { } definition)
            return;

        // Of switches that overlap, the last one asked for wins, even if it only asks to stay.
        var request = ++latestRequest;
        // Comes after the count is raised. With English shown, asking for German and then English
        // returns here as request 2, and the German load, request 1, is then dropped.
        if (CurrentLanguage == language)
            return;

        var entry = SelectEntry(definition, NativeLocale.Get());
        // Nothing has changed yet, so a load that throws leaves the current language working.
        var table = await Load(entry);
        if (request != latestRequest)
            return;

        (currentLanguageTable, CurrentLanguage, currentPluralForm) = (
            table,
            language,
            PluralRules.GetPluralForm(language)
        );
        // GetText formats its parameters with this culture, so it has to move along with the
        // table.
        DisplayCulture.Follow(entry.Locale);
        if (saveToPlayerPrefs)
        {
            preferences.SetInt(SelectedSystemLanguagePlayerPrefsKey, (int)language);
            preferences.Save();
        }

        // The table is already in use at this point, so GetText can serve its shipped texts while
        // the corrections are read.
        var corrected = Correct(table, entry.Locale, language);
        if (awaitCorrections)
            await corrected;
        else
            Corrected = corrected;
    }

    /// <summary>Merges the corrections read from the cloud, then shows the language's texts wherever they stand.</summary>
    private async Task Correct(LanguageTable table, string locale, LanguageId language)
    {
        // Another switch may finish during this read. Its own pass then refreshes and publishes,
        // so this one stops rather than announce an outdated language.
        await MergeOverrides(table, locale);
        if (table != currentLanguageTable)
            return;

        // Labels are refreshed before the message goes out, so its listeners find them in the new
        // language.
        RefreshTextComponents();
        messageBus?.Publish(new LocalizationMessages.LanguageChanged(language));
    }

    /// <summary>
    /// Looks in the current table only; a key found just in the default table counts as missing.
    /// </summary>
    public bool HasKey(string? key) => !string.IsNullOrEmpty(key) && currentLanguageTable.ContainsKey(key);

    public string GetText(string key, long plural = 1) => GetText(key, null, plural);

    public string GetText(string key, object?[]? parameters, long plural = 1)
    {
        if (string.IsNullOrEmpty(key))
            return key;

        var text = key;
        if (currentLanguageTable.TryGetValue(key, out var forms))
        {
            // A text may have fewer forms than the rule expects: 5 in Russian gives index 2, which
            // two forms cap at 1.
            var index = Math.Min(currentPluralForm(plural), forms.Length - 1);
            // The fallback takes the default language's form at the index that the current
            // language's rule chose.
            text = currentLanguageTable.GetForm(key, index) ?? defaultLanguageTable.GetForm(key, index);
        }
        else if (CurrentLanguage is not null)
        {
            // Logged only once a language is in place, as before that each key would be missing.
            // The key itself serves as the text.
            Log.Warning($"[Localization] Missing text '{key}'");
        }

        // A null text means that the key exists but neither table has the form. Without parameters
        // the text skips string.Format, so braces in it stay literal.
        return text is null ? "*" + key
            : parameters is null ? text
            : string.Format(DisplayCulture.Current, text, parameters);
    }

    public void RefreshTextComponents()
    {
        foreach (var content in scenes.FindAll<ILocalizedContent>(includeInactive: true))
            content.RefreshLocalizedContent();
    }

    /// <summary>
    /// The display culture is static and would otherwise outlast this service.
    /// </summary>
    public void Dispose() => DisplayCulture.Reset();

    private LocalizationDefinition? FindDefinition(LanguageId language) =>
        catalog.Definitions.FirstOrDefault(definition => definition.Language == language);

    /// <summary>
    /// The selector gives null for an unusable set of entries, such as two for a language that
    /// allows one, and that ends in an exception here.
    /// </summary>
    private static LocalizationEntry SelectEntry(LocalizationDefinition definition, string? locale) =>
        LanguageEntrySelectorFactory
            .GetSelector(definition.Language)
            .GetLocalizationEntryForLocale(definition.Entries, locale)
        ?? throw new InvalidOperationException($"{definition.Language} has no usable table.");

    private async Task<LanguageTable> Load(LocalizationEntry entry)
    {
        // An entry without an asset reference is loaded by its locale name.
        var load = assets.LoadAsync<LanguageTable>(entry.AssetReference ?? entry.Locale);
        await load;
        assets.Release(load);

        // Filling a new table means that later corrections are merged into it and not into the
        // loaded asset.
        var table = new LanguageTable();
        table.Merge(load.Result ?? throw new InvalidOperationException(load.Error));
        return table;
    }

    private async Task MergeOverrides(LanguageTable table, string locale)
    {
        // A failed read is only logged, so that Correct still goes on to refresh the labels with
        // the shipped texts.
        try
        {
            if (overrides is null)
                return;

            if (await overrides.Read(locale) is { } corrections)
                table.Merge(corrections);
            else
                Log.Warning($"No remote localizations found for language '{locale}'");
        }
        catch (Exception error)
        {
            Log.Warning($"[Localization] The remote texts could not be read: {error.Message}");
        }
    }
}
