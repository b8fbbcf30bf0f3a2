/*
 * Walks a player through the momentum event as a chain of callbacks. OnSetUiData checks that the
 * onboarding may run, then the started screen opens, and its completion shows the first page. Each
 * page's button closes that page and prepares the next, until the info screen opens; its closing
 * message writes the preferences. End is the common exit, which drops the subscriptions, clears
 * Events.CurrentlyOnboarding and closes the presenter.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Screens.Onboarding;
using Orindel.Features.Events.Screens.Started;
using Orindel.Features.Events.Service;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Screens.Momentum;

/// <summary>
/// The first meeting with a momentum event: its started screen, three pages on its tables, its points and its
/// multipliers, and then its info. The preferences are written when the info closes.
/// </summary>
public sealed class EventFeatureMomentumOnboardingPresenter : UiPresenter<EventFeatureMomentumOnboardingUiData>
{
    /// <summary>
    /// Kept from OnSetUiData so that the event's instance id can still be written to the
    /// preferences when the info screen closes.
    /// </summary>
    private MomentumEventSeasonProgress? currentEventToOnboardSeasonProgress;
    /// <summary>
    /// Index of the page in view, or -1 before the first one is shown.
    /// </summary>
    private int currentPage = -1;

    /// <summary>The pages in their order; each page's first button leads on.</summary>
    public required IReadOnlyList<Node> Pages { get; init; }
    public required Label SpeakerText { get; init; }

    /// <summary>The button that leads on from the page in view.</summary>
    public GenericButton? ContinueButton { get; private set; }

    /// <summary>Points at the currency's icons on the table tiles while the currency's page shows.</summary>
    public DynamicTableIconHighlightWidget? CurrencyHighlight { get; init; }

    [Inject]
    private EventFeatureClientService Events { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiEventFeatureCatalog Catalog { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IUserPrefsService Prefs { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>
    /// Swallows the back button, so the pages are left by their own buttons.
    /// </summary>
    public override bool BackButtonPressed() => true;

    protected override void OnSetUiData()
    {
        // Leaves before anything is subscribed or flagged, so a plain Close is enough here and End
        // is not needed.
        if (!ScreenInfoExtension.IsDefault())
        {
            Close();
            return;
        }
        // Ends the flow if the event runs out while a page is showing. The seen key stays
        // unwritten on this path, so the onboarding can come up again.
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(
            _ =>
            {
                if (Events.GetActiveEvents() is null)
                    End();
            },
            this
        );
        var progress = Events.GetEventFeatureProgress();
        if (Events.GetActiveEvents() is not [var first, ..] || !first.IsMomentumEvent())
        {
            End();
            return;
        }
        currentEventToOnboardSeasonProgress = progress.MomentumEventCurrentSeasonProgresses.FirstOrDefault();
        foreach (var page in Pages)
            page.Active = false;
        // The && binds tighter than the ||: Debug overrides the seen key alone, while missing
        // season progress ends the flow in debug too.
        if (
            !UiData.Debug && Prefs.Remote.GetBool(EventFeatureConstants.UserPrefsKeyOnboardingSeenMomentum)
            || currentEventToOnboardSeasonProgress is null
        )
        {
            End();
            return;
        }
        Bus.PublishOnMainThread(new EventFeatureMessages.EventStarted());
        StartMomentumOnboarding();
    }

    private void StartMomentumOnboarding()
    {
        // Set for the length of the flow and cleared in End; the momentum main screen reads it to
        // ignore the back button.
        Events.CurrentlyOnboarding = true;
        // The steps below use the fixed page indexes 0, 1 and 2.
        if (Pages.Count < 3)
        {
            Log.Warning(
                " ---------- EventFeatureMomentumOnboardingPresenter::StartMomentumOnboarding - Please set pages of onboarding correctly in inspector!"
            );
            return;
        }
        OpenMomentumStartPopup();
    }

    private void OpenMomentumStartPopup()
    {
        // With no started screen in the catalog, or no active event to describe, the flow goes
        // straight to the first page.
        if (
            Catalog.GetEventStartedScreen(EventFeatureConstants.MomentumEvent, 0) is not { } started
            || Events.GetActiveEvents() is not [var first, ..]
        )
        {
            OnStartedScreenShown();
            return;
        }
        Ui.Open(
            started,
            UiCanvasList.ForegroundScreens,
            new EventFeatureStartedScreenUiData(
                OnStartedScreenShown,
                Events.GetActiveEventTitleTerm(),
                Events.GetActiveEventSimpleTitle(),
                first.EventCurrencyId,
                Events.GetActiveEventFontSprite(),
                first.EndDate
            )
        );
    }

    /// <summary>
    /// Runs when the started screen completes, not when it appears: it is passed above as that
    /// screen's CompleteAction.
    /// </summary>
    private void OnStartedScreenShown() => PrepareNextPage(0, SetPage2);

    /// <summary>
    /// The method numbers count from 1 and the pages from 0, so SetPage2 shows Pages[1], and its
    /// button leads to SetPage3.
    /// </summary>
    private void SetPage2()
    {
        ClosePreviousPage();
        PrepareNextPage(1, SetPage3);
    }

    private void SetPage3()
    {
        ClosePreviousPage();
        PrepareNextPage(2, SetPage4);
        // The speaker label belongs to the third page, so its line is written when that page comes
        // up.
        SpeakerText.Text = L10N.GetText("MomentumEvent.Onboarding.speaker_intro2", [Events.GetActiveEventFontSprite()]);
        CurrencyHighlight?.Init(DynamicTableIconHighlightWidget.FeatureHighlightType.EVENTFEATURE_CURRENCY);
    }

    /// <summary>
    /// There is no fourth page: this last step hands over to the info screen, or finishes at once
    /// if the catalog has none.
    /// </summary>
    private void SetPage4()
    {
        ClosePreviousPage();
        if (Catalog.GetEventInfoScreen(EventFeatureConstants.MomentumEvent, 0) is not { } info)
        {
            OnInfoScreenClosed();
            return;
        }
        // Subscribed before the screen opens, so that its closing message cannot be missed.
        Bus.Subscribe<EventFeatureMessages.EventInfoScreenClosed>(_ => OnInfoScreenClosed(), this);
        Ui.Open(info, UiCanvasList.ForegroundScreens);
    }

    /// <summary>
    /// Shows the page and hooks its first GenericButton to the step that follows. ClosePreviousPage
    /// must have run for the page before, or that page would stay visible with its listener
    /// attached.
    /// </summary>
    private void PrepareNextPage(int pageIndex, Action nextPage)
    {
        currentPage = pageIndex;
        Pages[pageIndex].Active = true;
        ContinueButton = Pages[pageIndex].GetInChildren<GenericButton>();
        ContinueButton?.Clicked += nextPage;
    }

    private void ClosePreviousPage()
    {
        // Removes every listener on the button, not just the one added by PrepareNextPage.
        ContinueButton?.RemoveAllListeners();
        ContinueButton = null;
        if (currentPage >= 0)
            Pages[currentPage].Active = false;
    }

    /// <summary>
    /// Covers a close that does not come through End; after End there is nothing left to remove.
    /// </summary>
    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// The one place that marks the onboarding as seen. The season progress is set by now, because
    /// OnSetUiData ends the flow without it.
    /// </summary>
    private void OnInfoScreenClosed()
    {
        Prefs.Remote.SetBool(EventFeatureConstants.UserPrefsKeyOnboardingSeenMomentum, true);
        Prefs.Remote.SetString(
            EventFeatureConstants.UserPrefsKeyEventNameShownThisSession,
            currentEventToOnboardSeasonProgress?.EventInstanceId
        );
        // The save is not awaited, so the screen closes without waiting for it to finish.
        Prefs.Save().Forget();
        End();
    }

    private void End()
    {
        Bus.UnsubscribeAll(this);
        Events.CurrentlyOnboarding = false;
        Close();
    }
}
