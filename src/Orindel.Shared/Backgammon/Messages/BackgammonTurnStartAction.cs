namespace Orindel.Shared.Backgammon.Messages;

public enum BackgammonTurnStartAction
{
    None = -1,
    Roll = 0,
    Double = 1,
}
