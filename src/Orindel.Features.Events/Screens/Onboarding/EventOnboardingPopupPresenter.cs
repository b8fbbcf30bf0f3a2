using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Screens.Onboarding;

/// <summary>
/// A page of an event's onboarding. It goes on to the next page by its button; an event that ends under it, or a
/// tournament screen in front, closes it without going on.
/// </summary>
public abstract class EventOnboardingPopupPresenter<T> : UiPresenter<T>
    where T : IUiData
{
    public required GenericButton ContinueButton { get; init; }

    [Inject]
    protected IEventFeatureClientService Events { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    protected abstract Action? CompleteAction { get; }

    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() => ContinueButton.Clicked += OnContinue;

    protected override void OnOpened()
    {
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => CloseWhenOver(), this);
        CloseWhenOver();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    // A popup that gives way still moves its flow on, so the lobby's chain of checks never waits for it in vain.
    private void CloseWhenOver()
    {
        if (Events.GetActiveEvents() is null || ScreenInfoExtension.GetCurrentScreen() == ScreenType.Tournament)
            OnContinue();
    }

    private void OnContinue()
    {
        if (IsClosing)
            return;
        Bus.UnsubscribeAll(this);
        Close();
        CompleteAction?.Invoke();
    }
}

public sealed class EventsUnlockTileOnboardingPopupPresenter
    : EventOnboardingPopupPresenter<EventsUnlockTileOnboardingPopupUiData>
{
    protected override Action? CompleteAction => UiData.CompleteAction;
}

public sealed class EventsUnlockCurrencyOnboardingPopupPresenter
    : EventOnboardingPopupPresenter<EventsUnlockCurrencyOnboardingPopupUiData>
{
    public required Label SpeakerText { get; init; }
    public DynamicTableIconHighlightWidget? Highlight { get; init; }

    protected override Action? CompleteAction => UiData.CompleteAction;

    protected override void OnSetUiData()
    {
        if (!string.IsNullOrEmpty(UiData.EventCurrency))
            SpeakerText.Text = L10N.GetText("EventFeature.Onboarding.speaker_intro2", [UiData.EventCurrency]);
        // Only the kinds whose currency the tables pay have icons on the tiles to point at.
        if (
            ScreenInfoExtension.GetCurrentScreen() != ScreenType.Tournament
            && Events.GetActiveEvents() is [var first, ..]
            && (first.IsSingleHomeEvent() || first.IsTandemEvent() || first.IsMomentumEvent())
        )
            Highlight?.Init(DynamicTableIconHighlightWidget.FeatureHighlightType.EVENTFEATURE_CURRENCY);
    }
}

public sealed class CommunityEventOnboardingPopupPresenter
    : EventOnboardingPopupPresenter<CommunityEventOnboardingPopupUiData>
{
    public required Label Text { get; init; }

    protected override Action? CompleteAction => UiData.CompleteAction;

    protected override void OnSetUiData() =>
        Text.Text = L10N.GetText(
            "CommunityEvent.Onboarding.Text",
            [Events.GetActiveEventFontSprite(Shared.Features.Events.EventFeatureConstants.SingleHomeEvent)]
        );
}
