/*
 * Asks for a rating and tells the opener how it ended: true after the rate button, false after a
 * dismissal. Later, close, feedback and the back button all go through Dismiss, which tracks each
 * under a screen action.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Outreach;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Frontend.Ui.Account.FirstRun;

public sealed class AppRatingPopupPresenter : UiPresenter<AppRatingPopupUiData>
{
    public required GenericButton CloseButton { get; init; }
    public required GenericButton LaterButton { get; init; }
    public required GenericButton RateButton { get; init; }
    public GenericButton? SendFeedbackButton { get; init; }

    [Inject]
    private IAppRatingService Rating { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private IHelpshiftService Support { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        // A second press while the popup closes would report and count the dismissal again; the
        // press still counts as handled.
        if (!IsClosing)
            OnRateLater();
        return true;
    }

    protected override void OnLoaded()
    {
        RateButton.Clicked += OnRateApp;
        LaterButton.Clicked += OnRateLater;
        CloseButton.Clicked += () => Dismiss("Close");
        // Sending feedback is a dismissal too. The button is optional, and nothing is attached
        // when it is null.
        SendFeedbackButton?.Clicked += () => Dismiss("SendFeedback", Support.ShowSendFeedback);
    }

    protected override void OnSetUiData() => Tracker.EnterScreen(UiViewDefinition.UiViewName);

    private void OnRateApp()
    {
        Close();
        Rating.ShowInAppRating();
        UiData.CompleteAction?.Invoke(true);
        Tracker.ScreenAction(UiViewDefinition.UiViewName, "RateApp");
        Tracker.ClickRatingPopup();
    }

    private void OnRateLater() => Dismiss("RateLater");

    private void Dismiss(string screenAction, Action? instead = null)
    {
        // The callback runs before the action in instead, so the opener hears of the end before
        // the feedback screen is asked for.
        Close();
        UiData.CompleteAction?.Invoke(false);
        instead?.Invoke();
        Tracker.ScreenAction(UiViewDefinition.UiViewName, screenAction);
        Tracker.DismissRatingPopup();
    }
}
