using System.Reflection;
using Orindel.Art;
using Orindel.Engine.Assets;
using Orindel.Frontend.Features;

namespace Orindel.Frontend.App.Localization;

/// <summary>The languages that a game offers.</summary>
public sealed record LocalizationCatalog(LanguageId DefaultLanguage, IReadOnlyList<LocalizationDefinition> Definitions)
{
    /// <summary>The languages whose texts ship in <c>Texts.json</c>, by the locale that names them there.</summary>
    public static IReadOnlyDictionary<LanguageId, string> Locales { get; } =
        new Dictionary<LanguageId, string>
        {
            [LanguageId.English] = "en",
            [LanguageId.German] = "de",
            [LanguageId.French] = "fr",
        };

    /// <summary>English and German unless the game names its languages.</summary>
    public static IReadOnlyList<LanguageId> DefaultLanguages { get; } = [LanguageId.English, LanguageId.German];

    /// <summary>
    /// The given languages, in the order the language popup lists them, from the texts that all games share, those of
    /// the features found beside the app, and those of the game's own assembly, which override the rest.
    /// </summary>
    /// <summary>Has workers parse the texts a game will read, long before it asks, as a window opens meanwhile.</summary>
    public static void PrepareShipped(Assembly game) => ShippedTexts.Prepare(Sources(game));

    public static LocalizationCatalog Shipped(
        LanguageId defaultLanguage,
        Assembly game,
        IReadOnlyList<LanguageId>? languages = null
    )
    {
        var sources = Sources(game);
        ShippedTexts.Prepare(sources);
        return new(defaultLanguage, [.. (languages ?? DefaultLanguages).Select(Define)]);

        LocalizationDefinition Define(LanguageId language) =>
            Locales.TryGetValue(language, out var locale)
                ? DefineIn(language, locale)
                : throw new ArgumentException($"No texts ship in {language}.", nameof(languages));

        LocalizationDefinition DefineIn(LanguageId language, string locale) =>
            new(
                language,
                [
                    new(
                        locale,
                        AssetReference.To(
                            $"Texts/{game.GetName().Name}/{locale}",
                            () => ShippedTexts.Read(locale, sources),
                            onWorker: true
                        )
                    ),
                ]
            );
    }

    private static Assembly[] Sources(Assembly game) =>
        [
            typeof(Palette).Assembly,
            Assembly.Load("Orindel.Platform"),
            typeof(L10N).Assembly,
            .. FeaturesInstaller.FoundAssemblies,
            game,
        ];
}

public sealed record LocalizationDefinition(LanguageId Language, IReadOnlyList<LocalizationEntry> Entries);

/// <summary>One variant of a language, and where its <see cref="LanguageTable"/> is.</summary>
public sealed record LocalizationEntry(string Locale, AssetReference? AssetReference);
