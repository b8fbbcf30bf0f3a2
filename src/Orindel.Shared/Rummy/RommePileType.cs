/*
 * Numbers the pile kinds from Draw as 0, in declaration order.
 */
namespace Orindel.Shared.Rummy;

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
