using Orindel.Art.Cards;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.Skat.Table.Cards;

/// <summary>
/// A card picture whose corner letters follow the player's language: a French-suited jack reads "J" in English
/// and "B" in German. A language the deck has no letters for takes the deck's first.
/// </summary>
public sealed class LetteredCard(DeckDescription deck, CardFace face, bool fourColors) : Component, ILocalizedContent
{
    [Inject(Optional = true)]
    private L10N? Texts { get; set; }

    public static CourtLetters LettersFor(DeckDescription deck, LanguageId? language) =>
        DeckLanguages.LettersOf(language) is var letters && deck.Letters.Contains(letters) ? letters : deck.Letters[0];

    public static Sprite Sprite(DeckDescription deck, CardFace face, bool fourColors, LanguageId? language) =>
        CardArt.Face(face, deck.Look(LettersFor(deck, language), fourColors));

    public void RefreshLocalizedContent() =>
        Node.Require<Image>().Sprite = Sprite(deck, face, fourColors, Texts?.CurrentLanguage);

    protected override void OnCreated() => RefreshLocalizedContent();
}
