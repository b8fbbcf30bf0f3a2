using Orindel.Art.Symbols;

namespace Orindel.Art.Cards;

/// <summary>
/// A deck as a game names it: its id, its faces in the order of the game's sprite index, and how they are drawn.
/// </summary>
/// <param name="Name">The deck id that the player's choice is stored under, such as "Classic".</param>
/// <param name="Suits">The suit symbols in the order of the game's suit values.</param>
public sealed record DeckDescription(
    string Name,
    IReadOnlyList<CardFace> Faces,
    IReadOnlyList<SuitSymbol> Suits,
    FaceArt Art = FaceArt.Modern
)
{
    public SuitSystem SuitSystem { get; init; } = SuitSystem.French;

    /// <summary>The languages of the letters that the deck is made in; the first is the one it falls back to.</summary>
    public IReadOnlyList<CourtLetters> Letters { get; init; } = [CourtLetters.English, CourtLetters.German];

    public FourColorSet FourColorSet { get; init; } = FourColorSet.Green;

    /// <summary>German suits keep their own colours in either scheme, so only a French deck has two looks to choose.</summary>
    public bool HasColorChoice => SuitSystem == SuitSystem.French;

    /// <summary>Prefixes the game's text keys that differ by deck, such as the names of the suits.</summary>
    public string LocaPrefix { get; init; } = "";

    /// <summary>A rank that the game plays as wild, marked on its cards.</summary>
    public CardRank? WildRank { get; init; }

    /// <summary>Its jokers read "JOKER" whatever the design, for a game whose words call them jokers.</summary>
    public bool NamedJokers { get; init; }

    public DeckLook Look(CourtLetters letters, bool fourColors) =>
        new(Art, SuitSystem, letters, fourColors, FourColorSet, WildRank, NamedJokers);

    public IEnumerable<Sprite> Fronts(CourtLetters letters, bool fourColors) =>
        Faces.Select(face => CardArt.Face(face, Look(letters, fourColors)));

    public IEnumerable<Sprite> SuitSprites(bool fourColors) =>
        Suits.Select(suit => CardArt.Suit(suit, Look(Letters[0], fourColors)));
}
