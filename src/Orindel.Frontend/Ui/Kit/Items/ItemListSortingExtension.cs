/*
 * Ranks items for reward lists by id and table modifier; sorted ascending, the lowest rank comes
 * first.
 */
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Ui.Kit.Items;

public static class ItemListSortingExtension
{
    /// <summary>
    /// The arms are tried from top to bottom, and missing properties count as Undefined. Plain XP
    /// gives 8 and XP with MultiXp 9, so the plain one comes first. A modifier that an id's arms
    /// don't cover, such as MultiXp on a sticker pack, falls through to int.MaxValue and goes last,
    /// while a null item gets 0.
    /// </summary>
    public static int GetItemListSortOrder(this Item? item) =>
        (item?.Id, item?.ItemProperties?.TableModsType ?? TableModsType.Undefined) switch
        {
            (null, _) => 0,
            (ItemConstants.XP, TableModsType.MultiXp) => 9,
            (ItemConstants.XP, TableModsType.Undefined) => 8,
            (ItemConstants.VipPoint, _) => 7,
            (_, TableModsType.PackUpgrade) => 6,
            (var id, TableModsType.GuaranteedPack) when id.Contains(ItemConstants.StickerPackPrefix) => 6,
            (var id, TableModsType.Undefined) when id.Contains(ItemConstants.StickerPackPrefix) => 5,
            (var id, _) when ItemConstants.IsTableTicketId(id) => 4,
            (var id, TableModsType.MultiLeaguePoints or TableModsType.LeagueRushPoints) when IsLeaguePoint(id) => 3,
            (var id, TableModsType.Undefined) when IsLeaguePoint(id) => 2,
            (ItemConstants.HC or ItemConstants.SC, _) => 1,
            (var id, _) when id.Contains(ItemConstants.EventCurrencyPrefix) => 0,
            _ => int.MaxValue,
        };

    private static bool IsLeaguePoint(string id) => id.StartsWith(ItemConstants.LeaguePoint, StringComparison.Ordinal);
}
