using Orindel.Server.Documents;
using Orindel.Server.Hosting;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Server.Features.Clubs;

/// <summary>
/// Every player reads the clubs, their seasons' member leaderboards and feeds; a player reads only their own membership,
/// history and club missions. Only the server writes them.
/// </summary>
internal sealed class ClubsModule : IServerModule
{
    private static readonly string Root = ClubsConstants.GetClubsRootPath("")[1..];

    public void Allow(DocumentRules rules)
    {
        foreach (var shared in new[] { "ClubInstances", "ClubSeasons", "ClubMessages" })
            rules.Public($"{Root}/{shared}");
        foreach (var own in new[] { "ClubMembers", "ClubMembersHistory", "ClubMissions" })
            rules.Own($"{Root}/{own}");
    }
}
