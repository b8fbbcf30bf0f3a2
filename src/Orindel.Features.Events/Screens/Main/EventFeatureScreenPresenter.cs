/*
 * Keeps an event's main screen in step with the running season of one event type. The type comes
 * with the data; Refresh looks up its season and fills the title, room picture and ladder, or
 * shows the empty note. OnOpened subscribes to progress updates and shows the milestone row, while
 * OnSetUiData hands that row its type and slot; either may come first. OnClosed takes the
 * subscriptions down and calls the caller back.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Events.Catalog;
using Orindel.Features.Events.Service;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Screens.Main;

/// <summary>An event's main screen: its title, its ladder and time, and the row of its milestones.</summary>
public class EventFeatureScreenPresenter : UiPresenter<EventFeatureScreenUiData>
{
    public required GenericButton CloseButton { get; init; }
    public GenericButton? InfoButton { get; init; }
    public EventFeatureRewardsPresenter? EventFeatureRewardsPresenter { get; init; }
    public GenericProgressBarWidget? EventFeatureProgressBarWidget { get; init; }
    public required Label TitleText { get; init; }

    /// <summary>Shown while no event of the screen's type runs.</summary>
    public Node? NoEventNote { get; init; }

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiEventFeatureCatalog Catalog { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    [Inject]
    protected EventFeatureClientService Events { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    protected IStickerCollectionService Stickers { get; private set; } = null!;

    /// <summary>
    /// The season found by the latest Refresh, or null when none of the screen's type is active;
    /// OnInfoButton relies on it.
    /// </summary>
    protected EventFeatureSeasonProgress? EventFeatureSeasonProgress { get; private set; }

    public override bool BackButtonPressed()
    {
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
        OnBackToHomeScreen();
        // Opened over the screens, as an onboarding or the news opens it, the home screen's opening leaves it standing.
        if (!IsClosing)
            Close();
        // Reports the key as handled in either case, even when the screen was already closing.
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += OnCloseButtonClicked;
        InfoButton?.Clicked += OnInfoButton;
    }

    protected override void OnSetUiData()
    {
        Refresh();
        if (UiData.UiReferrer is { } referrer)
            Tracker.EnterScreen(UiViewDefinition.UiViewName, referrer);
        if (EventFeatureRewardsPresenter is { } timeline)
        {
            // The opening has shown the timeline already; the data names the event type it lists.
            timeline.SetEventType(UiData.EventTypeId);
            // The value -1 stands for no slot, which leaves the row's own setting alone and saves
            // a rebuild.
            if (UiData.RewardSlot != -1)
                timeline.SetSlot(UiData.RewardSlot);
        }
    }

    protected override void OnOpened()
    {
        ScreenInfoExtension.SetCurrentScreen(ScreenType.EventFeatureMainScreen);
        // Starts here and ends with UnsubscribeAll in OnClosed, so a closed screen no longer
        // reacts to updates.
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => OnProgressUpdated(), this);
        // With an opening clip the data comes first: the type it set stays.
        EventFeatureRewardsPresenter?.Show(true, UiData?.EventTypeId);
    }

    /// <summary>Closing returns to the home screen, as the back key does, so the lobby's checks run there.</summary>
    protected virtual void OnCloseButtonClicked()
    {
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
        Close();
    }

    protected virtual void OnProgressUpdated()
    {
        Refresh();
        // Depends on whether there are active events of any type, unlike the note and ladder,
        // which follow this screen's type.
        InfoButton?.Node.Active = Events.GetActiveEvents() is not null;
    }

    protected virtual void Refresh()
    {
        // An update can arrive after the opening but before the data, hence the null check.
        var type = UiData?.EventTypeId;
        EventFeatureSeasonProgress = Events.GetActiveEvents()?.Find(season => season.EventTypeId == type);
        NoEventNote?.Active = EventFeatureSeasonProgress is null;
        if (EventFeatureSeasonProgress is not { } season)
        {
            // Hides the ladder and stops; the title and the room picture keep what they last
            // showed.
            EventFeatureProgressBarWidget?.Node.Active = false;
            return;
        }
        TitleText.Text = EventFeatureLocaExtension.ToEventFeatureFullTitle(
            season.EventCurrencyId,
            L10N,
            season.EventTypeId
        );
        // The room picture is changed when the screen's own node has an image; otherwise the theme
        // has no effect here.
        if (Node.Get<Image>() is { } room)
            room.Sprite = Looks.EventThemeLooks.Of(season.EventThemeId).Room;
        if (EventFeatureProgressBarWidget is { } bar)
        {
            // The bar learns its slot before it is filled below.
            if (UiData!.RewardSlot != -1)
                bar.SetSlot(UiData.RewardSlot);
            bar.Node.Active = true;
            bar.InitAsEventFeatureProgressBar(Events.GetEventFeatureProgress(), null, instant: true, eventTypeId: type);
        }
    }

    /// <summary>
    /// The caller's action comes last, after the subscriptions are gone and the row is hidden, so
    /// whatever it opens doesn't meet a screen that still listens.
    /// </summary>
    protected override void OnClosed()
    {
        Bus.PublishOnMainThread(new EventFeatureMessages.EventMainScreenClosed());
        Bus.UnsubscribeAll(this);
        EventFeatureRewardsPresenter?.Show(false);
        UiData?.CompleteAction?.Invoke();
    }

    private void OnInfoButton()
    {
        // Without a season there is no event type to explain, and during an onboarding the button
        // does nothing.
        if (EventFeatureSeasonProgress is not { } season || Events.CurrentlyOnboarding)
            return;
        if (Catalog.GetEventInfoScreen(season.EventTypeId, 0) is { } info)
            Ui.Open(info, UiCanvasList.Screens);
    }

    /// <summary>
    /// Belongs to the back key: it opens the home screen in place of the others, then activates the
    /// table onboarding and checks the pending sticker jokers. The close button doesn't call it.
    /// </summary>
    private void OnBackToHomeScreen()
    {
        Ui.OpenMultipleCloseAllOthers([Views.HomeScreen], UiCanvasList.Screens);
        Bus.Publish(new TableClickOnboardingMessages.Activate());
        Stickers.CheckPendingCollectionsJokers();
    }
}
