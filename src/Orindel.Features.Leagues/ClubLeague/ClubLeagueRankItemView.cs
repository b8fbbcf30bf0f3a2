/*
 * Fills one club row of the league list and shows the bonus box for the player's own club. SetData
 * comes first: it stores whether the row is the player's, which bonus it brings and whether a tap
 * counts, and then hands over to the base class. Init reads those fields, writes the club's texts
 * and logo, and switches the box on when its conditions hold. A tap publishes the club id, rank
 * and division that Init stored last.
 */
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Items;

namespace Orindel.Features.Leagues.ClubLeague;

/// <summary>A club's row: name, logo, club points and members; the player's own club can show today's mission bonus.</summary>
internal class ClubLeagueRankItemView : LeagueRankItemView
{
    private string clubId = "";
    private int clubRank;
    private LeagueDivisionDefinition? divisionDefinition;
    private bool isMyClub;
    private bool showClubMissionInfos = true;
    private ClubsLeaguesBonusData? clubsLeaguesBonusData;
    private bool enableOnTap = true;

    public required Label PlayerClubPointsText { get; init; }
    public required Label MemberCountText { get; init; }
    public required ClubLogoWidget ClubLogoWidget { get; init; }
    public ClubsLeagueBonusBox? ClubsMissionStatusItemView { get; init; }

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    /// <summary>
    /// The fields are set before base.SetData, so that they are in place for whatever the base does
    /// with the row and for Init.
    /// </summary>
    public override void SetData(LeaguesItemCellViewData data)
    {
        (showClubMissionInfos, isMyClub, clubsLeaguesBonusData) = (true, data.IsPlayer, null);
        if (data is ClubsItemCellViewData club)
        {
            clubsLeaguesBonusData = club.ClubsLeaguesBonusData;
            // A club row without bonus data must not show the box. ClubsLeaderboardView supplies
            // the data just for the player's row of type Club, so a season result row arrives with
            // null here.
            showClubMissionInfos = clubsLeaguesBonusData is not null;
            enableOnTap = club.ClubCellViewType != ClubsItemCellViewData.ClubCellViewTypeEnum.ClubSeasonResult;
        }
        // A row can be filled again with another club, so the box is hidden first and only Init
        // turns it back on.
        ClubsMissionStatusItemView?.Node.Active = false;
        base.SetData(data);
    }

    public override void Init(
        string leagueId,
        FixedLeaderboardEntry entry,
        int rank,
        int participantCount,
        LeagueDivisionDefinition? divisionDefinition,
        int requiredQualificationPoints,
        int? rankForReward,
        bool ignorePromotion,
        bool hidePlacementAndScore,
        bool viewOwnLeaderboard
    )
    {
        base.Init(
            leagueId,
            entry,
            rank,
            participantCount,
            divisionDefinition,
            requiredQualificationPoints,
            rankForReward,
            ignorePromotion,
            hidePlacementAndScore,
            viewOwnLeaderboard
        );
        // Written after base.Init so that these values win where a label is shared:
        // ClubLeagueTemplates passes the same label as score and as club points.
        PlayerClubPointsText.Text = LocaKeyHelper.GetItemIconAmountText(ItemConstants.ClubLeaguePoint, entry.Count);
        MemberCountText.Text = $"{entry.ClubMemberAmount}/{Clubs.GetClubMaxMembers()}";
        PlayerNameText.Text = entry.Name.ToClubsName(Texts);
        (clubId, this.divisionDefinition, clubRank) = (entry.UID, divisionDefinition, rank);
        ClubLogoWidget.SetClubLogo(entry.Avatar ?? "", true);

        // The service's bonus matters just for data that isn't ClubsItemCellViewData; a club row
        // with null has already cleared showClubMissionInfos.
        var bonus = clubsLeaguesBonusData ?? Clubs.GetMyClubsLeaguesBonusData();
        if (
            Flags.GetFlag(FeatureFlag.ClubsMissionEnabled)
            && isMyClub
            && bonus is not null
            && ClubsMissionStatusItemView is { } box
            && showClubMissionInfos
        )
        {
            box.Node.Active = true;
            box.Init(bonus);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ClubsMissionStatusItemView?.Node.Active = false;
    }

    protected override void OnTapItem()
    {
        // Taps do nothing on season result rows, nor before Init has stored a club id.
        if (enableOnTap && clubId != "")
            Bus.PublishOnMainThread(new ClubsMessages.ClubClicked(clubId, clubRank, divisionDefinition));
    }
}

/// <summary>Today's club mission bonus under the player's club's row.</summary>
internal sealed class ClubsLeagueBonusBox : Component
{
    public required Label BonusText { get; init; }

    [Inject]
    private L10N Texts { get; set; } = null!;

    /// <summary>
    /// The values go in by position: the points before the bonus, the percentage, then the bonus
    /// points.
    /// </summary>
    public void Init(ClubsLeaguesBonusData bonus) =>
        Texts.SetText(
            BonusText,
            "Clubs.League.TodayBonus",
            [
                LocaKeyHelper.GetItemIconAmountText(ItemConstants.ClubLeaguePoint, bonus.TodayClubPointsWithoutBonus),
                bonus.TodayBonusPercentage,
                LocaKeyHelper.GetItemIconAmountText(ItemConstants.ClubLeaguePoint, bonus.TodayClubPointsBonus),
            ]
        );
}
