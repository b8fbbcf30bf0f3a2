/*
 * Fills the granting screen from its data, then runs a one-way collect sequence. A tap on the
 * button locks it and posts PlayCloseSequence, which calls CollectAction, starts one reward flight
 * after another and schedules Close for after the last start. OnClosed calls CompleteAction, so
 * the caller's flow goes on after the rewards have been shown. Both callbacks may be null.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Features.Events.Screens.Granting;

/// <summary>Shows what a milestone granted and flies it into the wallet when the player collects.</summary>
public sealed class EventFeatureGrantingScreenPresenter : UiPresenter<EventFeatureGrantingUiData>
{
    /// <summary>
    /// Gap between the starts of two neighbouring flights: the first box starts at 0, the fourth at
    /// 3 * 0.3 = 0.9.
    /// </summary>
    private const float Stagger = 0.3f;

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

    /// <summary>It closes only through its collect sequence.</summary>
    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() => CollectButton.Clicked += OnCollectButton;

    protected override void OnSetUiData()
    {
        Bus.PublishOnMainThread(new EventFeatureMessages.EventGrantingShown());
        ItemListWidget.FillList(UiData.RewardItems);
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        // Undoes the lock that OnCollectButton sets, so the screen can be collected again when it
        // gets new data.
        CollectButton.Interactable = true;
        TapToCloseHint.Active = true;
        TitleText.Text = UiData.EventName;
        EventIconItemWidget.SetItem(UiData.EventCurrency);
        // Both pending-after-event states share the default text, which is the one that names the
        // event.
        DescriptionText.Text = UiData.GrantingState switch
        {
            GrantingState.MilestoneClaimedDuringEvent => L10N.GetText("EventFeature.Rewards.reached_milestone"),
            GrantingState.MultipleMilestonesClaimedDuringEvent => L10N.GetText(
                "EventFeature.Rewards.reached_multiple_milestones"
            ),
            _ => L10N.GetText("EventFeature.Rewards.info_uncollected", [UiData.EventName]),
        };
    }

    protected override void OnClosed() => UiData.CompleteAction?.Invoke();

    private void OnCollectButton()
    {
        // Locked before the sequence is posted, so a second tap can't queue CollectAction and the
        // flights twice.
        CollectButton.Interactable = false;
        TapToCloseHint.Active = false;
        Dispatcher.Post(PlayCloseSequence, forceAsync: true);
    }

    private void PlayCloseSequence()
    {
        UiData.CollectAction?.Invoke();
        foreach (var (index, box) in ItemListWidget.ListItems.Index())
            this.After(
                index * Stagger,
                () =>
                {
                    // The box is read when its delay is up, not when it is scheduled; an empty box
                    // flies nothing but keeps its turn.
                    if (box.GetItem() is { } item)
                        Bus.Publish(
                            new FlyingRewardsMessages.ShowDefaultOnTargets(
                                item,
                                box.GetTransform(),
                                item.Amount == 1
                                    ? FlyingRewardsStyle.SingleBigWithoutText
                                    : FlyingRewardsStyle.MultipleFew
                            )
                        );
                }
            );
        // The wait grows by 1 for each box while starts are 0.3 apart: with 5 boxes the last
        // starts at 1.2 and the screen closes at 7. An empty list closes after 2.
        this.After(ItemListWidget.ListItems.Count + 2, Close);
    }
}
