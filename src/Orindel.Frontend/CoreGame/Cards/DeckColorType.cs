/*
 * Chooses between deck colourings; saved by number, so the order matters.
 */
namespace Orindel.Frontend.CoreGame.Cards;

public enum DeckColorType
{
    TwoColors,
    FourColors,
}
