/*
 * Builds and drives two club screens: one that celebrates a reached goal and one that shows task
 * progress as a toast. The goal screen shows the bonus and plays a sound as soon as its data is
 * set, then fills the member slots once the leaderboard arrives; the service flag for the flow
 * stays up until the screen closes. The progress screen takes one update at a time from the clubs
 * service's queue, shows it for a fixed time and then looks for the next. Messages from the bus
 * only prompt it to look, and the queue holds the data.
 */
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
    /// <summary>
    /// Number of member slots built. The presenter counts the views it finds in the row, so it
    /// follows this value without using it.
    /// </summary>
    public const int MembersShown = 3;

    /// <summary>
    /// The member views are not handed over one by one. The presenter receives the row that holds
    /// them and searches it for the views, so they must stay inside that row.
    /// </summary>
    public static Node Build() =>
        Dimmed(
                Confetti(),
                Title("Clubs.Mission.GoalReached.Headline"),
                Emblem(MaterialIconKind.ShieldStar, Palette.Berry, 200).Pulsing(),
                ClubsMissionStatusItemView.Build(out var status, withInfo: false),
                Row([
                        .. Enumerable
                            .Range(0, MembersShown)
                            .Select(index =>
                                Column(
                                        Avatar(out var avatar, 112),
                                        Small(out var name),
                                        Caption(out var reaction),
                                        ItemIcon(out var emoji, 56)
                                    )
                                    .Gap(4)
                                    .Named($"Member{index}")
                                    .With(
                                        new ClubMemberReactionView
                                        {
                                            ClubMemberReactionAvatar = avatar,
                                            ClubMemberReactionPlayerName = name,
                                            ClubMemberReactionTextMessage = reaction,
                                            ClubMemberReactionEmoji = emoji,
                                        }
                                    )
                            ),
                    ])
                    .Gap(48)
                    .As(out var members),
                PrimaryButton(out var next, "Generic.Continue")
            )
            .With(
                new ClubsMissionGoalReachedScreenPresenter
                {
                    ClubsMissionStatusItemView = status,
                    MembersContainer = members,
                    ContinueButton = next,
                }
            );
}

/// <summary>One of the club's members cheering the player on, with words or an emoji.</summary>
internal sealed class ClubMemberReactionView : Component
{
    public required AvatarWidget ClubMemberReactionAvatar { get; init; }
    public required Label ClubMemberReactionPlayerName { get; init; }
    public required Label ClubMemberReactionTextMessage { get; init; }
    public required Frontend.Ui.Kit.Items.ItemIconImage ClubMemberReactionEmoji { get; init; }

    /// <summary>
    /// Fills one slot from a leaderboard entry. A missing name becomes empty text, and the reaction
    /// is either an item id or a text key, depending on its prefix.
    /// </summary>
    public void Show(ClubMemberLeaderboardEntry member, string reaction, Frontend.App.Localization.L10N texts)
    {
        ClubMemberReactionAvatar.SetAvatar(member.Avatar);
        ClubMemberReactionPlayerName.Text = member.Name ?? "";
        // An ordinal prefix test, so case matters. A reaction that starts with Clubs_Emoji_ goes
        // to the icon unchanged, and any other is looked up as text.
        var isEmoji = reaction.StartsWith("Clubs_Emoji_", StringComparison.Ordinal);
        // The two flags are opposites, so the slot shows either words or an emoji and nothing
        // remains from an earlier reaction.
        ClubMemberReactionTextMessage.Node.Active = !isEmoji;
        ClubMemberReactionEmoji.Node.Active = isEmoji;
        if (isEmoji)
            ClubMemberReactionEmoji.SetItem(reaction);
        else
            ClubMemberReactionTextMessage.Text = texts.GetText(reaction);
    }
}

/// <summary>
/// Tells the member that the match reached the club's task, with the club's bonus of the day and a few club mates
/// cheering; the match's end waits until the player goes on.
/// </summary>
internal sealed class ClubsMissionGoalReachedScreenPresenter : UiPresenter<ClubsMissionGoalReachedScreenUiData>
{
    public required ClubsMissionStatusItemView ClubsMissionStatusItemView { get; init; }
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

    /// <summary>
    /// The back button leaves the screen through the same Close as the continue button.
    /// </summary>
    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    /// <summary>
    /// Wired on load and not with the UI data, so setting new data does not add a second handler.
    /// </summary>
    protected override void OnLoaded() => ContinueButton.Clicked += Close;

