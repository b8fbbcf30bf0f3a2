/*
 * Shows the club's daily mission task as a row with its text, a count bar and a status icon.
 * SetData binds it to live data: it subscribes to the mission messages, and their handlers read
 * the task anew from Clubs and pass it to Animate, which moves the bar on from
 * previousMissionProgress. Show is the other way in: it plays one timed count between two given
 * states and then runs a callback. sequenceRunning and onHidden tie that count to the home screen
 * message, which can release the waiting caller early.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Features.Leagues.Clubs.Missions;

/// <summary>
/// The club's task of the day: a row above the members that follows the task's progress, and on the goal-reached
/// screen the last step counted up to the goal. A tap explains the club mission.
/// </summary>
internal sealed class ClubsMissionTaskItemView : EnhancedScrollerCellView<ClubsMissionStatusData>
{
    /// <summary>
    /// Filled with the progress and then the goal, so 3 of 10 reads 3/10.
    /// </summary>
    private const string CountTemplate = "{0}/{1}";
    private const float AnimationSeconds = 0.5f;
    /// <summary>
    /// Show waits 0.8 s and then counts for 1 s, so its callback comes about 1.8 s after the call
    /// unless the home screen is entered first.
    /// </summary>
    private const double ShowDelaySeconds = 0.8;
    private const double CountUpSeconds = 1;

    /// <summary>
    /// The count Animate last moved the bar to; it starts at 0, so a first bind at 3 of 10 runs the
    /// bar from 0 to 3.
    /// </summary>
    private int previousMissionProgress;
    private Sequence? sequence;
    private Action? onHidden;
    private bool sequenceRunning;
    private bool isCompleted;
    private Action<ScreenMessages.OnTriggerEnterHomeScreen>? homeScreenHandler;

    public required List<Label> TaskTexts { get; init; }
    public required ProgressBarWidget ProgressBarWidget { get; init; }
    public GenericButton? TaskInfoButton { get; init; }
    public required LayerComposition StatusLayerComposition { get; init; }

    /// <summary>A copy for show, as on the goal-reached screen: a tap does nothing.</summary>
    public bool IsShowcaseItem { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private AudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private UiClubsCatalog Views { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    internal bool SequenceRunning => sequenceRunning;

    /// <summary>The row in the member list; a tap explains the club mission.</summary>
    public static Node Build() => Build(out _, showcase: false);

    /// <param name="showcase">A copy for show: no tap, and the count is driven by <see cref="Show"/>.</param>
    public static Node Build(out ClubsMissionTaskItemView view, bool showcase)
    {
        // The icons start hidden, as SetActiveLayer picks the visible one when data is bound.
        var unfinished = Icon(MaterialIconKind.ProgressClock, 48).Tint(Palette.Sky).Hidden();
        var completed = Icon(MaterialIconKind.CheckDecagram, 56).Tint(Palette.Go).Hidden();
        var collected = Icon(MaterialIconKind.GiftOpen, 56).Tint(Palette.Gold).Hidden();
        var content = Row(
                Emblem(MaterialIconKind.ShieldAccount, Palette.Berry, 96),
                Column(
                        Small("Clubs.Mission.TaskOfTheDay").Left().Wide(),
                        Strong(out var task).Left().Wrapping().Wide(),
                        Meter(out var progress)
                    )
                    .Gap(6)
                    .Flex(),
                Stack(unfinished, completed, collected).Size(64)
            )
            .Gap(24)
            .Pad(24, 12)
            .Wide();
        return ListRow(Palette.Sky.Lighter(0.6f), Pressable(out var info, content).Flex())
            .Named("ClubMissionRow")
            .Wide()
            .With(
                new ClubsMissionTaskItemView
                {
                    TaskTexts = [task],
                    ProgressBarWidget = progress,
                    TaskInfoButton = info,
                    IsShowcaseItem = showcase,
                    StatusLayerComposition = new(
                        new Layer(ClubsConstants.ClubsMissionOngoingLayerName, unfinished),
                        new Layer(ClubsConstants.ClubsMissionCompleteLayerName, completed),
                        new Layer(ClubsConstants.ClubsMissionCollectedLayerName, collected)
                    ),
                },
                out view
            );
    }

    public override void SetData(ClubsMissionStatusData status)
    {
        // A row can be bound again, so its old subscriptions go first; otherwise one message would
        // run a handler for each bind.
        Bus.UnsubscribeAll(this);
        Bus.Subscribe<ClubsMessages.ClubsMissionUpdated>(_ => Animate(Clubs.GetMyClubsMissionDailyTaskData()), this);
        Bus.Subscribe<ClubsMessages.ClubMissionProgressUpdated>(
            _ => Animate(Clubs.GetMyClubsMissionDailyTaskData()),
            this
        );
        TaskTexts.ForEach(text => text.Text = status.TaskText);
        ProgressBarWidget.InitTextTemplate(
            status.MissionProgress,
            status.MissionGoal,
            CountTemplate,
            false,
            AnimationSeconds
        );
        if (TaskInfoButton is { } info)
        {
            // Taking the handler off before adding it keeps a single OnTap however often the row
            // is bound; on the first bind there is nothing to take off.
            info.Clicked -= OnTap;
            info.Clicked += OnTap;
        }

        var unfinished = status.MissionProgress < status.MissionGoal;
        // Collected wins over the count: 5 of 5 shows the complete layer, 4 of 5 the ongoing one,
        // and a collected task its own layer whatever the numbers.
        StatusLayerComposition.SetActiveLayer(
            status.Collected ? ClubsConstants.ClubsMissionCollectedLayerName
            : unfinished ? ClubsConstants.ClubsMissionOngoingLayerName
            : ClubsConstants.ClubsMissionCompleteLayerName
        );
        // A finished or collected task keeps the count that InitTextTemplate has just set; only an
        // open one is run up from the previous count.
        if (!status.Collected && unfinished)
            Animate(status);
    }

    /// <summary>Counts the bar from the old counter to the new one, then tells <paramref name="hidden"/> once.</summary>
    public void Show(ClubMissionTaskUpdate update, Action? hidden)
    {
        sequenceRunning = true;
        onHidden = hidden;
        sequence?.Kill();

        var (before, after) = (update.OldTaskProgress, update.NewTaskProgress);
        // The text comes from the new state while the bar starts at the old one, so going from 3
        // to 5 of 10 the row opens at 3/10. The old goal stays the maximum throughout the count.
        var text = Missions.GetMissionText(after);
        TaskTexts.ForEach(label => label.Text = text);
        RefreshValues(before.ObjectiveCounter, before.Objective);
        isCompleted = after.ObjectiveCounter == after.Objective;
        sequence = Tweens
            .Sequence()
            .AppendInterval(ShowDelaySeconds)
            .AppendCallback(() => Audio.PlaySfx(Sounds.MissionsTaskProgress))
            .Append(
                Tweens.Count(
                    before.ObjectiveCounter,
                    after.ObjectiveCounter,
                    CountUpSeconds,
                    value => RefreshValues(value, before.Objective)
                )
            )
            .OnComplete(() =>
            {
                sequenceRunning = false;
                RunHidden();
            })
            .SetLink(Node);
    }

    public void RefreshValues(int value, int maximum) =>
        ProgressBarWidget.InitTextTemplate(value, maximum, CountTemplate);

    protected override void OnEnabled()
    {
        // Kept in a field because OnDisabled must hand the bus the same delegate; a new lambda
        // would not match it.
        homeScreenHandler = _ => OnEnterHomeScreen();
        Bus.Subscribe(homeScreenHandler, this);
    }

    protected override void OnDisabled()
    {
        if (homeScreenHandler is not null)
            Bus.Unsubscribe(homeScreenHandler, this);
        homeScreenHandler = null;
    }

    private void Animate(ClubsMissionStatusData? status)
    {
        // Null data and an unchanged count are ignored, so two messages about the same step move
        // the bar once.
        if (status is null || status.MissionProgress == previousMissionProgress)
            return;
        ProgressBarWidget.AnimateProgress(
            previousMissionProgress,
            status.MissionProgress,
            status.MissionGoal,
            0,
            AnimationSeconds,
            CountTemplate
        );
        previousMissionProgress = status.MissionProgress;
    }

    /// <summary>The lobby takes the screen: whoever waits for the count goes on now.</summary>
    private void OnEnterHomeScreen()
    {
        if (!sequenceRunning)
            return;
        // The count itself is not stopped; when it completes it calls RunHidden again, which finds
        // nothing left to run.
        RunHidden();
        sequenceRunning = false;
    }

    private void OnTap()
    {
        if (!IsShowcaseItem)
            Ui.Open(Views.ClubsMissionInfoPopup, UiCanvasList.Popups);
    }

    private void RunHidden()
    {
        // Cleared before the call, so the callback runs once even when both the home screen and
        // the end of the count get here, and a callback that calls Show again does not lose the
        // new one.
        var hidden = onHidden;
        onHidden = null;
        hidden?.Invoke();
    }
}
