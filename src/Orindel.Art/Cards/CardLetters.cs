/*
 * Chooses the text for a card's corner: a trump shows its number, while other cards go by rank,
 * suit system and language.
 */
namespace Orindel.Art.Cards;

/// <summary>What stands in a card's corner: the rank's number or letter in the deck's language.</summary>
public static class CardLetters
{
    public static string IndexOf(CardFace face, DeckLook look) =>
        face.Kind == CardKind.Trump ? $"{face.Number}" : IndexOf(face.Rank, look);

    /// <summary>
    /// The first match wins, so German suits get U and O whatever the letters setting. French
    /// letters turn jack, queen and king into V, D and R; their knight falls through to C and their
    /// ace to A.
    /// </summary>
    private static string IndexOf(CardRank rank, DeckLook look) =>
        (look.Suits, look.Letters, rank) switch
        {
            (_, _, CardRank.One) => "1",
            (_, _, <= CardRank.Ten) => $"{(int)rank}",
            (SuitSystem.German, _, CardRank.Jack) => "U",
            (SuitSystem.German, _, CardRank.Queen) => "O",
            (_, CourtLetters.German, CardRank.Jack) => "B",
            (_, CourtLetters.German or CourtLetters.French, CardRank.Queen) => "D",
            (_, CourtLetters.French, CardRank.Jack) => "V",
            (_, CourtLetters.French, CardRank.King) => "R",
            (_, _, CardRank.Jack) => "J",
            (_, _, CardRank.Knight) => "C",
            (_, _, CardRank.Queen) => "Q",
            (_, _, CardRank.King) => "K",
            _ => "A",
        };
}
