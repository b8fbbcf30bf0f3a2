/*
 * Tells open, valid and invalid melds apart, with Unknown as the default value.
 */
namespace Orindel.Shared.Rummy;

public enum MeldState
{
    Unknown,
    OpenSequence,
    OpenSet,
    ValidSequence,
    ValidSet,
    Invalid,
    TooManyJokersInSet,
}
