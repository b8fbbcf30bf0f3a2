/*
 * Lists the inventory items by category, joining fixed ids with ids taken from the table and level
 * ladders.
 */
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Definitions;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.GameDesign;

internal static class ItemCatalogue
{
    /// <summary>
    /// Tickets and frames follow their ladders: a new rung in TableLadder adds its ticket here
    /// without an edit. Ids are not checked for duplicates, so an id given twice is listed twice.
    /// </summary>
    public static InventoryItemDefinition[] Create() =>
        [
            .. Category("currency", [ItemConstants.SC]),
            .. Category("progress", [ItemConstants.XP, ItemConstants.VipPoint]),
            .. Category("voucher", [ItemConstants.WelcomeGiftVoucher, ItemConstants.FtueMission5]),
            .. Category(
                "table_ticket",
                TableLadder.Rungs.Select(rung =>
                    ItemConstants.GetTableTicketId(TableGroupCategoryIds.FixedEntry, rung.TableId)
                )
            ),
            .. Category("avatar_frame", LevelLadder.Frames.Select(frame => frame.Id)),
        ];

    private static IEnumerable<InventoryItemDefinition> Category(string category, IEnumerable<string> ids) =>
        ids.Select(id => new InventoryItemDefinition { Id = id, Category = category });
}
