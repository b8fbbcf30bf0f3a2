using Orindel.Server.Players.Items;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Leagues;

/// <summary>League points count in the player's league, from matches, the shop, the inbox and campaigns alike.</summary>
internal sealed class LeaguePointClaim : IItemClaim
{
    public bool Claims(string itemId) => itemId is ItemConstants.LeaguePoint or ItemConstants.LeaguePointNewEconomy;

    public void Receive(ItemGrant grant) =>
        PlayerLeague.Of(grant.Store, grant.Player)?.AddPoints((int)Math.Min(grant.Item.Amount, int.MaxValue));
}
