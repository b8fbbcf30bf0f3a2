using Orindel.Art.Cards;
using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>The decks and backs that a game offers, and the assets behind their addresses.</summary>
public sealed class CardAssetsCatalog : IAssetProvider
{
    public IReadOnlyList<CardDeckCatalogCollection> AvailableDeckConfigurations { get; init; } = [];

    /// <summary>The first is the default.</summary>
    public IReadOnlyList<string> AvailableBacks { get; init; } = CardArt.BackIds;
    public string CardDeckCatalogPath { get; init; } = "Cards/Decks";

    /// <summary>Where to look for a back that a deck's atlas lacks.</summary>
    public string BackPath { get; init; } = "Cards/Backs";
    public DeckColorType DefaultDeckColor { get; init; }

    public CardDeckCatalogCollection? GetCardDeckCatalogCollection(string? deckName) =>
        AvailableDeckConfigurations.FirstOrDefault(deck => deck.Name == deckName);

    /// <summary>Whether a design looks different in two and four suit colours; the first design while none is chosen.</summary>
    public bool HasColorChoice(string? deckName) =>
        (GetCardDeckCatalogCollection(deckName) ?? AvailableDeckConfigurations.FirstOrDefault())?.HasColorChoice
        ?? true;

    public string AddressOf(CardDeckCatalogCollection deck, LanguageId language) =>
        $"{CardDeckCatalogPath}/{deck.Name}_{language}_CardDeckCatalog.asset";

    public AssetReference? Find(string address) =>
        (
            from deck in AvailableDeckConfigurations
            from language in deck.AvailableLanguages.Append(deck.DefaultLanguage)
            where AddressOf(deck, language) == address
            select AssetReference.To(address, () => deck.Create(language))
        ).FirstOrDefault() ?? PaintedDecks.Atlas.Find(address);
}
