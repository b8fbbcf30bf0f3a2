/*
 * Carries the data that the community event's info, milestone and reward screens are opened with:
 * each record has an optional completion callback, and all but the info one add an item and an
 * optional currency.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Screens.Community;

public sealed record CommunityEventInfoScreenUiData(Action? CompleteAction) : IUiData;

public sealed record CommunityEventMilestoneCompleteScreenUiData(
    Action? CompleteAction,
    Item Item,
    string? EventCurrency,
    string? EventThemeId
) : IUiData;

public sealed record CommunityEventRewardInfoScreenUiData(Action? CompleteAction, Item Item, string? EventCurrency)
    : IUiData;

public sealed record CommunityEventRewardAvatarFrameScreenUiData(
    Action? CompleteAction,
    Item Item,
    string? EventCurrency
) : IUiData;
