/*
 * The choice before rolling; Roll is 0, so an unset action rolls.
 */
namespace Orindel.Games.Backgammon.Rules.Messages;

public enum BackgammonTurnStartAction
{
    None = -1,
    Roll = 0,
    Double = 1,
}
