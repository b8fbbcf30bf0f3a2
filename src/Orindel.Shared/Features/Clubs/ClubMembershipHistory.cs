/*
 * Holds a list of past memberships, with the same entries as ClubMembership.MemberHistory.
 */
namespace Orindel.Shared.Features.Clubs;

public sealed class ClubMembershipHistory
{
    public List<ClubMemberHistory> MemberHistory { get; set; } = [];
}
