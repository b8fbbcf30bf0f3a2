using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Features.Events.Tandem.Widgets;

/// <summary>The tandem food balance: its owner sets the amount, as no event currency is in the inventory.</summary>
public sealed class TandemCurrencyItemWidget : InventoryItemWidget
{
    protected override void OnBeforeOpen() => AmountText.SetNumber(VisibleAmount);

    protected override void OnInventoryMessagesUpdated(InventoryMessages.Updated message) { }

    public static Node Build(out TandemCurrencyItemWidget balance) =>
        CounterPlate(out var icon, out var amount)
            .With(new TandemCurrencyItemWidget { ItemIconImage = icon, AmountText = amount }, out balance);
}
