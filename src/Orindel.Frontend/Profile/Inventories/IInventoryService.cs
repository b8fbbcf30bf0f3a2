using Orindel.Shared.Definitions;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Profile.Inventories;

public interface IInventoryService
{
    List<Item> Inventory { get; }

    /// <summary>Completes when the first snapshot has arrived.</summary>
    Task InventoryStartListen();

    /// <param name="missingItem">The whole price that the player cannot pay.</param>
    void ShowOutOfCurrencyPopup(ItemDefinition missingItem);
}
