/*
 * Drives the momentum event's main screen on top of the shared EventFeatureScreenPresenter.
 * Refresh reads the event's progress, sets the multiplier icon from the milestone rank and latches
 * hasReachedMaxRank. The description, the confetti and the countdown's visibility are worked out
 * from that flag and from Events.GetActiveEvents(), where null is taken to mean that the event is
 * over.
 */
using Orindel.Features.Events.Screens.Main;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Features.Events.Screens.Momentum;

/// <summary>The momentum event's screen: the multiplier that counts now, its steps, and the time left.</summary>
public sealed class EventFeatureMomentumMainScreenPresenter : EventFeatureScreenPresenter
{
    /// <summary>
    /// Latched by Refresh with |= and not set back to false in this class, so a later refresh
    /// cannot undo the finished state.
    /// </summary>
    private bool hasReachedMaxRank;

    public required TableModsIndicatorWidget MainScreenMomentumMultiplierWidget { get; init; }
    public required Label TextBoosterDescription { get; init; }
    public required Node Confetti { get; init; }
    public Label? CurrentLevelText { get; init; }

    /// <summary>
    /// While an onboarding runs, the short circuit answers true and the base handling is not
    /// called.
    /// </summary>
    public override bool BackButtonPressed() => Events.CurrentlyOnboarding || base.BackButtonPressed();

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        BlockView(showTimerWidget: true);
    }

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        SetTitle();
        SetProgressBarIcon();
        SetDescription();
        TriggerConfetti();
    }

    protected override void OnProgressUpdated()
    {
        base.OnProgressUpdated();
        UpdateViewBlockState();
    }

    /// <summary>An event that has ended hides its countdown; one run to its end keeps it.</summary>
    private void UpdateViewBlockState()
    {
        // Null is tested first, so an event that is over hides its timer even if the max rank was
        // reached. When neither case holds, the timer keeps the state it had.
        if (Events.GetActiveEvents() is null)
            BlockView(showTimerWidget: false);
        else if (hasReachedMaxRank)
            BlockView(showTimerWidget: true);
    }

    private void BlockView(bool showTimerWidget)
    {
        SetDescription();
        EventFeatureProgressBarWidget?.TimerTextWidget.Node.Active = showTimerWidget;
    }

    private void SetTitle()
    {
        TitleText.Text = L10N.GetText("MomentumEvent.Title");
        CurrentLevelText?.Text = L10N.GetText("MomentumEvent.Tile.reward_current");
    }

    private void SetProgressBarIcon()
    {
        if (Events.GetActiveEvents() is [var first, ..])
            EventFeatureProgressBarWidget?.ItemIconImage.SetItem(first.EventCurrencyId);
    }

    private void TriggerConfetti() => Confetti.Active = Events.GetActiveEvents() is not null && hasReachedMaxRank;

    protected override void Refresh()
    {
        base.Refresh();
        var progress = Events.GetEventFeatureProgress();
        // Sets 1 up front, so the icon has a value even when no season or no matching momentum
        // event is found below.
        MainScreenMomentumMultiplierWidget.SetTableModifier(TableModsType.LeagueRushPoints, 1);
        if (
            progress.EventFeatureCurrentSeasonsProgresses is [var first, ..]
            && progress.GetMomentumEventById(first.EventInstanceId) is { } momentum
        )
        {
            var rank = momentum.MilestoneRewardRank.Rank;
            // Rank 1 has no entry in the list, so entry 0 belongs to rank 2. With 5 entries, rank
            // 2 reads index 0 and rank 6 reads index 4; rank 9 is capped to 6 and reads index 4 as
            // well.
            var multiplier =
                rank < 2
                    ? 1
                    : (long)
                        momentum
                            .EventFeatureMilestoneRewards[
                                Math.Min(rank, momentum.EventFeatureMilestoneRewards.Count + 1) - 2
                            ]
                            .LeaguePointMultiplier;
            MainScreenMomentumMultiplierWidget.SetTableModifier(TableModsType.LeagueRushPoints, multiplier);
        }
        hasReachedMaxRank |= Events.ReachedMaxRankInCurrentEvent();
        // Must follow the update of the flag above, since the text depends on it.
        SetDescription();
    }

    private void SetDescription() =>
        TextBoosterDescription.Text =
            Events.GetActiveEvents() is null
                ? L10N.GetText(
                    "EventFeature.Generic.event_over",
                    [EventFeatureLocaExtension.ToEventFeatureFullTitle(null, L10N, EventFeatureConstants.MomentumEvent)]
                )
            : hasReachedMaxRank ? L10N.GetText("MomentumEvent.Reward_screen.reward_max")
            : L10N.GetText("MomentumEvent.Reward_screen.description", [Events.GetActiveEventFontSprite()]);
}
