/*
 * The answers to an offered double; the referee refuses None.
 */
namespace Orindel.Games.Backgammon.Rules.Messages;

public enum BackgammonDoublingReaction
{
    None = -1,
    Reject = 0,
    Accept = 1,
    Redouble = 2,
}
