using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Features.Leagues.Clubs.Screens;

/// <summary>The rows of the clubs screen's lists.</summary>
internal static class ClubsRows
{
    private const float RowWidth = 1040;

    public static Node Member(bool isPlayer) =>
        ListRow(
                isPlayer ? Palette.Gold : Palette.Paper,
                Strong(out var rank).Width(64),
                Avatar(out var avatar, 88),
                Strong(out var name).Left().Flex(),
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
                }
            );

    public static Node Mission() =>
        Panel(
                Palette.Sky,
                Row(
                        Emblem(MaterialIconKind.ClipboardCheck, Palette.Berry, 96),
                        Column(Strong(out var task).Left().Wrapping().Wide(), Meter(out var progress)).Gap(8).Flex(),
                        Column(Small("Clubs.Mission.Bonus"), Title(out var percentage)).Gap(0)
                    )
                    .Gap(24)
                    .Wide()
            )
            .Named("ClubMissionRow")
            .Width(RowWidth)
            .With(
                new ClubsMissionTaskRowView
                {
                    TaskText = task,
                    ProgressBarWidget = progress,
                    TaskPercentageText = percentage,
                }
            );

    public static Node Divider(int qualification) =>
        Row(Words.Divider().Flex(), Small("Clubs.Members.QualificationLine", qualification), Words.Divider().Flex())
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
    public required Node BonusNode { get; init; }
    public required Label BonusText { get; init; }

    public void Init(FixedLeaderboardEntry entry, int rank, IPlayerProfileService profiles)
    {
        RankText.Text = rank >= 0 ? $"{rank + 1}" : "";
        Avatar.SetAvatar(entry.Avatar);
        NameText.Text = profiles.GetDisplayName(entry.UID, entry.Name ?? "");
        PointsText.Text = entry.Count.ToClubsCurrencyString();
        var bonus = entry.GetDailyBonusAmount(DateTime.UtcNow);
        BonusNode.Active = bonus > 0;
        BonusText.Text = $"{bonus}";
    }
}

/// <summary>The club's task of the day above the members, with the bonus it has brought so far.</summary>
internal sealed class ClubsMissionTaskRowView : Component
{
    public required Label TaskText { get; init; }
    public required ProgressBarWidget ProgressBarWidget { get; init; }
    public required Label TaskPercentageText { get; init; }

    public void SetData(ClubsMissionStatusData status, ClubsLeaguesBonusData? bonus)
    {
        TaskText.Text = status.TaskText;
        ProgressBarWidget.InitTextTemplate(status.MissionProgress, status.MissionGoal, "{0}/{1}");
        TaskPercentageText.Text = $"{bonus?.TodayBonusPercentage ?? 0}%";
    }
}
