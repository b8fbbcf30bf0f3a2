/*
 * Tells how a player stands towards a club; IsInClub accepts the two joined values, and Unknown is
 * the default.
 */
namespace Orindel.Shared.Features.Clubs;

public enum ClubStatus
{
    Unknown,
    Left,
    LeftByInactivity,
    Joined,
    JoinedAutomatically,
}
