/*
 * Switches the page with the three explaining steps, as VipInfoScreenPresenter.OpenPage tells it
 * to.
 */
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Frontend.Shop.Vip;

public sealed class VipInfoScreenHowItWorksPresenter : Component
{
    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public void Show(bool visible)
    {
        Node.Active = visible;
        Tracker.EnterScreen("VipInfoScreenHowItWorks");
    }
}
