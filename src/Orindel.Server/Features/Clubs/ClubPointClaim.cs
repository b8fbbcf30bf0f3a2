using Orindel.Server.Players.Items;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Clubs;

/// <summary>Club points count for the member's club, from matches, the shop, the inbox and campaigns alike.</summary>
internal sealed class ClubPointClaim : IItemClaim
{
    public bool Claims(string itemId) => itemId == ItemConstants.ClubLeaguePoint;

    public void Receive(ItemGrant grant)
    {
        if (new ClubRoster(grant.Store).ClubOf(grant.Player) is not { } club)
            return;
        ClubLeague
            .Of(grant.Store, club.ClubInfo.ClubId)
            ?.AddPoints(grant.Player, club, (int)Math.Min(grant.Item.Amount, int.MaxValue));
    }
}
