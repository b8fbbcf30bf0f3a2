/*
 * Runs the club popups: confirming a join or leave, the inactivity notice, the onboarding pages
 * and the info screen. ClubsJoinLeavePopupPresenter wires the buttons and the headline, and its
 * subclasses supply the headline key and what confirming does. Results go back to the opener
 * through callbacks in the UI data: complete or cancel for joining and leaving, complete or abort
 * for the onboarding, and a complete action when the info screen closes.
 */
using Orindel.Features.Leagues.ClubLeague;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Features.Leagues.Clubs.Popups;

/// <summary>Asks whether to join or leave a club, named in its headline; closing or cancelling does nothing.</summary>
internal abstract class ClubsJoinLeavePopupPresenter : UiPresenter<ClubsJoinLeavePopupUiData>
{
    public required Label HeadlineText { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required GenericButton CancelButton { get; init; }
    public required GenericButton ConfirmButton { get; init; }

    [Inject]
    protected L10N Texts { get; set; } = null!;

    [Inject]
    protected IClubsService Clubs { get; set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        CancelButton.Clicked += Close;
        ConfirmButton.Clicked += () => Confirm().Forget();
    }

    protected abstract string HeadlineKey { get; }

    protected override void OnSetUiData() =>
        Texts.SetText(HeadlineText, HeadlineKey, [UiData.ClubInstance.ClubInfo.ClubName.ToClubsName(Texts)]);

    protected abstract Task Confirm();
}

/// <summary>Asks a member of a club whether to switch to another.</summary>
internal sealed class ClubsJoinPopupPresenter : ClubsJoinLeavePopupPresenter
{
    protected override string HeadlineKey => "Clubs.Join.Confirmation.Headline";

    protected override async Task Confirm()
    {
        // Taken before the await, so the club and the callbacks are those of the tap even if the
        // popup is given other data meanwhile.
        var data = UiData;
        // Goes out before the join is tried, so listeners have already heard of leaving if it then
        // fails; the cancel action lets the opener put its state back.
        Bus.PublishOnMainThread(new ClubsMessages.LeavingClub());
        if (await Clubs.JoinClub(data.ClubInstance, data.TriggerSource))
            data.OnCompleteAction?.Invoke();
        else
        {
            Log.Warning(
                " ---------- ClubsJoinPopupPresenter::OnConfirm - failed to join club "
                    + data.ClubInstance.ClubInfo.ClubId
            );
            data.OnCancelAction?.Invoke();
        }
        Close();
    }
}

/// <summary>Asks a member whether to leave the club. One leave at a time, and a failed one blocks no later one.</summary>
internal sealed class ClubsLeavePopupPresenter : ClubsJoinLeavePopupPresenter
{
    private Task<bool>? pendingLeave;

    protected override string HeadlineKey => "Clubs.Leave.Confirmation.Headline";

    public async Task<bool> LeaveClub()
    {
        if (pendingLeave is { } earlier)
        {
            try
            {
                await earlier;
            }
            catch
            {
                // The earlier confirmation has reported it.
            }
        }
        Bus.PublishOnMainThread(new ClubsMessages.LeavingClub());
        var own = Clubs.LeaveClub(ClubsTrackingIds.JoinAndLeaveSources.PlayerChosen);
        // Stored before the await, so a call that comes in while this one runs finds it and waits.
        pendingLeave = own;
        try
        {
            return await own;
        }
        finally
        {
            // Cleared only if it is still this call's task; a later call may have put its own
            // there, and that one must stay.
            if (pendingLeave == own)
                pendingLeave = null;
        }
    }

    protected override async Task Confirm()
    {
        var data = UiData;
        try
        {
            // The returned bool is not read here, so it takes an exception to reach the cancel
            // action. An opener that must know whether the player is out checks the membership in
            // its complete action.
            await LeaveClub();
            data.OnCompleteAction?.Invoke();
            Close();
        }
        catch (Exception error)
        {
            Log.Warning(" ---------- ClubsLeavePopupPresenter::OnConfirm " + error.Message);
            // There is no Close on this path: the popup stays open and the player can confirm
            // again.
            data.OnCancelAction?.Invoke();
        }
    }
}

/// <summary>
/// Only informs: both buttons and the back key close it, and it takes no data and reports nothing.
/// </summary>
internal sealed class ClubsInactivityPopupPresenter : UiPresenter
{
    public required GenericButton ConfirmButton { get; init; }
    public required GenericButton CloseButton { get; init; }

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        ConfirmButton.Clicked += Close;
        CloseButton.Clicked += Close;
    }
}

/// <summary>One page of the clubs onboarding; its button goes on with the chain.</summary>
internal sealed class ClubsOnboardingPopupPresenter : UiPresenter<ClubsOnboardingPopupUiData>
{
    private GenericButton? continueButton;
    private bool completed;

    public List<Node> Pages { get; init; } = [];

    /// <summary>The open page's button, which goes on with the onboarding.</summary>
    public GenericButton? ContinueButton => continueButton;

    [Inject]
    private IUserPrefsService Prefs { get; set; } = null!;

    /// <summary>The back key ends the onboarding as seen.</summary>
    public override bool BackButtonPressed()
    {
        AbortOnboarding();
        return true;
    }

    protected override void OnBeforeOpen()
    {
        // Has to run before OnSetUiData, which shows one page; the other way round that page would
        // be hidden again.
        Pages.ForEach(page => page.Active = false);
        completed = false;
    }

