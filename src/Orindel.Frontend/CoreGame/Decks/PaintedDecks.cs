using Orindel.Art;
using Orindel.Art.Cards;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>Makes decks from the card painter, in the sprite order of the game that asks.</summary>
public static class PaintedDecks
{
    internal static SpriteAtlas Atlas { get; } =
        new("Cards/Atlas", id => CardArt.BackIds.Contains(id) ? CardArt.Back(id) : null);

    /// <param name="fronts">Each card's suit and one of <see cref="CardArt.Ranks"/>; null is the joker.</param>
    public static CardDeckCatalogCollection Of(
        DeckStyle style,
        IReadOnlyList<SuitSymbol> suits,
        IReadOnlyList<(SuitSymbol Suit, string Rank)?> fronts
    )
    {
        return new($"{style}", LanguageId.English, [LanguageId.English, LanguageId.German], Create);

        CardDeckCatalog Create(LanguageId language) =>
            new()
            {
                SuitsTwoColors = Symbols(fourColors: false),
                SuitsFourColors = Symbols(fourColors: true),
                FrontsTwoColors = Faces(fourColors: false, language),
                FrontsFourColors = Faces(fourColors: true, language),
                Glow = CardArt.Glow,
                Shadow = CardArt.Shadow,
                DeckAtlasPath = Atlas.Name,
            };

        Sprite[] Symbols(bool fourColors) => [.. suits.Select(suit => Suits.Colored(suit, fourColors))];

        Sprite[] Faces(bool fourColors, LanguageId language) =>
            [
                .. fronts.Select(front =>
                    front is var (suit, rank)
                        ? CardArt.Face(suit, rank, style, fourColors, german: language == LanguageId.German)
                        : CardArt.Joker(style)
                ),
            ];
    }
}
