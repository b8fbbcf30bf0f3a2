/*
 * Runs the info pages of the different event kinds through one base presenter. SetUiData picks the
 * completion callback out of whichever data record was passed, and OnClosed ends the onboarding,
 * publishes the closing and calls back. The momentum and avatar frame presenters add a step before
 * opening, in which they read the event progress and fill their widgets.
 */
using Orindel.Features.Events.Screens.AvatarFrames;
using Orindel.Features.Events.Screens.Community;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Features.Events.Screens.Info;

/// <summary>
/// The pages that explain an event. Closing one ends an onboarding that waits for it and tells whoever listens; its
/// caller's flow goes on once.
/// </summary>
public class EventInfoPagesPresenter : GenericPagesInfoScreenPresenter
{
    /// <summary>
    /// Held from SetUiData until OnClosed, which takes it out; null when the caller wants no call
    /// back.
    /// </summary>
    private Action? completeAction;

    [Inject]
    protected IEventFeatureClientService Events { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    /// <summary>
    /// Other data, null included, clears the callback, so one from an earlier opening can't run by
    /// mistake.
    /// </summary>
    public override void SetUiData(IUiData? uiData) =>
        completeAction = uiData switch
        {
            SingleHomeEventInfoScreenUiData single => single.CompleteAction,
            CommunityEventInfoScreenUiData community => community.CompleteAction,
            AvatarFrameInfoScreenUiData frame => frame.CompleteAction,
            _ => null,
        };

    protected override void OnClosed()
    {
        // Cleared before the callback runs, so a flow that goes on from there finds the onboarding
        // already ended.
        Events.CurrentlyOnboarding = false;
        Bus.PublishOnMainThread(new EventFeatureMessages.EventInfoScreenClosed());
        var action = completeAction;
        // Emptied before the call: if the callback leads to another close, it isn't run a second
        // time.
        completeAction = null;
        action?.Invoke();
    }
}

/// <summary>
/// Adds nothing to the base, which already knows this screen's data record.
/// </summary>
public sealed class SingleHomeEventInfoScreenPresenter : EventInfoPagesPresenter;

public sealed class CommunityEventInfoScreenPresenter : EventInfoPagesPresenter;

/// <summary>The momentum event's pages, with the multiplier it starts from and the highest it reaches.</summary>
public sealed class EventFeatureMomentumInfoScreenPresenter : EventInfoPagesPresenter
{
    public required TableModsIndicatorWidget MomentumMultiplierWidgetLow { get; init; }
    public required TableModsIndicatorWidget MomentumMultiplierWidgetHigh { get; init; }

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        var progress = Events.GetEventFeatureProgress();
        // Needs a first current season that is a momentum event with at least one milestone;
        // otherwise both indicators stay as they were built.
        if (
            progress.EventFeatureCurrentSeasonsProgresses is not [var first, ..]
            || progress.GetMomentumEventById(first.EventInstanceId)
                is not { EventFeatureMilestoneRewards: [.., var last] }
        )
            return;
        MomentumMultiplierWidgetLow.SetTableModifier(TableModsType.LeagueRushPoints, 1);
        // The last milestone is taken as the highest multiplier, and the cast drops any fraction.
        MomentumMultiplierWidgetHigh.SetTableModifier(TableModsType.LeagueRushPoints, (long)last.LeaguePointMultiplier);
    }
}

/// <summary>Shows the frame that the running event offers.</summary>
public sealed class AvatarFrameInfoScreenPresenter : EventInfoPagesPresenter
{
    public required AvatarFrameWidget AvatarFrameWidget { get; init; }

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        // Takes the first available reward for the prefix and, within it, the first item whose id
        // contains that prefix. A gap anywhere in the chain gives null, and the widget then gets
        // an empty id.
        var frame = Events
            .GetEventFeatureProgress()
            .GetAvailableRewards(VanityItemConstants.AvatarFrameConfigPrefix)
            ?.FirstOrDefault()
            ?.MilestoneAdditionalRewardItems.Find(item =>
                item.Id.Contains(VanityItemConstants.AvatarFrameConfigPrefix)
            );
        AvatarFrameWidget.Init(frame?.Id ?? "");
    }
}
