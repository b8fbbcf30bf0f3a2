/*
 * Extends the league row for members of a club. SetData unpacks a list entry into Init, which can
 * also be called directly, as the reactions popup does. Init lets the base class fill the common
 * parts, then writes the club points and decides on the badge and the tick.
 */
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Features.Leagues.Clubs.Members;

/// <summary>
/// A club member's row: the league row with club points, the player's badge of the points still missing for the
/// season's reward, and a tick for a member who reached today's club task.
/// </summary>
internal sealed class ClubMemberRankItemView : LeagueRankItemView
{
    /// <summary>
    /// Names the badge's layer. ClubsMembersTemplates registers the layer under this key and Init
    /// activates it, so both must use the same constant.
    /// </summary>
    public const string LayerKeyShowBadge = "On";

    /// <summary>
    /// MemberRow passes the same label here and as the score of the base row, so the text Init sets
    /// after the base call is the one that stays.
    /// </summary>
    public required Label ClubPointsText { get; init; }
    public required LayerComposition RewardQualificationBadgeComposition { get; init; }
    public required Label RewardQualificationText { get; init; }
    public Node? ClubTaskCompleteIcon { get; init; }

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    public override void SetData(LeaguesItemCellViewData data) =>
        Init(
            data.LeagueId,
            data.Entry,
            data.Rank,
            data.ParticipantCount,
            data.DivisionDefinition,
            data.RequiredQualificationPoints,
            data.RankForReward,
            data.IgnorePromotion,
            data.HidePlacementAndScore,
            data.ViewOwnLeaderboard
        );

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
        // Switched off first, because a row may be filled again for another member and would
        // otherwise keep the earlier tick.
        ClubTaskCompleteIcon?.Active = false;
        ClubPointsText.Text = LocaKeyHelper.GetItemIconAmountText(ClubsConstants.ClubPointItemName, entry.Count);

        RewardQualificationBadgeComposition.SetActiveLayer("");
        // Only the signed-in player's row gets the badge, and only while short of the requirement.
        // With 500 points required and 380 collected it shows 120; at exactly 500 it stays off.
        if (entry.UID == Cloud.GetCurrentUserId() && requiredQualificationPoints > entry.Count)
        {
            RewardQualificationBadgeComposition.SetActiveLayer(LayerKeyShowBadge);
            Texts.SetText(
                RewardQualificationText,
                "Clubs.Members.QualifyDescription2",
                [ClubsLocaExtension.GetClubsCurrencySprite() + (requiredQualificationPoints - entry.Count)]
            );
        }

        // The tick needs a daily bonus for the current server day, and is left off when another
        // club's list is viewed.
        if (viewOwnLeaderboard && entry.GetDailyBonusAmount(DateTimeExt.UtcServer) > 0)
            ClubTaskCompleteIcon?.Active = true;
    }
}
