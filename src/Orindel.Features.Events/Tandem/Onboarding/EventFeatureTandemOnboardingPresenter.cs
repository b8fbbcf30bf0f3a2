/*
 * Leads the player through a first tandem run as a chain of callbacks in which each step sets up
 * the next. The started screen leads to pages 0 and 1, then to the main screen, the info screen,
 * page 2 with the pet tap, and page 3 once the main screen has closed. The page shown, its button
 * and its next step are shared fields: PrepareNextPage sets them, and ClosePreviousPage must run
 * before another page is prepared. Steps drop their bus subscriptions all at once, so the watch
 * for the run's end has to be renewed each time. End is the common way out once that watch has
 * been set.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Screens.Main;
using Orindel.Features.Events.Screens.Started;
using Orindel.Features.Events.Service;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Presentation;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Tandem.Onboarding;

/// <summary>
/// The first meeting with a tandem run: its started screen, two pages, the tandem screen finding the partners, its
/// info, a tap on the pet, and a last page back in the lobby. The preferences are written at the end; the
/// introduction closes itself whenever the run ends.
/// </summary>
public sealed class EventFeatureTandemOnboardingPresenter : UiPresenter<EventFeatureTandemOnboardingUiData>
{
    public const string UiReferrer = "EventFeatureTandemOnboardingScreen";
    /// <summary>
    /// Divided by 1000f where it is used, so the info screen follows after 4 seconds.
    /// </summary>
    private const int PartnerSearchMilliseconds = 4000;

    /// <summary>
    /// Kept from the start so that End can store the run's instance id.
    /// </summary>
    private TandemEventSeasonProgress? currentEventToOnboardSeasonProgress;
    /// <summary>
    /// -1 until a page is shown; ClosePreviousPage relies on it when End comes before the first
    /// page.
    /// </summary>
    private int currentPage = -1;
    private GenericButton? continueButton;
    private Action? next;

    /// <summary>
    /// Indexed by step: 0 and 1 come before the main screen, 2 asks for the pet tap and 3 closes
    /// the introduction. The list must hold at least four pages in this order.
    /// </summary>
    public required IReadOnlyList<Node> Pages { get; init; }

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

    public int CurrentPage => currentPage;

    /// <summary>The button that leads on from the page shown, if it has one.</summary>
    public GenericButton? ContinueButton => continueButton;

    public override bool BackButtonPressed() => true;

    protected override void OnSetUiData()
    {
        // Nothing is subscribed or shown yet, so a plain Close is enough, and the preferences stay
        // as they are.
        if (!ScreenInfoExtension.IsDefault())
        {
            Close();
            return;
        }
        SubscribeEventEnd();
        // The pattern also fails on a null or empty list. Only the first active event counts, so a
        // tandem run further down the list doesn't start the introduction.
        if (Events.GetActiveEvents() is not [var first, ..] || !first.IsTandemEvent())
        {
            End(markSeen: false);
            return;
        }
        currentEventToOnboardSeasonProgress = Events
            .GetEventFeatureProgress()
            .TandemEventCurrentSeasonProgresses.FirstOrDefault();
        foreach (var page in Pages)
            page.Active = false;
        // && binds tighter than ||, so Debug overrides only the seen preference; without season
        // progress the introduction ends even in debug.
        if (
            !UiData.Debug && Prefs.Remote.GetBool(EventFeatureConstants.UserPrefsKeyOnboardingSeenTandem)
            || currentEventToOnboardSeasonProgress is null
        )
        {
            End(markSeen: false);
            return;
        }
        Bus.PublishOnMainThread(new EventFeatureMessages.EventStarted());
        StartTandemOnboarding(first);
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void StartTandemOnboarding(EventFeatureSeasonProgress first)
    {
        Events.CurrentlyOnboarding = true;
        if (Pages.Count == 0 || Pages.Any(page => page is null))
        {
            Log.Warning(
                " ---------- EventFeatureTandemOnboardingPresenter::StartTandemOnboarding - Please set pages of onboarding correctly in inspector!"
            );
            return;
        }
        // Without a started screen in the catalog the chain goes straight to page 0, the same step
        // that the screen would call on completion.
        if (Catalog.GetEventStartedScreen(EventFeatureConstants.TandemEvent, 0) is not { } started)
        {
            OnStartedScreenCompleted();
            return;
        }
        Ui.Open(
            started,
            UiCanvasList.Screens,
            new EventFeatureStartedScreenUiData(
                OnStartedScreenCompleted,
                Events.GetActiveEventTitleTerm(),
                Events.GetActiveEventSimpleTitle(),
                first.EventCurrencyId,
                Events.GetActiveEventFontSprite(),
                first.EndDate
            )
        );
    }

    /// <summary>
    /// Continue on page 0 hides it and shows page 1. Continue on page 1 runs OpenMainScreen, which
    /// hides that page itself and so needs no ClosePreviousAnd.
    /// </summary>
    private void OnStartedScreenCompleted() =>
        PrepareNextPage(0, () => ClosePreviousAnd(() => PrepareNextPage(1, OpenMainScreen)));

    private void OpenMainScreen()
    {
        ClosePreviousPage();
        if (Catalog.GetEventRewardScreen(EventFeatureConstants.TandemEvent, 0) is { } main)
            Ui.Open(
                main,
                UiCanvasList.Screens,
                new EventFeatureScreenUiData(
                    UiReferrer,
                    EventFeatureConstants.TandemEvent,
                    -1,
                    ShowFakePartnerSearching: true
                )
            );
        // Gives the faked partner search time to play before the info screen covers it.
        this.After(PartnerSearchMilliseconds / 1000f, OpenInfoScreen);
    }

    private void OpenInfoScreen()
    {
        // The run may end during the delay, in which case End has already closed the introduction
        // and no further screen may open.
        if (IsClosing)
            return;
        if (Catalog.GetEventInfoScreen(EventFeatureConstants.TandemEvent, 0) is { } info)
            Ui.Open(info, UiCanvasList.ForegroundScreens);
        // The tap widget sits on a page that is still hidden, so inactive nodes must be included
        // for the reset to reach it.
        foreach (var tap in Node.GetAllInChildren<DisableOnTapWidget>(includeInactive: true))
            tap.Reset();
        Bus.Subscribe<EventFeatureMessages.EventInfoScreenClosed>(_ => OnInfoScreenClosed(), this);
    }

    private void OnInfoScreenClosed()
    {
        // Dropping the handler keeps a later closing of the info screen from preparing page 2
        // again. It drops the run-end watch too, hence the renewal on the next line.
        Bus.UnsubscribeAll(this);
        SubscribeEventEnd();
        if (Node.GetInChildren<DisableOnTapWidget>(includeInactive: true) is { } tap)
            tap.Disabled += OnPetTapped;
        // No step is given because the tap on the pet, not a button, leads on from this page.
        PrepareNextPage(2, null);
    }

    private void OnPetTapped()
    {
        // Removing a handler that was never added does nothing, so every tap widget can be treated
        // alike.
        foreach (var tap in Node.GetAllInChildren<DisableOnTapWidget>(includeInactive: true))
            tap.Disabled -= OnPetTapped;
        ClosePreviousPage();
        Bus.Subscribe<EventFeatureMessages.EventMainScreenClosed>(_ => OnMainScreenClosed(), this);
    }

    private void OnMainScreenClosed()
    {
        // Only on the way back to the lobby: a main screen that gives way to another screen waits.
        if (!ScreenInfoExtension.IsDefault())
            return;
        Bus.UnsubscribeAll(this);
        SubscribeEventEnd();
        PrepareNextPage(3, () => End(markSeen: true));
    }

    /// <summary>
    /// Reacts only when the list of active events is null, and then leaves the seen preference
    /// unset, so the introduction can be offered again.
    /// </summary>
    private void SubscribeEventEnd() =>
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(
            _ =>
            {
                if (Events.GetActiveEvents() is null)
                    End(markSeen: false);
            },
            this
        );

    /// <summary>
    /// The page index must exist, and the previous page must be closed first, or both stay visible
    /// and the old button keeps its handler.
    /// </summary>
    private void PrepareNextPage(int page, Action? step)
    {
        currentPage = page;
        Pages[page].Active = true;
        continueButton = Pages[page].GetInChildren<GenericButton>(includeInactive: true);
        next = step;
        if (continueButton is not null && step is not null)
            continueButton.Clicked += OnContinue;
    }

    private void OnContinue() => next?.Invoke();

    /// <summary>
    /// Clears the listeners so that a hidden page's button can't fire the step of a later page.
    /// currentPage keeps its value, so a second call only hides the same page again.
    /// </summary>
    private void ClosePreviousPage()
    {
        continueButton?.RemoveAllListeners();
        continueButton = null;
        if (currentPage >= 0)
            Pages[currentPage].Active = false;
    }

    private void ClosePreviousAnd(Action step)
    {
        ClosePreviousPage();
        step();
    }

    private void End(bool markSeen)
    {
        if (markSeen)
        {
            Prefs.Remote.SetBool(EventFeatureConstants.UserPrefsKeyOnboardingSeenTandem, true);
            Prefs.Remote.SetString(
                EventFeatureConstants.UserPrefsKeyEventNameShownThisSession,
                currentEventToOnboardSeasonProgress?.EventInstanceId
            );
            // The save isn't awaited; closing goes on while it runs.
            Prefs.Save().Forget();
        }
        Bus.UnsubscribeAll(this);
        ClosePreviousPage();
        Close();
    }
}
