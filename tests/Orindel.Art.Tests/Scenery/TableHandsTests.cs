/*
 * Checks how short card names are read into faces, and how a game's own hands are picked, lettered
 * and turned into a table scene.
 */
using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Art.Symbols;

namespace Orindel.Art.Tests.Scenery;

public class TableHandsTests
{
    /// <summary>
    /// Rank comes first, then suit: "CD" is the Knight of diamonds, not a club, and "1C" is the
    /// One, which is a rank apart from the Ace.
    /// </summary>
    public static TheoryData<string, CardFace> Names =>
        new()
        {
            { "QH", CardFace.Of(SuitSymbol.Hearts, CardRank.Queen) },
            { "10S", CardFace.Of(SuitSymbol.Spades, CardRank.Ten) },
            { "CD", CardFace.Of(SuitSymbol.Diamonds, CardRank.Knight) },
            { "1C", CardFace.Of(SuitSymbol.Clubs, CardRank.One) },
            { "Jo", CardFace.Joker },
            { "Ex", CardFace.Excuse },
            { "T21", CardFace.Trump(21) },
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void AShortNameStandsForItsFace(string name, CardFace face) => Assert.Equal(face, CardArt.FaceOf(name));

    [Fact]
    public void TheHandsGoRoundUpTheLadderInTheDecksLettersOrItsFallback()
    {
        var deck = new DeckDescription("Only", [], [], FaceArt.Classic) { Letters = [CourtLetters.English] };
        var hands = new TableHands(deck, ["7H 8H 9H", "Ex T1 T21"]);

        // Two hands serve any step of the ladder: index 2 wraps round to the first.
        Assert.Equal(["7H 8H 9H", "Ex T1 T21", "7H 8H 9H"], [hands.HandAt(0), hands.HandAt(1), hands.HandAt(2)]);
        // The deck has English letters alone, so a request for German falls back to them.
        Assert.Equal(CourtLetters.English, hands.Look(CourtLetters.German).Letters);
        Assert.Equal(FaceArt.Classic, hands.Look(CourtLetters.English).Art);
    }

    [Fact]
    public void AGamesHandsPaintTheirOwnSceneApartFromTheSharedOne()
    {
        var deck = new DeckDescription("Only", [], [], FaceArt.Classic);
        var theme = TableTheme.Of(1);

        // Scenes are told apart by name, so hands of a game's own must change it even on the same
        // theme.
        Assert.NotEqual(
            theme.SceneIn(CourtLetters.English).Name,
            theme.SceneIn(CourtLetters.English, new TableHands(deck, ["JC JS JH"])).Name
        );
    }
}
