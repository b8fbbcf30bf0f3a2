namespace Orindel.Shared.Backgammon.Messages;

public enum BackgammonDoublingReaction
{
    None = -1,
    Reject = 0,
    Accept = 1,
    Redouble = 2,
}
