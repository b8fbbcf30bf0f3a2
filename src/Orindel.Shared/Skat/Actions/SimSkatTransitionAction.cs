/*
 * Has explicit numbers; an unset value, 0, is neither member.
 */
namespace Orindel.Shared.Skat.Actions;

public enum SimSkatTransitionAction
{
    Unknown = -1,
    Continue = 66,
}
