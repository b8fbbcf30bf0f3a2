using Orindel.Art.Cards;

namespace Orindel.Art.Scenery;

/// <summary>
/// The cards that a game's table tiles fan out, drawn from its own deck: the tiles take the hands in turn up the
/// ladder. A game that names none shows the themes' own hands in the shared look.
/// </summary>
/// <param name="Hands">Three cards each, such as "7H 8H 9H", "Ex T21 T1" or "CD KD QD".</param>
public sealed record TableHands(DeckDescription Deck, IReadOnlyList<string> Hands)
{
    public string HandAt(int step) => Hands[step % Hands.Count];

    /// <summary>The deck in the language's letters, or in the letters it falls back to when it has no such cards.</summary>
    public DeckLook Look(CourtLetters letters) =>
        Deck.Look(Deck.Letters.Contains(letters) ? letters : Deck.Letters[0], fourColors: false);
}
