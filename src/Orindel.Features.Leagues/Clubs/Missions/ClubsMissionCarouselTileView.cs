/*
 * Shows the club's daily mission on a home screen tile and opens the club screen on a tap. While
 * enabled, the tile listens for membership, language, mission and league messages, each leading to
 * Refresh, which fetches the current task and passes it to Show. Show fills both states of the
 * tile and selects the one to display. The field previousTasksCount remembers the last progress
 * drawn, so that Show knows where an animation has to start.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.Clubs.Missions;

/// <summary>
/// The home screen's page of the club's mission of the day: the task with its bar and the time until the next one
/// while it runs, today's bonus once it is reached. The bar counts up to each new step but the last.
/// </summary>
internal sealed class ClubsMissionCarouselTileView : Component
{
    public const string Referrer = "HomeScreenFeatureTile";

    /// <summary>
    /// Progress at the last initial display or animation. Show does not update it when a later
    /// refresh finds the task completed.
    /// </summary>
    private int previousTasksCount;

    public required Label TaskTitle { get; init; }
    public required ProgressBarWidget ProgressBarWidget { get; init; }
    public required GenericButton ClubsMissionTileButton { get; init; }
    /// <summary>
    /// Switches between the running task and the completed one. Its layer names must match those
    /// given in Build, which creates both layers hidden.
    /// </summary>
    public required LayerComposition StatusLayerComposition { get; init; }
    public required ClubsMissionStatusItemView ClubsMissionStatusItemView { get; init; }
    public SimpleTimerTextWidget? TimerTextWidget { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IClubsService Clubs { get; set; } = null!;

    /// <summary>
    /// The button is looked up inside the finished tile, so the tile must contain one. Title and
    /// countdown do not wrap; their minimum sizes are 60 and 70 percent of their normal ones.
    /// </summary>
    public static Node Build() =>
        FeatureTileTemplates
            .FeatureTile(
                Palette.Teal,
                Emblem(MaterialIconKind.ShieldAccount, Palette.Berry, 88),
                Small("HomeScreen.Tiles.ClubMission").Tint(Palette.Mist),
                Strong(out var title)
                    .Do(_ => title.Style = title.Style with { MinSize = title.Style.Size * 0.6f, Wraps = false }),
                Row(
                        Meter(out var progress, height: 26).Size(110, 26),
                        Small(out var left)
                            .Tint(Palette.Gold)
                            .Do(_ => left.Style = left.Style with { MinSize = left.Style.Size * 0.7f, Wraps = false })
                            .Countdown(out var timer)
                    )
                    .Gap(8)
                    .Hidden()
                    .As(out var active),
                ClubsMissionStatusItemView.BuildCompact(out var status).Hidden().As(out var completed)
            )
            .With(
                new LayerComposition(
                    new Layer(ClubsConstants.ClubsMissionActiveLayerName, active),
                    new Layer(ClubsConstants.ClubsMissionCompleteLayerName, completed)
                ),
                out var layers
            )
            .As(out var tile)
            .With(
                new ClubsMissionCarouselTileView
                {
                    TaskTitle = title,
                    ProgressBarWidget = progress,
                    ClubsMissionTileButton = tile.GetInChildren<GenericButton>()!,
                    StatusLayerComposition = layers,
                    ClubsMissionStatusItemView = status,
                    TimerTextWidget = timer,
                }
            );

    protected override void OnEnabled()
    {
        // Passes initial as true so that progress made while the tile was disabled is drawn as it
        // stands, without an animation.
        Refresh(initial: true);
        ClubsMissionTileButton.Clicked += OnTap;
        Bus.Subscribe<ClubsMessages.MembershipUpdated>(_ => Refresh(initial: false), this);
        Bus.Subscribe<LocalizationMessages.LanguageChanged>(_ => Refresh(initial: false), this);
        Bus.Subscribe<ClubsMessages.ClubsMissionUpdated>(_ => Refresh(initial: false), this);
        Bus.Subscribe<LeaguesMessages.ParticipantInfoUpdated>(OnParticipantInfoUpdated, this);
    }

    protected override void OnDisabled()
    {
        // Undoes what OnEnabled set up; otherwise enabling the tile again would add a second tap
        // handler and one tap would open the screen twice.
        Bus.UnsubscribeAll(this);
        ClubsMissionTileButton.Clicked -= OnTap;
    }

    private void OnTap() => Clubs.OpenClubMainScreen(Referrer);

    private void OnParticipantInfoUpdated(LeaguesMessages.ParticipantInfoUpdated message)
    {
        // Reacts only to the player's own club in the clubs league, as the bonus shown on
        // completion comes from league data. HasClub is checked before the membership's club id is
        // read.
        if (
            Clubs.HasClub()
            && message.League.LeagueId == LeagueIds.Clubs
            && message.League.ParticipantId == Clubs.GetMembership().ClubId
        )
            Refresh(initial: false);
    }

    private void Refresh(bool initial)
    {
        // Without a daily task the tile keeps what it last showed.
        if (Clubs.GetMyClubsMissionDailyTaskData() is { } status)
            Show(status, Clubs.GetMyClubsLeaguesBonusData(), initial);
    }

    /// <summary>Shows a day's task; the first time as it stands, later counting the bar up from the last step.</summary>
    internal void Show(ClubsMissionStatusData status, ClubsLeaguesBonusData? bonus, bool initial)
    {
        TaskTitle.Text = status.TaskText;
        // Sets the bar to its final value first; an animation further down then replays the step
        // from the old value.
        ProgressBarWidget.InitTextTemplate(status.MissionProgress, status.MissionGoal, "{0}/{1}");
        TimerTextWidget?.SetEndTime(status.DailyTasksReset);
        // Completion is decided by progress alone, so the tile switches layers even if there is no
        // bonus data; the bonus view is then not filled.
        var completed = status.MissionProgress >= status.MissionGoal;
        StatusLayerComposition.SetActiveLayer(
            completed ? ClubsConstants.ClubsMissionCompleteLayerName : ClubsConstants.ClubsMissionActiveLayerName
        );
        if (completed && bonus is not null)
            ClubsMissionStatusItemView.Init(bonus);

        // With a goal of 10 and a first display at 3, an update to 5 animates from 3 to 5 and
        // stores 5. A language change at 5 animates nothing, as the progress is the same. Reaching
        // 10 switches to the completed layer without an animation, since the bar belongs to the
        // other layer.
        if (initial)
            previousTasksCount = status.MissionProgress;
        else if (status.MissionProgress != previousTasksCount && !completed)
        {
            ProgressBarWidget.AnimateProgress(
                previousTasksCount,
                status.MissionProgress,
                status.MissionGoal,
                0,
                0.5f,
                "{0}/{1}"
            );
            // Stored at once, without waiting for the animation, so a further message with the
            // same progress does not start it again.
            previousTasksCount = status.MissionProgress;
        }
    }
}
