/*
 * Holds the parts of an icon that the fly-in screen builds and moves. Init fills them and sets the
 * effects to their state at spawn; the screen's tween callbacks switch on the trail and the
 * arrival effect later.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.FlyIns;

/// <summary>One flying icon.</summary>
public sealed class FlyingRewardsItemView : Component
{
    public required ItemIconImage IconImage { get; init; }
    public required Label AmountText { get; init; }
    public required Node SpawnFx { get; init; }
    public required Node ArrivalFx { get; init; }
    public required Node TrailFx { get; init; }

    public void Init(Item item, bool showAmount)
    {
        IconImage.SetItem(item);
        AmountText.Node.Active = showAmount;
        AmountText.Text = "+" + item.Amount.GetFormattedNumber();
        (SpawnFx.Active, ArrivalFx.Active, TrailFx.Active) = (true, false, false);
    }
}
