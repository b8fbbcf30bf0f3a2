/*
 * Shows an item as an avatar frame icon, with a marker for items that expire.
 */
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.People;

/// <summary>One frame of the player's collection.</summary>
public sealed class VanityItemsWidget : Component
{
    public required ItemWidget ItemWidget { get; init; }
    public required Node ExpiryIndicator { get; init; }

    public void SetIndicator(Item item) => ExpiryIndicator.Active = item.Expires();

    /// <summary>
    /// Leaves the expiry marker alone, so a widget used again for another item needs SetIndicator
    /// as well.
    /// </summary>
    public void SetAvatarFrame(string itemId, GameId gameId) =>
        ItemWidget.SetItem(itemId.ItemStringToAvatarFrameIcon(gameId), 0);
}
