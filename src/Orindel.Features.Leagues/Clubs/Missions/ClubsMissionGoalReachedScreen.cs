/*
 * Runs the screen that celebrates a club task reaching its goal. The template builds the nodes and
 * an animator that moves only on triggers, and the presenter fires those triggers in the order
 * task, task completed, goal reached. Setting the UI data starts the flow: the task item counts
 * its last step, and its callback leads on to the goal-reached state after a delay. Meanwhile the
 * club's leaderboard is fetched to fill the reaction slots, so the count and the fetch overlap and
 * neither waits for the other. The service flag for the flow is raised at the start and lowered in
 * Finish, which also closes the screen.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Features.Missions;

namespace Orindel.Features.Leagues.Clubs.Missions;

internal static class ClubsMissionGoalReachedTemplate
{
    /// <summary>
    /// Number of reaction slots in the row. The presenter asks for as many members as its list of
    /// views holds, so changing this also changes how many are picked.
    /// </summary>
    public const int ReactionViews = 3;

    public static Node Build()
    {
        // The headline, task and status start fully transparent and the confetti hidden, so
        // nothing of them shows until a trigger plays the clip that reveals it.
        var headline = Title("Clubs.Mission.GoalReached.Headline").Faded(0);
        var confetti = Confetti().Hidden();
        var task = ClubsMissionTaskItemView.Build(out var taskView, showcase: true).Width(1000).Faded(0);
        var status = ClubsMissionStatusItemView.Build(out var statusView, withInfo: false).Faded(0);
        var reactions = Enumerable.Range(0, ReactionViews).Select(Reaction).ToList();
        var members = Row(reactions.Select(reaction => reaction.Node)).Gap(48).Height(260);
        // The later states fade task and status from 1 to 1, which keeps them opaque whichever
        // state came before. The transitions start from any state, so the order of the steps lives
        // in the presenter's triggers and not here.
        var animator = new Animator(
            State("Waiting"),
            State("Task", Clip(0.4f).Fade(task, 0, 1).Scale(task, 0.9f, 1, Ease.OutBack).Fade(status, 0, 1)),
            State(
                "TaskCompleted",
                Clip(0.5f).Fade(task, 1, 1).Fade(status, 1, 1).Scale(task, (0, 1), (0.2f, 1.06f), (0.5f, 1))
            ),
            State(
                "GoalReached",
                Clip(0.8f)
                    .Fade(task, 1, 1)
                    .Fade(status, 1, 1)
                    .Show(confetti)
                    .Fade(headline, 0, 1)
                    .Scale(headline, (0, 0.6f), (0.3f, 1.1f), (0.45f, 1))
                    .Stagger(
                        reactions,
                        0.12f,
                        (clip, reaction) =>
                            clip.Fade(reaction.MainContainer, 0, 1).Scale(reaction.MainContainer, 0.5f, 1)
                    )
            ),
            AnyState()
                .On(ClubsMissionGoalReachedScreenPresenter.ShowTaskTrigger, "Task")
                .On(ClubsMissionGoalReachedScreenPresenter.ShowTaskCompletedTrigger, "TaskCompleted")
                .On(ClubsMissionGoalReachedScreenPresenter.ShowGoalReachedTrigger, "GoalReached")
        );
        return Dimmed(
                confetti,
                headline,
                Emblem(MaterialIconKind.ShieldStar, Palette.Berry, 180).Pulsing(),
                task,
                status,
                members,
                PrimaryButton(out var next, "Generic.Continue")
            )
            .With(animator)
            .With(
                new ClubsMissionGoalReachedScreenPresenter
                {
                    MainAnimator = animator,
                    ClubsMissionTaskItemView = taskView,
                    ClubsMissionStatusItemView = statusView,
                    ClubMemberReactionObjects = reactions,
                    ContinueButton = next,
                }
            );
    }

    /// <summary>
    /// Builds one slot as two nested nodes. The outer stack carries the view and a fixed width of
    /// 260, while the inner container holds the content and is what gets hidden or animated. A slot
    /// without a member therefore keeps its place in the row.
    /// </summary>
    private static ClubMemberReactionView Reaction(int index)
    {
        var container = Column(
                Avatar(out var avatar, out _, 112),
                Small(out var name),
                Stack(Caption(out var message).Wrapping().MaxWidth(240), ItemIcon(out var emoji, 64)).Height(72)
            )
            .Gap(4)
            .Named("Reaction")
            .Hidden();
        var view = new ClubMemberReactionView
        {
            MainContainer = container,
            ClubMemberReactionAvatar = avatar,
            ClubMemberReactionPlayerName = name,
            ClubMemberReactionTextMessage = message,
            ClubMemberReactionEmoji = emoji,
        };
        // The stack is not returned: attaching the view makes it the view's Node, and Build puts
        // it into the row through that property.
        Stack(container).Named($"Member{index}").Width(260).With(view);
        return view;
    }
}

/// <summary>One of the club's members cheering the player on, with words or an emoji.</summary>
internal sealed class ClubMemberReactionView : Component
{
    /// <summary>
    /// Inner container of the slot, switched on and off by Init and Disable and animated by the
    /// goal-reached clip. It is not the node that the view itself sits on.
    /// </summary>
    public required Node MainContainer { get; init; }
    public required Label ClubMemberReactionPlayerName { get; init; }
    public required Label ClubMemberReactionTextMessage { get; init; }
    public required ItemIconImage ClubMemberReactionEmoji { get; init; }
    public required AvatarWidget ClubMemberReactionAvatar { get; init; }

    [Inject]
    private Frontend.App.Localization.L10N Texts { get; set; } = null!;

    /// <summary>
    /// Fills the slot and makes it visible. The reaction is read in two ways: with useEmoji it is
    /// an item id for the icon, otherwise a text key that the localization resolves into the label.
    /// </summary>
    public void Init(string playerName, string reaction, string avatarId, string? avatarFrameId, bool useEmoji)
    {
        MainContainer.Active = true;
        ClubMemberReactionAvatar.SetAvatar(avatarId);
        // The search includes inactive children so that a frame widget that is switched off is
        // found too. An avatar without one is left as it is.
        ClubMemberReactionAvatar
            .Node.GetInChildren<AvatarFrameWidget>(includeInactive: true)
            ?.SetAvatarFrame(avatarFrameId);
        ClubMemberReactionPlayerName.Text = playerName;
        // Text and emoji share one stack, so exactly one of them may be active or they would
        // overlap.
        ClubMemberReactionEmoji.Node.Active = useEmoji;
        ClubMemberReactionTextMessage.Node.Active = !useEmoji;
        if (useEmoji)
            ClubMemberReactionEmoji.SetItem(reaction);
        else
            Texts.SetText(ClubMemberReactionTextMessage, reaction);
    }

    public void Disable() => MainContainer.Active = false;
}

/// <summary>
/// Tells the member that the match reached the club's task: the task counts up to its goal, today's bonus shows,
/// and a few club mates cheer. The match's end waits until the player goes on, which only the button does.
/// </summary>
internal sealed class ClubsMissionGoalReachedScreenPresenter : UiPresenter<ClubsMissionGoalReachedScreenUiData>
{
    /// <summary>
    /// The trigger names are shared with the template's any-state transitions, so both sides must
    /// use these constants.
    /// </summary>
    public const string ShowTaskTrigger = "ShowTask";
    public const string ShowTaskCompletedTrigger = "ShowTaskCompleted";
    public const string ShowGoalReachedTrigger = "ShowGoalReached";
    /// <summary>
    /// Pause between the task-completed and the goal-reached trigger, which leaves the first clip
    /// time to be seen.
    /// </summary>
    private static readonly TimeSpan GoalReachedDelay = TimeSpan.FromMilliseconds(1500);

    /// <summary>
    /// Set when the flow starts and kept until Finish or the closing check clears it, so it stays
    /// true after the animations have ended and while the player looks at the result.
    /// </summary>
    private bool sequenceInProgress;
    private ClubsLeaguesBonusData? clubsLeaguesBonusData;

    public required Animator MainAnimator { get; init; }
    public required ClubsMissionTaskItemView ClubsMissionTaskItemView { get; init; }
    public required ClubsMissionStatusItemView ClubsMissionStatusItemView { get; init; }
    public required List<ClubMemberReactionView> ClubMemberReactionObjects { get; init; }
    public required GenericButton ContinueButton { get; init; }

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    internal bool SequenceInProgress => sequenceInProgress;

    /// <summary>A new task with the same kind and goal, counted to <paramref name="counter"/>.</summary>
    public static MissionsTaskProgress CopyMissionTaskProgress(MissionsTaskProgress task, int counter) =>
        new()
        {
            MissionType = task.MissionType,
            MissionParameters = task.MissionParameters,
            Objective = task.Objective,
            ObjectiveCounter = counter,
        };

    // Only the button closes it: the match's end waits for the player.
    public override bool BackButtonPressed() => true;

    protected override void OnSetUiData()
    {
        // Both assignments must come before InitFlow, which runs straight into ShowNextProgress up
        // to its first wait. That code reads the bonus, and when there is no task it calls Finish,
        // which lowers the flag; raising the flag afterwards would leave it up on a closed screen.
        clubsLeaguesBonusData = UiData.ClubsLeaguesBonusData;
        Clubs.SetShowingClubMissionReachedFlow(true);
        InitFlow();
    }

    private void InitFlow()
    {
        // Clearing first keeps a single Finish handler when UI data is set more than once. The
        // button is wired ahead of the guard below, so it works even when no new flow starts.
        ContinueButton.RemoveAllListeners();
        ContinueButton.Clicked += Finish;
        if (sequenceInProgress || IsClosing)
            return;
        sequenceInProgress = true;
        ShowNextProgress().Forget();
    }

    private void Finish()
    {
        sequenceInProgress = false;
        Clubs.SetShowingClubMissionReachedFlow(false);
        Close();
    }

    /// <summary>
    /// Prepares the views, starts the count and then fills the reaction slots. It is started
    /// without being awaited, so it handles its own exceptions.
    /// </summary>
    private async Task ShowNextProgress()
    {
        if (IsClosing)
        {
            sequenceInProgress = false;
            return;
        }
        try
        {
            // Empties the slots before the fetch, so no earlier member is shown while the
            // leaderboard loads.
            ClubMemberReactionObjects.ForEach(reaction => reaction.Disable());
            // Only the first daily task is used. Missing progress at any step and an empty task
            // list both fail the pattern and end the flow at once.
            if (Clubs.GetMyClubsMissionProgress()?.DailyMissionsProgress?.DailyTasks is not [var task, ..])
            {
                Log.Warning("No club missions progress found. Skipping Club Mission Goal Reached flow.");
                Finish();
                return;
            }

            // The count is staged from the objective and ignores the real counter: with a goal of
            // 20 it runs from 19 to 20. The callback continues with the completed and goal-reached
            // states.
            ClubsMissionTaskItemView.Show(
                new ClubMissionTaskUpdate(
                    CopyMissionTaskProgress(task, task.Objective - 1),
                    CopyMissionTaskProgress(task, task.Objective)
                ),
                () => OnContinue().Forget()
            );
            if (clubsLeaguesBonusData is { } bonus)
                ClubsMissionStatusItemView.Init(bonus);
            MainAnimator.SetTrigger(ShowTaskTrigger);

            var clubId = Clubs.GetMyClubInstance()?.ClubInfo.ClubId ?? "";
            var (members, _) = await Clubs.GetClubMemberLeaderboard(clubId);
            // The screen may have been destroyed during the wait, and its views must not be
            // touched then.
            if (IsDestroyed)
                return;
            var picked = ClubsMissionsExtension.GetRandomMemberData(
                members,
                Cloud.GetCurrentUserId() ?? "",
                ClubMemberReactionObjects.Count,
                Stage.Random
            );
            foreach (var (index, view) in ClubMemberReactionObjects.Index())
            {
                // A slot is filled only by a member with both a non-empty avatar and name. If two
                // members are picked for three slots, index 2 yields null and the third view is
                // disabled.
                if (
                    picked.ElementAtOrDefault(index) is
                    { Avatar: { Length: > 0 } avatar, Name: { Length: > 0 } name } member
                )
                {
                    // The reaction's own name decides how it is shown: if it contains "Emoji", in
                    // exactly that case, it is an icon, otherwise a text key.
                    var reaction = ClubsMissionsExtension.GetRandomMemberReaction(Stage.Random);
                    view.Init(
                        name,
                        reaction,
                        avatar,
                        member.AvatarFrame,
                        reaction.Contains("Emoji", StringComparison.Ordinal)
                    );
                }
                else
                    view.Disable();
            }
        }
        catch (Exception exception)
        {
            // A failure here, for example in the fetch, leaves the screen open. The continue
            // button was wired before the flow began, so the player can still leave.
            Log.Warning(" ---------- ClubsMissionGoalReachedScreenPresenter::ShowNextProgress " + exception.Message);
        }
    }

    private async Task OnContinue()
    {
        try
        {
            MainAnimator.SetTrigger(ShowTaskCompletedTrigger);
            // The delay runs on the injected time provider, so a controlled clock can drive it.
            // The screen can go away meanwhile, hence the check before the next trigger.
            await Task.Delay(GoalReachedDelay, Time);
            if (!IsDestroyed)
                MainAnimator.SetTrigger(ShowGoalReachedTrigger);
        }
        catch (Exception exception)
        {
            Log.Warning(" ---------- ClubsMissionGoalReachedScreenPresenter::OnContinue " + exception.Message);
        }
    }
}
