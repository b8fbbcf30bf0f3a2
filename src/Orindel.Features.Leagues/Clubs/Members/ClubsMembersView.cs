/*
 * Turns a club's leaderboard into a flat list of row data and serves it to a recycling list.
 * InitScrollListData rebuilds that data and records where the player's row and the task row
 * landed, then makes itself the list's source. The list asks back through RowCount, GetRowHeight
 * and GetRow, which look up the data by index. At the end of the frame JumpToOwnRow uses the
 * recorded positions to bring the player's row into view, at once or with a glide.
 */
using System.Collections;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Features.Missions;
using static Orindel.Frontend.Features.Clubs.ClubMainScreenPage;

namespace Orindel.Features.Leagues.Clubs.Members;

/// <summary>
/// A club's members in leaderboard order: an optional headline, the own club's open task of the day, a divider before
/// the first member short of the season's reward, and a row a member. After each fill the player's row comes into
/// view, gliding there the first time the task row is shown after the view was made.
/// </summary>
internal sealed class ClubsMembersView : Component, IListSource
{
    /// <summary>
    /// Marks a row that the current fill does not contain.
    /// </summary>
    private const int None = -1;
    private const double GlideSeconds = 1.5;

    private readonly ClubMainScreenPage clubMainScreenPage = MEMBERS;
    private bool placedDivider;
    private List<EnhancedScrollerCellViewBaseData> membersCellViewData = [];
    /// <summary>
    /// Indexes into membersCellViewData, not leaderboard ranks: headline, task and divider rows
    /// count too.
    /// </summary>
    private int ownClubMemberIndex = None;
    private int clubMissionIndex = None;
    /// <summary>
    /// Kept so that the next fill can stop a glide still under way.
    /// </summary>
    private Tween? glide;

