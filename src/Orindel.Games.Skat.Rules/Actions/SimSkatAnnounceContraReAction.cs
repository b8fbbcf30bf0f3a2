/*
 * Contra and re calls, numbered apart from the other action enums.
 */
namespace Orindel.Games.Skat.Rules.Actions;

public enum SimSkatAnnounceContraReAction
{
    Unknown = -1,
    PassContra = 62,
    PassRe = 63,
    Contra = 64,
    Re = 65,
}
