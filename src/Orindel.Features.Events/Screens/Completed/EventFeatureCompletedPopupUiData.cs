/*
 * Bundles the rewards, event names, currency item, milestone rank and two optional callbacks
 * handed to a view.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Screens.Completed;

public sealed record EventFeatureCompletedPopupUiData(
    List<Item> RewardItems,
    Action? CollectAction,
    string EventName,
    string? SimpleEventName,
    Item EventCurrency,
    Action? CompleteAction,
    int MilestoneRank
) : IUiData;
