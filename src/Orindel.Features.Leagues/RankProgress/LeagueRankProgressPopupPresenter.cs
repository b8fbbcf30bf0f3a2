/*
 * Shows how a match's points became league points and hands the leaderboard below to the list
 * widget. Work happens in OnSetUiData, which fills the header from the popup's data and the league
 * service, then decides between a still list and a climb. The data object also remembers that the
 * climb was played, so showing the same data again gives the still list. Closing switches
 * interaction off, and the next opening switches it on again.
 */
using System.Globalization;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Items;

namespace Orindel.Features.Leagues.RankProgress;

/// <summary>After a match: how its league points were made, and the player's row climbing to its new place.</summary>
internal sealed class LeagueRankProgressPopupPresenter : UiPresenter<LeagueRankProgressPopupUiData>
{
    private League? league;

    public required Node BackgroundTransparent { get; init; }
    public required Node BackgroundOpaque { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required ItemIconImage DivisionIcon { get; init; }
    public required Label DivisionNameText { get; init; }
    public required EnhancedTimerTextWidget LeagueEndTime { get; init; }
    public required Label MatchResultPointsText { get; init; }
    public required Label LeaguePointsFactorText { get; init; }
    public required Label FinalLeaguePointsText { get; init; }
    public required LeagueRankProgressListWidget LeagueLeaderboardWidget { get; init; }

    [Inject]
    private ILeaguesService Leagues { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    protected override void OnLoaded() =>
        CloseButton.Clicked += () =>
        {
            // Switched off before Close so that further taps are not taken while the popup goes
            // away; OnBeforeOpen undoes it.
            IsInteractable = false;
            Close();
        };

    protected override void OnBeforeOpen() => IsInteractable = true;

    protected override void OnSetUiData()
    {
        var data = UiData;
        (BackgroundTransparent.Active, BackgroundOpaque.Active) = (
            data.TransparentBackground,
            !data.TransparentBackground
        );

        var after = data.LeagueInfoAfter;
        league = Leagues.GetLeague(after.LeagueId);
        // Without a league, division 0 supplies the icon and name, and the list is built without a
        // division.
        var division = league?.CurrentDivision ?? 0;
        DivisionIcon.SetItem(IconHelper.GetDivisionIcon(after.LeagueId, division));
        Texts.SetText(DivisionNameText, LocaKeyHelper.GetDivisionNameKey(after.LeagueId, division));
        // The countdown is set only for a league the player takes part in.
        if (league?.ParticipantInfo is not null)
            LeagueEndTime.SetEndTime(league.GetLeaderboardEndTime());

        MatchResultPointsText.Text = data.MatchResultPoints.GetFormattedNumber();
        // Both factors are shown as one product: 1.5 and 1.5 appear as 2.25. The invariant culture
        // keeps the decimal point the same in each language.
        LeaguePointsFactorText.Text = (data.LeaguePointsFactor * data.TableModFactor).ToString(
            CultureInfo.InvariantCulture
        );
        FinalLeaguePointsText.Text = LocaKeyHelper.GetItemIconAmountText(
            ItemConstants.LeaguePoint,
            data.WonLeaguePoints
        );

        // A smaller rank is better, so 7 before and 4 after is a climb, while 4 and 4 or 4 and 7
        // are not. A list with fewer than two entries has nobody to pass.
        var climbs =
            after.Rank < data.RankBefore && after.LeaderboardEntries is { Count: >= 2 } && !data.AnimationPlayed;
        // Passing the opposite of climbs lets exactly one of the two reveal routines run. Init has
        // to precede the animation, which needs its rows.
        LeagueLeaderboardWidget.Init(league, division, after.LeaderboardEntries, data.RankBefore, after.Rank, !climbs);
        if (!climbs)
            return;
        LeagueLeaderboardWidget.StartPlayerRankUpAnimation(data.RankBefore, data.WonLeaguePoints);
        // Stored in the data and not in the presenter, so new data can play its own climb.
        data.AnimationPlayed = true;
    }

    protected override void OnClosed() => league = null;
}
