/*
 * Checks how a DeckDescription becomes a deck with one catalog per language. Both tests pass the
 * same small description to PaintedDecks.Of; the second also creates a catalog and compares its
 * pictures with those CardArt draws directly.
 */
using Orindel.Art.Cards;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.Tests.CoreGame;

public sealed class PaintedDecksTests
{
    /// <summary>
    /// The order matters here: the first entry of Letters decides the default language, and the
    /// order of the faces decides the order of the fronts.
    /// </summary>
    private static readonly DeckDescription Tarot = new(
        "Classic",
        [CardFace.Excuse, CardFace.Of(SuitSymbol.Hearts, CardRank.King), CardFace.Trump(21)],
        [SuitSymbol.Diamonds, SuitSymbol.Hearts],
        FaceArt.Classic
    )
    {
        Letters = [CourtLetters.French, CourtLetters.English],
        LocaPrefix = "Default",
    };

    [Fact]
    public void ADeckIsMadeInEachLanguageOfItsLettersAndFallsBackToTheFirst()
    {
        var deck = PaintedDecks.Of(Tarot);

        Assert.Equal(("Classic", LanguageId.French), (deck.Name, deck.DefaultLanguage));
        Assert.Equal([LanguageId.French, LanguageId.English], deck.AvailableLanguages);
    }

    [Theory]
    [InlineData(LanguageId.French, CourtLetters.French)]
    [InlineData(LanguageId.English, CourtLetters.English)]
    public void ItsFrontsFollowTheGamesSpriteOrderInTheLanguagesLetters(LanguageId language, CourtLetters letters)
    {
        var catalog = PaintedDecks.Of(Tarot).Create(language);

        // Compares whole lists, so a missing, extra or misplaced front fails, as does one drawn
        // with the other language's letters.
        Assert.Equal(
            [.. Tarot.Faces.Select(face => CardArt.Face(face, Tarot.Look(letters, fourColors: true)))],
            catalog.GetFrontsFourColors()
        );
        // One picture for each of the two suits in the description.
        Assert.Equal(2, catalog.GetSuitsTwoColors().Count);
        Assert.Equal("Default", catalog.LocaPrefix);
    }
}
