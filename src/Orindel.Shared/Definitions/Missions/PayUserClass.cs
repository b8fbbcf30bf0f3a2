/*
 * Lists payer classes in ascending order, so a minimum and maximum can be compared by value.
 */
namespace Orindel.Shared.Definitions.Missions;

public enum PayUserClass
{
    None,
    Minnow,
    Dolphin,
    Whale,
    SuperWhale,
}
