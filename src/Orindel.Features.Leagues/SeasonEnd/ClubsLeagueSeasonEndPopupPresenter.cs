/*
 * Adapts the season-end popup to the club league, with a result page and a leaderboard but no
 * promotion, standing or demotion page. SetUiData takes the league from the popup's data, not from
 * the leagues service, and shows the result. Closing the result claims the reward at once with the
 * player's club id. The leaderboard is loaded by the base class, which calls back into
 * ShowLeaderboard here, and closing it returns to the result.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Features.Leagues.ClubLeague;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using static Orindel.Frontend.Features.Clubs.ClubsItemCellViewData;

namespace Orindel.Features.Leagues.SeasonEnd;

/// <summary>A finished season of the club league: the club's result, claimed straight from it.</summary>
internal sealed class ClubsLeagueSeasonEndPopupPresenter : LeagueSeasonEndPopupPresenter
{
    /// <summary>
    /// The same object as UiData, kept under its own type for the club fields: the league and
    /// whether the player qualifies for rewards.
    /// </summary>
    private ClubsLeagueSeasonEndedPopupUiData clubsUiData = null!;

    public required ClubsLeagueSeasonEndLeaderboardPresenter ClubsLeagueSeasonEndLeaderboardPresenter { get; init; }
    public required ClubLogoWidget ClubLogoWidget { get; init; }

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    protected override string FlyInStart => "Button_Clubs";

    /// <summary>
    /// Replaces the base method without calling it, so what is needed before the result can show
    /// happens here. Data of another type, or null, is ignored.
    /// </summary>
    public override void SetUiData(Frontend.Core.Ui.IUiData? uiData)
    {
        if (uiData is not ClubsLeagueSeasonEndedPopupUiData data)
            return;
        UiData = clubsUiData = data;
        league = clubsUiData.ClubsLeague;
        HideAll();
        var logo = Clubs.GetMyClubInstance()?.ClubInfo.ClubLogo;
        // Without a club, or with a club that has no logo, the widget is hidden and no logo is
        // set.
        ClubLogoWidget.Node.Active = !string.IsNullOrEmpty(logo);
        if (!string.IsNullOrEmpty(logo))
            ClubLogoWidget.SetClubLogo(logo, false);
        ResultPresenter?.Show(league, clubsUiData.SeasonResult, clubsUiData.IsQualifiedForRewards);
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        // The base class subscribes to its own leaderboard property, which this popup leaves null,
        // so the club's leaderboard page is wired here.
        ClubsLeagueSeasonEndLeaderboardPresenter.OnClose += OnLeaderboardClose;
    }

    protected override void HideAll()
    {
        base.HideAll();
        ClubsLeagueSeasonEndLeaderboardPresenter.Hide();
    }

    /// <summary>
    /// There is no status page to go to, so the result's close button leads straight to the claim.
    /// </summary>
    protected override void OnResultClose() => OnStatusClose().Forget();

    /// <summary>
    /// The club id is null when the player has no membership.
    /// </summary>
    protected override Task OnStatusClose() => Claim(UiData.LeagueId, Clubs.GetMembership()?.ClubId);

    protected override void OnLeaderboardClose()
    {
        if (league is null)
            return;
        HideAll();
        ResultPresenter?.Show(league, clubsUiData.SeasonResult, clubsUiData.IsQualifiedForRewards);
    }

    protected override void ShowLeaderboard(List<FixedLeaderboardEntry> entries)
    {
        HideAll();
        // The base class calls this after checking that the league is set, hence the null
        // override.
        ClubsLeagueSeasonEndLeaderboardPresenter.Show(league!, UiData.SeasonResult.Division, entries);
    }
}

/// <summary>The club's result page, headed by the club's name.</summary>
[method: SetsRequiredMembers]
internal sealed class ClubsLeagueSeasonEndPopupResultPresenter(ResultParts parts)
    : LeagueSeasonEndPopupResultPresenter(parts)
{
    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    protected override void SetHeaderAndDivisionName(League league, SeasonResult seasonResult)
    {
        // Without a club the division's name stands.
        base.SetHeaderAndDivisionName(league, seasonResult);
        // Overwrites the header that the base method has just written, so the base call has to
        // stay first.
        Texts.SetText(HeaderText, "Clubs.SeasonEnd.Headline");
        if (Clubs.GetMyClubInstance() is { } club)
            Texts.SetText(DivisionName, "Clubs.Generic.Teamname", [club.ClubInfo.ClubName.ToClubsName(Texts)]);
    }
}

/// <summary>The club league's final leaderboard of the season.</summary>
internal sealed class ClubsLeagueSeasonEndLeaderboardPresenter : LeagueSeasonEndPage
{
    public required ClubsLeaderboardView ClubLeaderboardView { get; init; }

    public void Show(League league, int division, List<FixedLeaderboardEntry> entries)
    {
        Node.Active = true;
        ClubLeaderboardView.InitScrollListData(
            league,
            division,
            entries,
            "Clubs.Generic.Title",
            userHasNoClub: false,
            scrollToTop: true,
            ClubCellViewTypeEnum.ClubSeasonResult
        );
    }
}
