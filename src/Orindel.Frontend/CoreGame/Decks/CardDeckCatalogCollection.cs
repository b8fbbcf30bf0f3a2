using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>One deck design, which has a catalog for each of its languages.</summary>
public sealed record CardDeckCatalogCollection(
    string Name,
    LanguageId DefaultLanguage,
    IReadOnlyList<LanguageId> AvailableLanguages,
    Func<LanguageId, CardDeckCatalog> Create
)
{
    /// <summary>Whether two and four suit colours look different in this design.</summary>
    public bool HasColorChoice { get; init; } = true;
}
