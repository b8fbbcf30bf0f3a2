/*
 * Tells piles apart; only hands and melds print an index too.
 */
namespace Orindel.Games.Rummy.Rules;

public enum RommePileType
{
    Draw,
    Discard,
    PlayerHand,
    Meld,
    Drag,
    Temp,
    LayOffSequencePile,
}
