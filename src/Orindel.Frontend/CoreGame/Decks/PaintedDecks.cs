/*
 * Turns a game's DeckDescription into a catalog collection. Of derives the languages from the
 * deck's letters and hands over a callback; for a given language, that callback converts back to
 * letters and has Create build the suits and fronts, in two colours and in four.
 */
using Orindel.Art.Cards;

namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>Makes the decks that a game describes with the card painter, one catalog for each of its languages.</summary>
public static class PaintedDecks
{
    /// <summary>
    /// An id outside CardArt.BackIds yields null instead of a picture.
    /// </summary>
    internal static SpriteAtlas Atlas { get; } =
        new("Cards/Atlas", id => CardArt.BackIds.Contains(id) ? CardArt.Back(id) : null);

    /// <summary>
    /// Letters needs at least one entry, since the first is read by index.
    /// </summary>
    public static CardDeckCatalogCollection Of(DeckDescription deck) =>
        new(
            deck.Name,
            DeckLanguages.LanguageOf(deck.Letters[0]),
            [.. deck.Letters.Select(DeckLanguages.LanguageOf)],
            language => Create(deck, DeckLanguages.LettersOf(language))
        )
        {
            HasColorChoice = deck.HasColorChoice,
        };

    private static CardDeckCatalog Create(DeckDescription deck, CourtLetters letters) =>
        new()
        {
            SuitsTwoColors = [.. deck.SuitSprites(fourColors: false)],
            SuitsFourColors = [.. deck.SuitSprites(fourColors: true)],
            FrontsTwoColors = [.. deck.Fronts(letters, fourColors: false)],
            FrontsFourColors = [.. deck.Fronts(letters, fourColors: true)],
            Glow = CardArt.Glow,
            Shadow = CardArt.Shadow,
            DeckAtlasPath = Atlas.Name,
            LocaPrefix = deck.LocaPrefix,
        };
}
