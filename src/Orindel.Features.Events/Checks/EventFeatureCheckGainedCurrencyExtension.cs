using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Checks;

/// <summary>How long the currency that a match earned takes to fly into the event's tile and fill its bar.</summary>
public static class EventFeatureCheckGainedCurrencyExtension
{
    private const float ProgressBarLvlUpAnimTimeSecs = 2.0f;
    private const float ProgressBarMoveAnimTimeSecs = 1.1f;
    private const float RewardFlyTimeSecs = 2.5f;

    /// <summary>
    /// Flies each item to the targets that the fly-in screen knows, and holds the lobby while they fly and the tile's
    /// bar climbs. Without a target to aim at, nothing flies.
    /// </summary>
    public static async Task ShowCollectedEventCurrency(
        IMessageBus messageBus,
        List<Item>? eventCurrencyToShow,
        Func<Node>? flyingRewardTarget,
        IInteractionBlockService interactionBlockService,
        int reachedMilestones,
        bool reachedMaxRank,
        float offset_x,
        float offset_y,
        bool multipleTargets,
        TimeProvider time
    )
    {
        if (eventCurrencyToShow is not [_, ..] || flyingRewardTarget is null)
            return;
        interactionBlockService.ShowBlocker(false);
        try
        {
            messageBus.Publish(new FlyingRewardsMessages.ClearTargets());
            foreach (var item in eventCurrencyToShow)
                messageBus.Publish(
                    new FlyingRewardsMessages.ShowDefaultOnTargets(
                        item,
                        null,
                        FlyingRewardsStyleHelper.GetStyleForItem(item),
                        2f,
                        new Vector2(offset_x, offset_y),
                        AllowMultiple: multipleTargets
                    )
                );
            await Task.Delay(TimeSpan.FromMilliseconds(FlightWaitMs(reachedMilestones, reachedMaxRank)), time);
        }
        finally
        {
            interactionBlockService.HideBlocker();
        }
    }

    /// <summary>3000 ms after the last milestone, else the bar's climb and the flight: 2500, 5600, 8700 ms…</summary>
    public static int FlightWaitMs(int reachedMilestones, bool reachedMaxRank) =>
        reachedMaxRank
            ? EventFeatureConstants.LastRewardCollectTimeMs
            : (int)MathF.Round(ProgressBarLvlUpAnimTimeSecs * 1000 * reachedMilestones, MidpointRounding.ToEven)
                + (int)MathF.Round(ProgressBarMoveAnimTimeSecs * reachedMilestones * 1000, MidpointRounding.ToEven)
                + (int)MathF.Round(RewardFlyTimeSecs * 1000, MidpointRounding.ToEven);
}
