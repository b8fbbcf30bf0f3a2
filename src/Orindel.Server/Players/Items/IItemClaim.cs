using Orindel.Server.GameDesign;
using Orindel.Server.Storage;
using Orindel.Shared.Items;

namespace Orindel.Server.Players.Items;

/// <summary>
/// A topic's claim on the items that it owns, such as event currency ("item_ec_"), sticker packs or league points.
/// Claims are found by their type; the first that claims an item takes it, and the inventory takes what none claims.
/// </summary>
public interface IItemClaim
{
    bool Claims(string itemId);

    void Receive(ItemGrant grant);
}

/// <param name="Item">Its amount is above 0.</param>
public sealed record ItemGrant(Transaction Store, PlayerDocuments Player, IGameDesign Design, Item Item);
