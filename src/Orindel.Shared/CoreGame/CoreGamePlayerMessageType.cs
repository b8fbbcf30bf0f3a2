/*
 * Tells the kinds of player message apart; an unset field reads as PlayerAction.
 */
namespace Orindel.Shared.CoreGame;

public enum CoreGamePlayerMessageType
{
    Unknown = -1,
    PlayerAction = 0,
    IndicateActivity = 1,
    IndicateLeft = 2,
    PlayerActionAuto = 3,
    PlayerActionCheat = 4,
}
