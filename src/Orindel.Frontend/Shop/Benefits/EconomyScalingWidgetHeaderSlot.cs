/*
 * Heads one tier column of the scaling table with an icon and a name, and marks the player's
 * current tier by its background.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Shop.Benefits;

public sealed class EconomyScalingWidgetHeaderSlot : Component
{
    public Node? BgActive { get; init; }
    public Node? BgInactive { get; init; }
    public required ItemIconImage ItemIconImage { get; init; }
    public required Label Text { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>
    /// The text is a localization key, while the slots in the rows below take finished text.
    /// </summary>
    public void Init(string iconName, string textKey, bool isActive)
    {
        BgActive?.Active = isActive;
        BgInactive?.Active = !isActive;
        ItemIconImage.SetItem(iconName);
        L10N.SetText(Text, textKey);
    }
}
