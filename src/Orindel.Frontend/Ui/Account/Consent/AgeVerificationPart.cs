/*
 * Holds what the pages of the age screen share: the rules, the tracker and the switching of their
 * node. Show also reports the page to tracking, so an override has to call the base.
 */
using Orindel.Frontend.Config.Gates;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Frontend.Ui.Account.Consent;

/// <summary>One of the three pages of the age screen.</summary>
public abstract class AgeVerificationPart(string trackingScreenName) : UiChildPresenter
{
    /// <summary>
    /// The way to the other pages; the screen assigns itself here when it loads.
    /// </summary>
    public IAgeVerificationScreen AgeScreen { protected get; set; } = null!;

    [Inject]
    protected IAgeVerificationService Rules { get; private set; } = null!;

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    public virtual void Show()
    {
        Node.Active = true;
        Tracker.EnterScreen(trackingScreenName);
    }

    public virtual void Hide() => Node.Active = false;
}
