/*
 * Bidding moves; their numbers overlap with no other action enum's.
 */
namespace Orindel.Games.Skat.Rules.Actions;

public enum SimSkatBiddingAction
{
    Unknown = -1,
    Pass = 42,
    Bid = 43,
    Accept = 44,
}
