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
    private MomentumEventSeasonProgress? currentEventToOnboardSeasonProgress;
    private int currentPage = -1;

    public required IReadOnlyList<Node> Pages { get; init; }
    public required GenericButton ContinueButton { get; init; }
    public required Label SpeakerText { get; init; }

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

    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() => ContinueButton.Clicked += NextPage;

    protected override void OnSetUiData()
    {
        if (!ScreenInfoExtension.IsDefault())
        {
            Close();
            return;
        }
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
        ShowPage(-1);
        if (
            !UiData.Debug && Prefs.Remote.GetBool(EventFeatureConstants.UserPrefsKeyOnboardingSeenMomentum)
            || currentEventToOnboardSeasonProgress is null
        )
        {
            End();
            return;
        }
        Bus.PublishOnMainThread(new EventFeatureMessages.EventStarted());
        Events.CurrentlyOnboarding = true;
        var sprite = Events.GetActiveEventFontSprite();
        SpeakerText.Text = L10N.GetText("MomentumEvent.Onboarding.speaker_intro2", [sprite]);
        if (Catalog.GetEventStartedScreen(EventFeatureConstants.MomentumEvent, 0) is not { } started)
        {
            NextPage();
            return;
        }
        Ui.Open(
            started,
            UiCanvasList.ForegroundScreens,
            new EventFeatureStartedScreenUiData(
                NextPage,
                Events.GetActiveEventTitleTerm(),
                Events.GetActiveEventSimpleTitle(),
                first.EventCurrencyId,
                sprite,
                first.EndDate
            )
        );
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void NextPage()
    {
        if (currentPage + 1 < Pages.Count)
        {
            ShowPage(currentPage + 1);
            return;
        }
        ShowPage(-1);
        if (Catalog.GetEventInfoScreen(EventFeatureConstants.MomentumEvent, 0) is not { } info)
        {
            OnInfoScreenClosed();
            return;
        }
        Bus.Subscribe<EventFeatureMessages.EventInfoScreenClosed>(_ => OnInfoScreenClosed(), this);
        Ui.Open(info, UiCanvasList.ForegroundScreens);
    }

    private void ShowPage(int page)
    {
        currentPage = page;
        foreach (var (index, node) in Pages.Index())
            node.Active = index == page;
        ContinueButton.Node.Active = page >= 0;
    }

    private void OnInfoScreenClosed()
    {
        Prefs.Remote.SetBool(EventFeatureConstants.UserPrefsKeyOnboardingSeenMomentum, true);
        Prefs.Remote.SetString(
            EventFeatureConstants.UserPrefsKeyEventNameShownThisSession,
            currentEventToOnboardSeasonProgress?.EventInstanceId
        );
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
