/*
 * Fills the offer tile inside the not-enough-currency popup. It writes content, badge, end time
 * and price, but has no bonus or stock marks as the standard shop tile does.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Shop.Popups;

public sealed class NotEnoughCurrencyWithOfferPopupShopPackageView : AShopPackageView
{
    public required Node OfferTextContainer { get; init; }
    public required Label OfferText { get; init; }
    /// <summary>
    /// The timer parts may be null, unlike the badge parts.
    /// </summary>
    public Node? TimerContainer { get; init; }
    public SimpleTimerTextWidget? TimerText { get; init; }
    public required GenericButton Button { get; init; }

    /// <summary>The whole picture of the pack buys it too.</summary>
    public required GenericButton ButtonFull { get; init; }

    protected override void OnCreated()
    {
        // Both buttons share one handler, so a click on either starts the same purchase.
        Button.Clicked += OnBuyButton;
        ButtonFull.Clicked += OnBuyButton;
    }

    protected override void InitInternal(RunningOfferPack offerPack)
    {
        FillContent();
        FillBadge(OfferTextContainer, OfferText);
        FillEndTime(offerPack, TimerContainer, TimerText);
        FillPrice();
    }
}
