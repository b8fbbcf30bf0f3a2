using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.People;

namespace Orindel.Features.Leagues.Clubs.Missions;

internal static class ClubsMissionGoalReachedTemplate
{
    public const int MembersShown = 3;

    public static Node Build() =>
        Dimmed(
                Confetti(),
                Title("Clubs.Mission.GoalReached.Headline"),
                Emblem(MaterialIconKind.ShieldStar, Palette.Berry, 220).Pulsing(),
                Row(
                        Column(Small("Clubs.Mission.GoalReached.Tasks"), Display(out var amount)).Gap(4),
                        Column(Small("Clubs.Mission.GoalReached.Bonus"), Display(out var percentage)).Gap(4),
                        Column(Small("Clubs.Mission.GoalReached.Points"), Display(out var points)).Gap(4)
                    )
                    .Gap(80),
                Row([
                        .. Enumerable
                            .Range(0, MembersShown)
                            .Select(index =>
                                Column(Avatar(out var avatar, 112), Small(out var name), Caption(out var reaction))
                                    .Gap(4)
                                    .Named($"Member{index}")
                                    .With(new CheeringMember(avatar, name, reaction))
                            ),
                    ])
                    .Gap(48)
                    .As(out var members),
                PrimaryButton(out var next, "Generic.Continue")
            )
            .With(
                new ClubsMissionGoalReachedPresenter
                {
                    TaskAmountText = amount,
                    BonusPercentageText = percentage,
                    BonusPointsText = points,
                    MembersContainer = members,
                    ContinueButton = next,
                }
            );
}

/// <summary>One of the club's members cheering the player on.</summary>
internal sealed class CheeringMember(AvatarWidget avatar, Label name, Label reaction) : Component
{
    public void Show(ClubMemberLeaderboardEntry member, string reactionText)
    {
        avatar.SetAvatar(member.Avatar);
        name.Text = member.Name ?? "";
        reaction.Text = reactionText;
    }
}

/// <summary>
/// Tells the member that the match reached the club's task, with the club's bonus of the day and a few club mates
/// cheering; the match's end waits until the player goes on.
/// </summary>
internal sealed class ClubsMissionGoalReachedPresenter : UiPresenter<ClubsMissionGoalReachedScreenUiData>
{
    public required Label TaskAmountText { get; init; }
    public required Label BonusPercentageText { get; init; }
    public required Label BonusPointsText { get; init; }
    public required Node MembersContainer { get; init; }
    public required GenericButton ContinueButton { get; init; }

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    [Inject]
    private Frontend.App.Localization.L10N Texts { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog Sounds { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded() => ContinueButton.Clicked += Close;

    protected override void OnSetUiData()
    {
        Clubs.SetShowingClubMissionReachedFlow(true);
        var bonus = UiData.ClubsLeaguesBonusData;
        TaskAmountText.Text = $"{bonus.TodayBonusAmount}";
        BonusPercentageText.Text = $"{bonus.TodayBonusPercentage}%";
        BonusPointsText.Text = bonus.TodayClubPointsBonus.ToClubsCurrencyString();
        Audio.PlaySfx(Sounds.Promotion);
        ShowMembers().Forget();
    }

    protected override void OnClosed() => Clubs.SetShowingClubMissionReachedFlow(false);

    private async Task ShowMembers()
    {
        var cheering = MembersContainer.GetAllInChildren<CheeringMember>(includeInactive: true);
        cheering.ForEach(member => member.Node.Active = false);
        var members = ClubsMissionsExtension.GetRandomMemberData(
            await Clubs.GetMyClubMemberLeaderboard(),
            Cloud.GetCurrentUserId() ?? "",
            cheering.Count,
            Stage.Random
        );
        foreach (var (index, member) in members.Index())
        {
            var reaction = ClubsMissionsExtension.GetRandomMemberReaction(Stage.Random);
            cheering[index].Node.Active = true;
            cheering[index]
                .Show(
                    member,
                    reaction.StartsWith("Clubs_Emoji_", StringComparison.Ordinal) ? "" : Texts.GetText(reaction)
                );
        }
    }
}

internal static class ClubsMissionProgressScreenTemplate
{
    public static Node Build() =>
        Overlay(
                Panel(
                        Palette.Paper,
                        Row(
                                Emblem(MaterialIconKind.ShieldAccount, Palette.Berry, 72),
                                Column(Small(out var task).Left().Wide(), Meter(out var progress)).Gap(4).Width(520)
                            )
                            .Gap(16)
                    )
                    .Named("ClubMissionProgress")
                    .Dock(Edge.Top, 0, 140)
                    .Hidden()
                    .As(out var toast)
            )
            .ClickThrough()
            .With(
                new ClubsMissionProgressScreenPresenter
                {
                    Toast = toast,
                    TaskText = task,
                    ProgressBar = progress,
                }
            );
}

/// <summary>
/// Shows, one after the other, how the club's task moved, while the lobby lets it; a task that reached its goal is
/// told by the goal-reached screen instead.
/// </summary>
internal sealed class ClubsMissionProgressScreenPresenter : UiPresenter
{
    private const double ShowSeconds = 2.4;
    private bool showing;

    public required Node Toast { get; init; }
    public required Label TaskText { get; init; }
    public required ProgressBarWidget ProgressBar { get; init; }

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private Frontend.App.Localization.L10N Texts { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Bus.UnsubscribeAll(this);
        Bus.Subscribe<ClubsMessages.ClubMissionProgressUpdated>(_ => ShowNext(), this);
        Bus.Subscribe<ClubsMessages.TaskUpdateVisualizationChanged>(_ => ShowNext(), this);
        ShowNext();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void ShowNext()
    {
        if (showing || !Clubs.TaskUpdateVisualizationEnabled || !Clubs.MissionTaskUpdates.TryDequeue(out var update))
            return;
        showing = true;
        Toast.Active = true;
        TaskText.Text = ClubsMissionsExtension.GetMissionText(update.NewTaskProgress, Texts);
        var (from, to, goal) = (
            update.OldTaskProgress.ObjectiveCounter,
            update.NewTaskProgress.ObjectiveCounter,
            update.NewTaskProgress.Objective
        );
        ProgressBar.InitTextTemplate(from, goal, "{0}/{1}");
        ProgressBar.AnimateProgress(from, to, goal, 0.4f, 0.8f, "{0}/{1}");
        Tweens
            .Delay(
                ShowSeconds,
                () =>
                {
                    Toast.Active = false;
                    showing = false;
                    ShowNext();
                }
            )
            .SetLink(Node);
    }
}
