/*
 * Builds rows for the clubs lists and fills them with live data. The static builders lay out
 * labels, bars and buttons, catch the changeable parts through out variables, and attach those
 * parts to a view component on the same node. A row therefore starts blank and shows a member or a
 * task only after Init or SetData has run on its component. The divider has no component, since
 * its text is complete when it is built. SetData also remembers the last progress it showed, so
 * that the bar moves on from there at the next call.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Features.Leagues.Clubs.Missions;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Features.Leagues.Clubs.Screens;

/// <summary>The rows of the clubs screen's lists.</summary>
internal static class ClubsRows
{
    /// <summary>
    /// Shared by the member row, the mission row and the divider, so that they line up in one
    /// column; change it here and not in a single builder.
    /// </summary>
    private const float RowWidth = 1040;

    /// <summary>
    /// The out variables are assigned while the arguments of ListRow are evaluated, before With
    /// runs, so the component can take them in the same expression. The flag changes only the
    /// colour and the node's name; the data comes later through ClubMemberRankItemView.Init. The
    /// qualification line starts hidden and stays so until Init gets a missing count above 0.
    /// </summary>
    public static Node Member(bool isPlayer) =>
        ListRow(
                isPlayer ? Palette.Gold : Palette.Paper,
                Strong(out var rank).Width(64),
                Avatar(out var avatar, 88),
                Column(Strong(out var name).Left().Wide(), Small(out var qualification).Left().Wide().Hidden())
                    .Gap(0)
                    .Flex(),
                Row(Icon(MaterialIconKind.Star, 40).Tint(Palette.Berry), Strong(out var bonus))
                    .Gap(4)
                    .As(out var bonusNode),
                Strong(out var points)
            )
            .Size(RowWidth, 112)
            .Named(isPlayer ? "PlayerRow" : "MemberRow")
            .With(
                new ClubMemberRankItemView
                {
                    RankText = rank,
                    Avatar = avatar,
                    NameText = name,
                    PointsText = points,
                    BonusNode = bonusNode,
                    BonusText = bonus,
                    RewardQualificationText = qualification,
                }
            );

    /// <summary>
    /// The tap area covers the emblem, the task text and the meter, while the status view sits
    /// below it in the panel and is no part of that button. ClubsMissionStatusItemView.Build hands
    /// back its own component, which SetData later fills with the bonus.
    /// </summary>
    public static Node Mission() =>
        Panel(
                Palette.Sky,
                Pressable(
                        out var info,
                        Row(
                                Emblem(MaterialIconKind.ClipboardCheck, Palette.Berry, 96),
                                Column(Strong(out var task).Left().Wrapping().Wide(), Meter(out var progress))
                                    .Gap(8)
                                    .Flex()
                            )
                            .Gap(24)
                            .Wide()
                    )
                    .Wide()
                    .Height(112),
                ClubsMissionStatusItemView.Build(out var status, withInfo: true)
            )
            .Gap(8)
            .Named("ClubMissionRow")
            .Width(RowWidth)
            .With(
                new ClubsMissionTaskItemView
                {
                    TaskTexts = [task],
                    ProgressBarWidget = progress,
                    TaskInfoButton = info,
                    StatusItemView = status,
                }
            );

    /// <summary>
    /// The currency sprite and the number are joined into one string and passed as the argument of
    /// the localized text. The number is fixed at build time, so another threshold needs a new
    /// divider.
    /// </summary>
    public static Node Divider(int qualification) =>
        Row(
                Words.Divider().Flex(),
                Small("Clubs.Members.QualifyDescription1", ClubsLocaExtension.GetClubsCurrencySprite() + qualification),
                Words.Divider().Flex()
            )
            .Named("QualificationDivider")
            .Gap(16)
            .Width(RowWidth);
}

/// <summary>A member's row: rank, avatar, name, points, and their part in today's bonus.</summary>
internal sealed class ClubMemberRankItemView : Component
{
    public required Label RankText { get; init; }
    public required AvatarWidget Avatar { get; init; }
    public required Label NameText { get; init; }
    public required Label PointsText { get; init; }
    /// <summary>
    /// The node around both the star and the number, so that switching it off hides the two
    /// together.
    /// </summary>
    public required Node BonusNode { get; init; }
    public required Label BonusText { get; init; }
    public Label? RewardQualificationText { get; init; }

    /// <param name="missing">The points that the player still needs for the season reward; 0 hides the line.</param>
    public void Init(FixedLeaderboardEntry entry, int rank, IPlayerProfileService profiles, int missing = 0)
    {
        if (RewardQualificationText is { } line)
        {
            line.Node.Active = missing > 0;
            line.Text = missing > 0 ? "" : line.Text;
        }
        // The rank counts from zero: 0 is shown as "1" and 4 as "5". A negative rank stands for no
        // place and leaves the label blank.
        RankText.Text = rank >= 0 ? $"{rank + 1}" : "";
        Avatar.SetAvatar(entry.Avatar);
        NameText.Text = profiles.GetDisplayName(entry.UID, entry.Name ?? "");
        PointsText.Text = entry.Count.ToClubsCurrencyString();
        // The amount is asked for the present UTC time, so a row filled earlier keeps its old
        // bonus until Init runs again. At 0 the whole bonus node is hidden, although its text is
        // still set.
        var bonus = entry.GetDailyBonusAmount(DateTime.UtcNow);
        BonusNode.Active = bonus > 0;
        BonusText.Text = $"{bonus}";
    }
}

/// <summary>The club's task of the day above the members; a tap explains the club mission.</summary>
internal sealed class ClubsMissionTaskItemView : Component
{
    /// <summary>
    /// The progress shown by the last SetData, and so the start of the next animation. It is 0 in a
    /// new view, which makes the first fill run up from zero.
    /// </summary>
    private int previousMissionProgress;

    public required List<Label> TaskTexts { get; init; }
    public required ProgressBarWidget ProgressBarWidget { get; init; }
    public GenericButton? TaskInfoButton { get; init; }
    public ClubsMissionStatusItemView? StatusItemView { get; init; }

    /// <summary>
    /// Filled by injection after construction; both injected properties are read only when the info
    /// button is tapped, not while SetData runs.
    /// </summary>
    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiClubsCatalog Views { get; set; } = null!;

    public void SetData(ClubsMissionStatusData status, ClubsLeaguesBonusData? bonus)
    {
        TaskTexts.ForEach(text => text.Text = status.TaskText);
        // Sets the bar back to the last shown value before any animation. With 4 shown and 6 of 10
        // arriving, it reads "4/10" first and then runs from 4 to 6; if 4 arrives again, it stays
        // at "4/10" without moving.
        ProgressBarWidget.InitTextTemplate(previousMissionProgress, status.MissionGoal, "{0}/{1}");
        if (TaskInfoButton is { } info)
        {
            // SetData can run many times on one view. Without clearing first, each run would add
            // another handler and a single tap would open the popup several times.
            info.RemoveAllListeners();
            info.Clicked += () => Ui.Open(Views.ClubsMissionInfoPopup, UiCanvasList.Popups);
        }
        // Without bonus data the status view is left as it is, not reset to zero.
        if (bonus is not null)
            StatusItemView?.Init(bonus);
        if (status.MissionProgress != previousMissionProgress)
            ProgressBarWidget.AnimateProgress(
                previousMissionProgress,
                status.MissionProgress,
                status.MissionGoal,
                0,
                0.5f,
                "{0}/{1}"
            );
        // Must come after the animation call, which still needs the old value as its start.
        previousMissionProgress = status.MissionProgress;
    }
}
