/*
 * Presents the rewards of a completed event and flies them to their targets once the player
 * collects. OnSetUiData fills the popup, or finishes at once when no event is active. A click on
 * the button runs OnCollect, which posts CloseSequence to the dispatcher; that invokes
 * CollectAction, spaces out the flights and leaves the end to Finish, which invokes CompleteAction
 * and closes.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Screens.Completed;

/// <summary>The event's last milestone: its grand prize, flown in one item a second.</summary>
public sealed class EventFeatureCompletedPopupPresenter : UiPresenter<EventFeatureCompletedPopupUiData>
{
    public required GenericButton CollectButton { get; init; }
    public required ItemIconImage EventIconItemWidget { get; init; }
    public required ItemListWidget ItemListWidget { get; init; }
    public required Node TapToCloseHint { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label TitleText { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IMainThreadDispatcher Dispatcher { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IEventFeatureClientService Events { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog Sounds { get; set; } = null!;

    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() => CollectButton.Clicked += OnCollect;

    protected override void OnSetUiData()
    {
        // The pattern fails for null as well as for an empty list. CollectAction is not invoked on
        // this path, only CompleteAction.
        if (Events.GetActiveEvents() is not [var first, ..])
        {
            Finish();
            return;
        }
        Audio.PlaySfx(Sounds.Feature("EventCompleted") ?? Sounds.LevelUp);
        Bus.PublishOnMainThread(new EventFeatureMessages.EventGrantingShown());
        ItemListWidget.FillList(UiData.RewardItems);
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        CollectButton.Interactable = true;
        TapToCloseHint.Active = true;
        TitleText.Text = UiData.EventName;
        EventIconItemWidget.SetItem(UiData.EventCurrency);
        // Only the first active event decides the name: a tandem event is described by its simple
        // name, others by the full one used in the title.
        DescriptionText.Text = L10N.GetText(
            "EventFeature.Rewards.event_completed",
            [first.IsTandemEvent() ? UiData.SimpleEventName : UiData.EventName]
        );
    }

    private void OnCollect()
    {
        // Locked before the sequence is posted, so that a second click cannot collect twice.
        CollectButton.Interactable = false;
        TapToCloseHint.Active = false;
        Dispatcher.Post(CloseSequence);
    }

    private void CloseSequence()
    {
        UiData.CollectAction?.Invoke();
        // The index is also the delay in seconds: three items leave at 0, 1 and 2 s. A box without
        // an item sends nothing but keeps its second.
        foreach (var (index, box) in ItemListWidget.ListItems.Index())
            this.After(
                index,
                () =>
                {
                    if (box.GetItem() is { } item)
                        Bus.Publish(
                            new FlyingRewardsMessages.ShowDefaultOnTargets(
                                item,
                                box.GetTransform(),
                                FlyingRewardsStyle.MultipleFew
                            )
                        );
                }
            );
        // Counts from the same start as the flights: with three items the popup finishes at 5 s,
        // three seconds after the last one left.
        this.After(ItemListWidget.ListItems.Count + 2, Finish);
    }

    private void Finish()
    {
        UiData.CompleteAction?.Invoke();
        Close();
    }
}
