/*
 * Shows the terms until the player accepts them. Confirming tracks the step if asked to, marks the
 * popup as seen, runs the caller's callback and closes. A click on a link in the text opens its
 * address and leaves the popup up.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Platform.Links;

namespace Orindel.Frontend.Ui.Account.Consent;

/// <summary>The terms, with links in their text. Accepting is the only way out.</summary>
public sealed class TermsAndConditionsPopupPresenter : UiPresenter<TermsAndConditionsPopupUiData>, IPointerClickHandler
{
    public required GenericButton ConfirmButton { get; init; }

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private IUrlOpener UrlOpener { get; set; } = null!;

    /// <summary>
    /// Reports the back press as handled without closing, so it cannot be used to skip the terms.
    /// </summary>
    public override bool BackButtonPressed() => true;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Ends here if the click hit nothing, hit no label, or landed on a label beside its links.
        if (pointer.Hit?.Get<Label>()?.LinkAt(pointer.Position) is not { } link)
            return;

        Log.Info("TnC Popup clicked and link identified. LinkID " + link);
        UrlOpener.Open(link);
    }

    protected override void OnLoaded() => ConfirmButton.Clicked += OnConfirmButton;

    protected override void OnSetUiData()
    {
        if (UiData.EnableTracking)
            Tracker.Ftue(FtueSteps.TermsAndConditionsPopupDisplay);
    }

    private void OnConfirmButton()
    {
        if (UiData.EnableTracking)
            Tracker.Ftue(FtueSteps.TermsAndConditionsPopupAccept);
        // Runs even when EnableTracking is false, as that flag governs only the Ftue steps.
        Tracker.SetSeenTncPopupInLoginFlow();
        UiData.CompleteAction?.Invoke();
        Close();
    }
}
