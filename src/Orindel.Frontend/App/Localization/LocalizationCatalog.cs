using System.Reflection;
using Orindel.Art;
using Orindel.Engine.Assets;

namespace Orindel.Frontend.App.Localization;

/// <summary>The languages that a game offers.</summary>
public sealed record LocalizationCatalog(LanguageId DefaultLanguage, IReadOnlyList<LocalizationDefinition> Definitions)
{
    /// <summary>English and German, from the texts that all games share and those of the game's own assembly.</summary>
    public static LocalizationCatalog Shipped(LanguageId defaultLanguage, Assembly game)
    {
        Assembly[] sources = [typeof(Palette).Assembly, Assembly.Load("Orindel.Platform"), typeof(L10N).Assembly, game];
        return new(defaultLanguage, [Define(LanguageId.English, "en"), Define(LanguageId.German, "de")]);

        LocalizationDefinition Define(LanguageId language, string locale) =>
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
}

public sealed record LocalizationDefinition(LanguageId Language, IReadOnlyList<LocalizationEntry> Entries);

/// <summary>One variant of a language, and where its <see cref="LanguageTable"/> is.</summary>
public sealed record LocalizationEntry(string Locale, AssetReference? AssetReference);
