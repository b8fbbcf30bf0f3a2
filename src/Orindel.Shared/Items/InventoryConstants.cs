/*
 * Builds the path of a player's inventory document under a root.
 */
namespace Orindel.Shared.Items;

public static class InventoryConstants
{
    public static string GetInventoryDocumentPath(string rootDocumentPath, string uid) =>
        $"{rootDocumentPath}/Inventory/{uid}";
}
