/*
 * Tells apart decks drawn with two suit colours and with four.
 */
namespace Orindel.Frontend.CoreGame.Decks;

public enum DeckColorType
{
    TwoColors,
    FourColors,
}
