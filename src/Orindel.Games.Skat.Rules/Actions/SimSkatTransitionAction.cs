/*
 * The single move between phases, numbered directly after Re.
 */
namespace Orindel.Games.Skat.Rules.Actions;

public enum SimSkatTransitionAction
{
    Unknown = -1,
    Continue = 66,
}