    protected override void OnSetUiData()
    {
        // Raised here and lowered in OnClosed. Since both ways out call Close, neither has to
        // lower the flag itself.
        Clubs.SetShowingClubMissionReachedFlow(true);
        ClubsMissionStatusItemView.Init(UiData.ClubsLeaguesBonusData);
        Audio.PlaySfx(Sounds.Promotion);
        // Not awaited, so the bonus and the sound do not wait for the leaderboard.
        ShowMembers().Forget();
    }

    protected override void OnClosed() => Clubs.SetShowingClubMissionReachedFlow(false);

    private async Task ShowMembers()
    {
        // Inactive views must be included, because the next line hides them and a later call would
        // otherwise find none.
        var reactions = MembersContainer.GetAllInChildren<ClubMemberReactionView>(includeInactive: true);
        // All slots are hidden before the wait, so none appears empty while the leaderboard loads.
        reactions.ForEach(view => view.Node.Active = false);
        // Asks for as many members as there are slots. The loop below indexes the slots by member
        // position, so it relies on getting no more than that.
        var members = ClubsMissionsExtension.GetRandomMemberData(
            await Clubs.GetMyClubMemberLeaderboard(),
            Cloud.GetCurrentUserId() ?? "",
            reactions.Count,
            Stage.Random
        );
        // Only slots with a member are switched on: with two members, slots 0 and 1 appear and
        // slot 2 stays hidden.
        foreach (var (index, member) in members.Index())
        {
            reactions[index].Node.Active = true;
            reactions[index].Show(member, ClubsMissionsExtension.GetRandomMemberReaction(Stage.Random), Texts);
        }
    }
}

internal static class ClubsMissionProgressScreenTemplate
{
    /// <summary>
    /// The overlay lets clicks through and the toast starts hidden, so the open screen is not
    /// noticeable until ShowNext activates the toast.
    /// </summary>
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
    /// <summary>
    /// Time from showing a toast to hiding it. The bar's animation runs within this time and does
    /// not extend it.
    /// </summary>
    private const double ShowSeconds = 2.4;
    /// <summary>
    /// True while a toast is up. Messages that arrive meanwhile take nothing from the queue; the
    /// end of the toast looks there again.
    /// </summary>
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
        // Clears earlier subscriptions so that opening again does not handle each message twice.
        Bus.UnsubscribeAll(this);
        Bus.Subscribe<ClubsMessages.ClubMissionProgressUpdated>(_ => ShowNext(), this);
        // The new value in the message is not read, because ShowNext asks the service for the
        // current state itself.
        Bus.Subscribe<ClubsMessages.TaskUpdateVisualizationChanged>(_ => ShowNext(), this);
        // Shows an update that was already waiting before the screen opened.
        ShowNext();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Shows the next queued update, if that is allowed now. It may be called at any time, since it
    /// returns without effect when a toast is up, the display is off or the queue is empty.
    /// </summary>
    private void ShowNext()
    {
        // The dequeue must stay last: the conditions stop at the first true one, so an update
        // leaves the queue only when it will be shown. Tested earlier, it could be removed and
        // lost.
        if (showing || !Clubs.TaskUpdateVisualizationEnabled || !Clubs.MissionTaskUpdates.TryDequeue(out var update))
            return;
        showing = true;
        Toast.Active = true;
        TaskText.Text = ClubsMissionsExtension.GetMissionText(update.NewTaskProgress, Texts);
        // The goal comes from the new progress and serves both ends of the count: from 3 to 4 with
        // a goal of 5, the bar starts at 3/5 and moves towards 4/5.
        var (from, to, goal) = (
            update.OldTaskProgress.ObjectiveCounter,
            update.NewTaskProgress.ObjectiveCounter,
            update.NewTaskProgress.Objective
        );
        ProgressBar.InitTextTemplate(from, goal, "{0}/{1}");
        ProgressBar.AnimateProgress(from, to, goal, 0.4f, 0.8f, "{0}/{1}");
        // Keeps the chain going without a loop. The flag has to be cleared before ShowNext, or its
        // guard would return at once. If the display was switched off meanwhile, the chain stops
        // here and the remaining updates stay queued until a message starts it again.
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