    public required RecyclingList Scroller { get; init; }
    public ContainerCopyImageWidget? ScrollerBackground { get; init; }
    public required RowTemplate RankItemTemplate { get; init; }
    public required RowTemplate RankItemPlayerTemplate { get; init; }
    public required RowTemplate RankItemHeaderTemplate { get; init; }
    public required RowTemplate RankItemDividerPromotionTemplate { get; init; }
    public required RowTemplate ClubsMissionTaskItemTemplate { get; init; }
    public bool ShowMembersHeadline { get; init; } = true;

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IUserPrefsService Prefs { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    public IReadOnlyList<EnhancedScrollerCellViewBaseData> Rows => membersCellViewData;

    public int RowCount => membersCellViewData.Count;

    internal int OwnClubMemberIndex => ownClubMemberIndex;

    internal int ClubMissionIndex => clubMissionIndex;

    public void ShowClubMembers(
        int clubRank,
        ClubsMemberLeaderboard members,
        LeagueDivisionDefinition? division,
        bool viewingOwnClub
    ) =>
        InitScrollListData(
            clubRank,
            members,
            division,
            clubMainScreenPage.ToClubsPageLocaKey(viewingOwnClub) ?? "",
            viewingOwnClub
        );

    public void InitScrollListData(
        int clubRank,
        ClubsMemberLeaderboard leaderboard,
        LeagueDivisionDefinition? division,
        string headlineKey,
        bool viewingOwnClub
    )
    {
        // A glide of an earlier fill would carry the list away from this one's rows.
        glide?.Kill();
        // A new list and not a cleared one, so a caller holding the earlier Rows does not see it
        // change.
        membersCellViewData = [];
        placedDivider = false;
        ownClubMemberIndex = clubMissionIndex = None;

        var members = leaderboard.GetOrderedClubMemberEntries();
        var me = Cloud.GetCurrentUserId();
        var task = Clubs.GetMyClubsMissionDailyTaskData();
        // Progress equal to the goal counts as reached, which removes the task row.
        var goalReached = task is not null && task.MissionProgress >= task.MissionGoal;
        var missionsOn = Flags.GetFlag(FeatureFlag.ClubsMissionEnabled);
        var headlines = ShowMembersHeadline ? 1 : 0;
        // Is 1 only if the task exists, which is what makes the task! below valid. Another club's
        // list never gets a task row.
        var missions = viewingOwnClub && task is not null && !goalReached && missionsOn ? 1 : 0;
        // Without a division the threshold is 0, and no member with zero or more points falls
        // below it, so there is no divider.
        var qualification = division?.MinScoreForRewardQualification ?? 0;

        // Counts the headline, the task and the members, but not the divider. With a headline, a
        // task and 3 members, i runs from 0 to 4: 0 is the headline, 1 the task, and 2 to 4 are
        // ranks 0 to 2.
        for (var i = 0; i < members.Count + headlines + missions; i++)
        {
            if (i == 0 && headlines == 1)
            {
                membersCellViewData.Add(new LeaguesHeadlineCellViewData(Texts.GetText(headlineKey)));
                continue;
            }
            if (i == headlines && missions == 1)
            {
                clubMissionIndex = membersCellViewData.Count;
                membersCellViewData.Add(task!);
                continue;
            }

            var rank = i - headlines - missions;
            var member = members[rank];
            // Placed once, before the first member below the threshold, which relies on members
            // being ordered by falling points. With a threshold of 100 and points of 150, 90 and
            // 40 it goes between 150 and 90.
            if (member.Count < qualification && !placedDivider)
            {
                membersCellViewData.Add(
                    new LeaguesDividerCellViewData(
                        PromotionStatus.Up,
                        "Clubs.Members.QualifyDescription1",
                        ClubsLocaExtension.GetClubsCurrencySprite() + qualification
                    )
                );
                placedDivider = true;
            }
            // Read from the list's length after a possible divider, because i no longer matches
            // the row's position then. In the example above, with headline and task, the member
            // with 40 points has i = 4 but index 5.
            var isPlayer = member.UID == me;
            if (isPlayer)
                ownClubMemberIndex = membersCellViewData.Count;
            // Rank is zero-based. RankForReward is the club's rank, the same for all members, and
            // not the member's own.
            membersCellViewData.Add(
                new ClubsItemCellViewData
                {
                    IsPlayer = isPlayer,
                    Entry = member,
                    RequiredQualificationPoints = qualification,
                    LeagueId = LeagueIds.Clubs,
                    Rank = rank,
                    RankForReward = clubRank,
                    DivisionDefinition = division,
                    ParticipantCount = members.Count,
                    IgnorePromotion = true,
                    ClubCellViewType = ClubsItemCellViewData.ClubCellViewTypeEnum.ClubMember,
                    ViewOwnLeaderboard = viewingOwnClub,
                }
            );
        }

        // Assigned once the rows are complete, since the list reads its rows from this object.
        Scroller.Source = this;
        ScrollerBackground?.SetTarget(Scroller.Content);
        // A routine is started only on a live, active view; a fill made before that leaves the
        // list where it is.
        if (IsLive && IsActiveAndEnabled)
            StartRoutine(JumpToOwnRow());
    }

    public float GetRowHeight(int index) =>
        Query(index).GetCellViewSize(Flags.GetFlag(FeatureFlag.ClubsMissionEnabled));

    public Node GetRow(RecyclingList list, int index) => Query(index).GetCellView().Node;

    /// <summary>
    /// Resets the stored mark, so each newly created view may glide once.
    /// </summary>
    protected override void OnCreated() =>
        Prefs.Remote.SetBool(ClubsConstants.UserPrefsKeyMembersScrollAnimationPlayed, false);

    /// <summary>
    /// All three divider kinds use the promotion template, and the fill above adds only the upward
    /// one.
    /// </summary>
    private EnhancedScrollerClubsDto Query(int index) =>
        new()
        {
            Scroller = Scroller,
            DataIndex = index,
            CellViewData = membersCellViewData,
            Headline = RankItemHeaderTemplate,
            RankRow = RankItemTemplate,
            PlayerRankRow = RankItemPlayerTemplate,
            StandingDivider = RankItemDividerPromotionTemplate,
            PromotionDivider = RankItemDividerPromotionTemplate,
            DemotionDivider = RankItemDividerPromotionTemplate,
            MissionTask = ClubsMissionTaskItemTemplate,
        };

    private IEnumerator JumpToOwnRow()
    {
        yield return Wait.EndOfFrame;
        // Without a task row, or once the glide has been played, the list jumps straight to the
        // player's row. The mark is left untouched here, so a first fill without a task does not
        // use up the glide.
        if (clubMissionIndex == None || Prefs.Remote.GetBool(ClubsConstants.UserPrefsKeyMembersScrollAnimationPlayed))
        {
            if (ownClubMemberIndex != None)
                Scroller.ScrollToRow(ownClubMemberIndex, place: 0);
            yield break;
        }

        // Jumps to the row to learn its offset, then goes back to the start before the tween runs.
        // From offset 0 to a row at 900, from is 0 and to is 900.
        var from = Scroller.Offset.Y;
        Scroller.ScrollToRow(ownClubMemberIndex, place: 0);
        var to = Scroller.Offset.Y;
        Scroller.Offset = Scroller.Offset with { Y = from };
        glide = Tweens
            .Value(from, to, GlideSeconds, y => Scroller.Offset = Scroller.Offset with { Y = y })
            .SetEase(Ease.InOutCubic)
            .SetLink(Node);
        // Set when the glide starts, not when it ends: a fill that interrupts it jumps instead of
        // gliding again.
        Prefs.Remote.SetBool(ClubsConstants.UserPrefsKeyMembersScrollAnimationPlayed, true);
    }
}
