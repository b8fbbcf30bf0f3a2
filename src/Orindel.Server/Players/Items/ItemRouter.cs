using Orindel.Server.GameDesign;
using Orindel.Server.Storage;
using Orindel.Shared.Items;

namespace Orindel.Server.Players.Items;

/// <summary>Puts every item that a player is given where it belongs. Every grant of the server goes through here.</summary>
public sealed class ItemRouter(IEnumerable<IItemClaim> claims)
{
    private readonly IItemClaim[] claims = [.. claims];

    public void Grant(Transaction store, PlayerDocuments player, IEnumerable<Item> items)
    {
        var design = Designs.For(store.Project.Game);
        foreach (var item in items.Where(item => item.Amount > 0))
        {
            if (Array.Find(claims, claim => claim.Claims(item.Id)) is { } claim)
                claim.Receive(new(store, player, design, item));
            else
                player.Inventory.GrantItem(item);
        }
    }
}
