/*
 * Lists the possible verdicts on a group of cards; Unknown is the default value.
 */
namespace Orindel.Games.Rummy.Rules;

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
