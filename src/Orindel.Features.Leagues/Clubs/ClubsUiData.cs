/*
 * Holds the data records passed to the clubs' screens and popups when they are opened;
 * ClubsActivityFeedItemView, for example, gives a ClubsReactionsPopupUiData to the UI system.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Features.Leagues.Clubs;

internal sealed record ClubsMainScreenUiData(string UiReferrer, bool InitWithAutoJoin) : IUiData;

internal enum ClubOnboardingPopupPage
{
    SHORTCUT_ONBOARDING = 0,
    CURRENCY_ONBOARDING = 1,
}

internal sealed record ClubsOnboardingPopupUiData(
    ClubOnboardingPopupPage ToOpenPage,
    Action? CompleteAction,
    Action? AbortAction = null
) : IUiData;

internal sealed record ClubsInfoPopupUiData(Action? CompleteAction) : IUiData;

internal sealed record ClubsJoinLeavePopupUiData(
    ClubInstance ClubInstance,
    string TriggerSource,
    Action? OnCompleteAction,
    Action? OnCancelAction
) : IUiData;

/// <summary>
/// The list is the feed item's own and not a copy, so the popup should only read it.
/// </summary>
internal sealed record ClubsReactionsPopupUiData(List<string> UserIdsReacted, EmojiType EmojiType) : IUiData;

internal sealed record ClubsMissionGoalReachedScreenUiData(ClubsLeaguesBonusData ClubsLeaguesBonusData) : IUiData;
