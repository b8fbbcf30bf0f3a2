using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Stickers;

/// <summary>The season's packs and jokers. A joker is also noted in the sub-album's history as it arrives.</summary>
internal static class StickerInventory
{
    public static void Put(StickerBook book, StickerSeasonProgress season, Item item, string source)
    {
        season.Inventory.GrantItem(item);
        if (!ItemConstants.IsCollectionJokerId(item.Id))
            return;
        for (var count = 0; count < item.Amount; count++)
            season.CurrentAlbumProgress.JokersHistory.Add(
                new CollectionJoker
                {
                    JokerId = item.Id,
                    ReceivedAt = book.Now,
                    Source = source,
                }
            );
    }

    /// <summary>Takes one of a held item; false if none is held.</summary>
    public static bool TakeOne(StickerSeasonProgress season, string? itemId)
    {
        if (itemId is null || season.Inventory.GetAmount(itemId) < 1)
            return false;
        season.Inventory.DeductItem(new Item(itemId, 1));
        return true;
    }
}
