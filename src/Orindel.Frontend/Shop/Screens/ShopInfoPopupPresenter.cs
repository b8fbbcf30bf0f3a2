/*
 * Runs the shop's info popup, whose content is fixed by its template: it reports the screen before
 * opening and closes on back or on the header's close button.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Shop.Screens;

public sealed class ShopInfoPopupPresenter : UiPresenter
{
    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded() => InfoHeaderBarPresenter.CloseButton.Clicked += Close;

    protected override void OnBeforeOpen() => Tracker.EnterScreen(UiViewDefinition.UiViewName);
}
