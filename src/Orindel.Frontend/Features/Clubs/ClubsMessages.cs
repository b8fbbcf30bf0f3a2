using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Definitions.Competition;

namespace Orindel.Frontend.Features.Clubs;

public static class ClubsMessages
{
    public sealed record MembershipUpdated : IBusMessage;

    /// <summary>A club's row was tapped; the clubs screen shows that club.</summary>
    /// <param name="ClubRank">From 0.</param>
    public sealed record ClubClicked(string ClubId, int ClubRank, LeagueDivisionDefinition? DivisionDefinition)
        : IBusMessage;
}
