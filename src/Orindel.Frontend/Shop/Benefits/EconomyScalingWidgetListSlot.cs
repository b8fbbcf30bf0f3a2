/*
 * Shows one bonus in the scaling table, marked when it belongs to the player's current tier.
 */
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Shop.Benefits;

public sealed class EconomyScalingWidgetListSlot : Component
{
    public Node? BgActive { get; init; }
    public Node? BgInactive { get; init; }
    public required ItemIconImage ItemIconImage { get; init; }
    public required Label Text { get; init; }

    /// <summary>
    /// Without an icon name the icon's node is switched off, so a reused slot shows no old icon.
    /// </summary>
    public void Init(string? iconName, string text, bool isActive)
    {
        BgActive?.Active = isActive;
        BgInactive?.Active = !isActive;
        Text.Text = text;
        ItemIconImage.Node.Active = iconName is not null;
        if (iconName is not null)
            ItemIconImage.SetItem(iconName);
    }
}