    protected override void OnSetUiData()
    {
        // The page's numeric value is the index into Pages, so the list must keep that order: 0
        // opens the first page, and with two pages a 2 throws.
        var page = Pages[(int)UiData.ToOpenPage];
        page.Active = true;
        // Each page brings its own button, so it is looked up on the page just shown, and
        // listeners left from an earlier opening are removed.
        continueButton = page.GetInChildren<GenericButton>(includeInactive: true)!;
        continueButton.RemoveAllListeners();
        continueButton.Clicked += Continue;
    }

    private void Continue()
    {
        // The order counts: listeners go first so a second tap does nothing, completed is set
        // before Close so that OnClosed skips the abort action, and the action is read before
        // Close but run after it, so what it opens does not meet this popup still open.
        continueButton?.RemoveAllListeners();
        completed = true;
        var action = UiData.CompleteAction;
        Close();
        action?.Invoke();
    }

    /// <summary>Ends the onboarding as seen, without going on with it.</summary>
    public void AbortOnboarding()
    {
        // completed stays false here, so closing also runs the abort action and the waiting chain
        // hears of it.
        Prefs.Remote.SetBool(ClubsConstants.UserPrefsKeyShowClubsCurrencyOnboarding, false);
        Prefs.Remote.SetBool(ClubsConstants.UserPrefsKeyOnboardingSeen, true);
        Close();
    }

    // Closed any other way, the chain that waits for it is told so; torn down with its scene, as when the app
    // reloads, it was not closed by the player and goes with the chain, and the database has closed by then.
    protected override void OnClosed()
    {
        if (!completed && !IsDestroyed)
            UiData.AbortAction?.Invoke();
    }
}

/// <summary>What clubs are, over three pages; the last shows three sample clubs of a league.</summary>
internal sealed class ClubsInfoPopupPresenter : GenericPagesInfoScreenPresenter
{
    public const string Page1HeadlineKey = "Clubs.Infoscreen.WhatAreClubs.Headline";
    public const string Page2HeadlineKey = "Clubs.Infoscreen.ClubPoints.Headline";
    public const string Page3HeadlineKey = "Clubs.Infoscreen.Compete.Headline";

    /// <summary>
    /// Sorted by falling count, as the index of an entry is also its rank: 929 at rank 0, 743 at 1,
    /// 671 at 2.
    /// </summary>
    private static readonly FixedLeaderboardEntry[] SampleClubs =
    [
        new()
        {
            Name = "FP1_SP1",
            Avatar = "club_logo_01",
            Count = 929,
            ClubMemberAmount = 24,
        },
        new()
        {
            Name = "FP2_SP2",
            Avatar = "club_logo_02",
            Count = 743,
            ClubMemberAmount = 25,
        },
        new()
        {
            Name = "FP3_SP3",
            Avatar = "club_logo_03",
            Count = 671,
            ClubMemberAmount = 21,
        },
    ];

    /// <summary>
    /// Ranks count from 0 and each range covers a single one, so the club at rank 1 gets 4000.
    /// </summary>
    private static readonly LeagueDivisionDefinition SampleDivision = new()
    {
        ParticipantCount = 3,
        RewardRanges =
        [
            new()
            {
                RankMin = 0,
                RankMax = 0,
                Rewards = [new ItemDefinition(ItemConstants.SC, 5500)],
            },
            new()
            {
                RankMin = 1,
                RankMax = 1,
                Rewards = [new ItemDefinition(ItemConstants.SC, 4000)],
            },
            new()
            {
                RankMin = 2,
                RankMax = 2,
                Rewards = [new ItemDefinition(ItemConstants.SC, 3000)],
            },
        ],
    };

    private Action? completeAction;

    public Label TitleText { get; set; } = null!;
    public List<ClubLeagueRankItemView> ClubLeagueRankItemViews { get; set; } = [];

    [Inject]
    private L10N Texts { get; set; } = null!;

    public override void SetUiData(IUiData? uiData)
    {
        base.SetUiData(uiData);
        PaginationWidget.OnPageChanged -= OnPageChanged;
        PaginationWidget.OnPageChanged += OnPageChanged;
        OnPageChanged(0);
        // At most three rows, since the row's index picks the sample club; a fourth would run past
        // the array.
        foreach (var (rank, row) in ClubLeagueRankItemViews.Index())
            row.Init(
                LeagueIds.Clubs,
                SampleClubs[rank],
                rank,
                SampleClubs.Length,
                SampleDivision,
                requiredQualificationPoints: 0,
                rankForReward: null,
                ignorePromotion: false,
                hidePlacementAndScore: false,
                viewOwnLeaderboard: true
            );
        // Null or other UI data gives no action, and closing then calls nothing.
        completeAction = (uiData as ClubsInfoPopupUiData)?.CompleteAction;
    }

    protected override void OnClosed()
    {
        PaginationWidget.OnPageChanged -= OnPageChanged;
        var action = completeAction;
        completeAction = null;
        action?.Invoke();
    }

    private void OnPageChanged(int page)
    {
        // An index outside 0 to 2 leaves the title as it is.
        if (page is >= 0 and < 3)
            TitleText.Text = Texts.GetText(
                page switch
                {
                    0 => Page1HeadlineKey,
                    1 => Page2HeadlineKey,
                    _ => Page3HeadlineKey,
                }
            );
    }
}
