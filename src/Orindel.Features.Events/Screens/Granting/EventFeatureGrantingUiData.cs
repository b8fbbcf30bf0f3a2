/*
 * Describes one grant to the granting screen: what to show, which wording fits and what to call
 * back.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Screens.Granting;

public enum GrantingState
{
    MilestoneClaimedDuringEvent = 0,
    MultipleMilestonesClaimedDuringEvent = 1,
    /// <summary>
    /// This state and the next get the presenter's default text, which includes the event's name.
    /// </summary>
    MilestonePendingAfterEvent = 2,
    MultipleMilestonesPendingAfterEvent = 3,
}

/// <param name="MileStoneRank">Carried for the caller, not shown.</param>
public sealed record EventFeatureGrantingUiData(
    List<Item> RewardItems,
    GrantingState GrantingState,
    Action? CollectAction,
    Action? CompleteAction,
    string EventName,
    string EventCurrency,
    int MileStoneRank
) : IUiData;
