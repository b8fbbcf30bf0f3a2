using Orindel.Server.Players.Items;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Stickers;

/// <summary>
/// Sticker packs and jokers go into the running season's inventory, from wherever they are granted. Without a running
/// season they wait in the player's inventory, which the next season takes them from.
/// </summary>
internal sealed class StickerItemClaim : IItemClaim
{
    public bool Claims(string itemId) =>
        StickerSeasons.IsSeasonItem(itemId) && ItemConstants.ValidShopItems.Contains(itemId);

    public void Receive(ItemGrant grant)
    {
        var book = new StickerBook(grant.Store, grant.Player);
        if (book.RunningSeason is { } season)
            StickerInventory.Put(book, season, grant.Item, "grant");
        else
            grant.Player.Inventory.GrantItem(grant.Item);
    }
}
