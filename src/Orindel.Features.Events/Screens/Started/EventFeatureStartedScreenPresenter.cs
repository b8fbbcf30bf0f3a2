/*
 * Fills and closes the popup that announces an event. OnSetUiData takes the type and milestones
 * from the active event and the names, currency and end date from the UiData. The buttons, the
 * back button, the granting message and the end of the event all lead to OnClose, which closes the
 * popup and then invokes UiData.CompleteAction, so a caller can chain its next step there.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Events.Service;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Features.Events.Screens.Started;

/// <summary>Says that an event has begun, what it collects and until when; a momentum event shows its multipliers.</summary>
public sealed class EventFeatureStartedScreenPresenter : UiPresenter<EventFeatureStartedScreenUiData>
{
    public required SimpleTimerTextWidget Timer { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required GenericButton AcceptButton { get; init; }
    public required IReadOnlyList<ItemIconImage> Items { get; init; }
    public required Node MomentumRow { get; init; }
    /// <summary>
    /// Needs no more than three widgets, as OnSetUiData has three values to give them.
    /// </summary>
    public required IReadOnlyList<TableModsIndicatorWidget> MomentumMultipliers { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private EventFeatureClientService Events { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        OnClose();
        return true;
    }

    protected override void OnLoaded()
    {
        // This subscription lasts from loading to unloading, so the message can arrive while the
        // popup is not showing; the handler checks IsVisible for that reason.
        Bus.Subscribe<EventFeatureMessages.EventGrantingShown>(_ => OnEventGrantingShown(), this);
        CloseButton.Clicked += OnClose;
        AcceptButton.Clicked += OnClose;
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    protected override void OnSetUiData()
    {
        if (Events.GetActiveEvents() is not [var first, ..])
        {
            // The event is over before its news could show: the flow goes on without it.
            Close();
            // The callback runs here too, since a flow such as the momentum onboarding continues
            // from it and would otherwise stop.
            UiData.CompleteAction?.Invoke();
            return;
        }
        // Picks the text keys by event type; a type without its own case gets the generic pair.
        var (title, description) = first.EventTypeId switch
        {
            EventFeatureConstants.TandemEvent => (
                "TandemEvent.Onboarding.is_on",
                "EventFeature.Onboarding.description"
            ),
            EventFeatureConstants.MomentumEvent => (
                "MomentumEvent.Onboarding.is_on",
                "MomentumEvent.Onboarding.description"
            ),
            _ => ("EventFeature.Onboarding.is_on", "EventFeature.Onboarding.description"),
        };
        TitleText.Text = L10N.GetText(title, [UiData.EventName]);
        // The currency term is passed twice to fill two placeholders in the description.
        DescriptionText.Text = L10N.GetText(
            description,
            [UiData.EventCurrencyTermPlural, UiData.EventCurrencyTermPlural]
        );
        foreach (var item in Items)
            item.SetItem(UiData.EventCurrency);
        Timer.SetEndTime(UiData.EndDate, "Generic.EndsIn");
        MomentumRow.Active = first.IsMomentumEvent();
        // The list pattern requires at least one milestone, which makes the indexing below valid.
        // Without one, the multipliers keep what they showed before.
        if (
            first.IsMomentumEvent()
            && Events.GetEventFeatureProgress().GetMomentumEventById(first.EventInstanceId)
                is { EventFeatureMilestoneRewards: [_, ..] milestones }
        )
        {
            // Start, middle and top of the ladder. With 5 milestones the middle is index 2 and the
            // last index 4; with 4 they are 2 and 3; with 1 both are index 0, so the last two
            // icons match. The cast to long drops any fraction.
            long[] shown =
            [
                1,
                (long)milestones[milestones.Count / 2].LeaguePointMultiplier,
                (long)milestones[^1].LeaguePointMultiplier,
            ];
            foreach (var (index, widget) in MomentumMultipliers.Index())
                widget.SetTableModifier(TableModsType.LeagueRushPoints, shown[index]);
        }
    }

    /// <summary>
    /// Closes the popup if the event ends while it is open.
    /// </summary>
    protected override void OnOpened() =>
        Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(
            _ =>
            {
                if (Events.GetActiveEvents() is null)
                    OnClose();
            },
            this
        );

    // Gives way to the granting screen, and its flow goes on.
    private void OnEventGrantingShown()
    {
        if (IsVisible)
            OnClose();
    }

    /// <summary>Runs the flow's next step once, whichever way the screen closes.</summary>
    private void OnClose()
    {
        // Several triggers can arrive close together, such as a button press and a progress
        // update. Those that come while the popup is closing stop here, so the callback is not run
        // again.
        if (IsClosing)
            return;
        // Closes first, so that whatever the callback opens comes after this popup has begun to
        // give way.
        Close();
        UiData.CompleteAction?.Invoke();
    }
}
