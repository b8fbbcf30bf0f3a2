/*
 * Numbers the hand game choice; an unset value, 0, is no member.
 */
namespace Orindel.Shared.Skat.Actions;

public enum SimSkatAnnounceHandGameAction
{
    Unknown = -1,
    HandGame = 47,
    TakeSkat = 48,
}
