/*
 * Fills a shop tile from a running offer pack. InitInternal writes content, badge, bonus, stock,
 * end time and price in one pass, and OnCreated ties the button to the buy handler. Apart from
 * Button, the nodes and labels declared here may be null, so a template sets just those its tile
 * has.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Packages;

/// <summary>The standard tile. Each of its marks shows only when the pack has something to say there.</summary>
public class ShopPackageView : AShopPackageView
{
    public GenericButton Button { get; set; } = null!;
    public Node? OfferTextContainer { get; set; }
    public Label? OfferText { get; set; }
    public Node? InStockContainer { get; set; }
    public Label? InStockText { get; set; }
    public Node? TimerContainer { get; set; }
    public SimpleTimerTextWidget? TimerText { get; set; }
    public Node? DiscountTextContainer { get; set; }
    public Label? DiscountText { get; set; }

    protected override void OnCreated() => Button.Clicked += OnBuyButton;

    protected override void InitInternal(RunningOfferPack offerPack)
    {
        FillContent();
        FillBadge(OfferTextContainer, OfferText);

        // A Discount of 0 or less hides the container; the label is written either way.
        DiscountTextContainer?.Active = ScaledPackDefinition.Discount > 0;
        L10N.SetText(DiscountText, "ShopScreen.ShopItem.Bonus", [ScaledPackDefinition.DiscountPercent()]);

        // With 3 buys left the node shows; at 0 or below it is hidden.
        InStockContainer?.Active = offerPack.BuysLeft > 0;
        InStockText?.Text = L10N.GetText("ShopScreen.ShopItem.ItemsLeft", [offerPack.BuysLeft]);

        FillEndTime(offerPack, TimerContainer, TimerText);
        FillPrice();
    }
}
