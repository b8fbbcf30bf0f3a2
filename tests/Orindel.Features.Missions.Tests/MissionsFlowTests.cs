/*
 * Plays the missions feature through a headless app, from the server's answers to what the badges,
 * toasts and screen show. The constructor brings a fresh app to the lobby for each test, and
 * Dispose ends it. Tests move tasks with cheat functions, then poll with Until, because the client
 * learns of server changes only as the app is stepped. Await and Answer turn a server call into a
 * checked result in the same way. A test must wait for the daily progress to arrive before it
 * reads Tasks.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Missions.Cheats;
using Orindel.Features.Missions.Screens;
using Orindel.Features.Missions.Toasts;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Features.Missions.Badges;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.RewardTiles;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Features.Missions.Tests;

public sealed class MissionsFlowTests : IDisposable
{
    private readonly HeadlessApp app = new(
        new Options { Game = GameId.VivurOv, Environment = EnvironmentId.Development.Reference },
        new Veteran { Level = 6 }
    );

    // The cheats that move the missions along run only outside production.
    public MissionsFlowTests()
    {
        // The order matters: the environment is chosen first, then the guest signs in, and only
        // then can the lobby be reached.
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
    }

    /// <summary>
    /// Screens are known by the presenter's name without its suffix, so MissionsScreenPresenter
    /// gives MissionsScreen.
    /// </summary>
    private static readonly string Screen = nameof(MissionsScreenPresenter)[..^"Presenter".Length];

    private IMissionsClientService Missions => app.Resolve<IMissionsClientService>();
    private MissionsCheatFunctions Cheats => app.Resolve<MissionsCheatFunctions>();
    /// <summary>
    /// Read from the service at each use, so a condition polled by Until sees the newest progress
    /// and not an old copy.
    /// </summary>
    private MissionsProgress Progress => Missions.GetMissionsProgress();
    /// <summary>
    /// Throws while the daily progress is null, hence the waits at the start of the tests.
    /// </summary>
    private List<MissionsTaskProgress> Tasks => Progress.DailyMissionsProgress!.DailyTasks;
    private long Chips =>
        app.Resolve<IInventoryService>().Inventory.Where(item => item.Id == ItemConstants.SC).Sum(item => item.Amount);

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATaskPaysOnceAndItsPointsPayABarRewardOnce()
    {
        app.Until(() => Progress is { CurrentSeasonProgress: not null, DailyMissionsProgress.DailyTasks.Count: 3 });
        // The first list holds task indexes and the second the share of each objective to reach: 1
        // completes a task, 0.5 leaves it halfway.
        Await(Cheats.SetTaskProgress([0, 1, 2], [1, 1, 1]));
        app.Until(() => Tasks.All(task => task.IsCompleted()));
        app.Until(() => Badge<MissionsFeatureNotificationBadgeWidget>() == "3");

        Missions.OpenMissionsScreen("Test");
        app.Until(() => app.IsOpen(nameof(MissionsScreenPresenter)[..^"Presenter".Length]));
        Assert.True(Missions.VisitedMissionsScreenThisSession);

        foreach (var index in new[] { 0, 1, 2 })
        {
            var chips = Chips;
            // Asking for an interactable button makes sure the tile already shows the task as
            // collectable before it is clicked.
            var tile = app.Find<MissionsTaskView>(view => view.Mission == Tasks[index] && view.TileButton.Interactable);
            // What a task pays is what its tile shows, and no more.
            var shown = tile.ItemBoxWidget.Select(box => box.GetItem()).OfType<Item>().Select(item => item.Id);
            // Ids are compared without repeats, so several boxes or rewards of one item count
            // once; amounts are not compared here.
            Assert.Equal(Tasks[index].Rewards.Select(item => item.Id).Distinct(), shown.Distinct());
            app.Click(tile.TileButton);
            app.Until(() => Tasks[index].IsCollected);
            // Gives a late payment time to arrive, so the unchanged balance below means something:
            // tasks pay points towards the bar, not chips.
            app.Wait(1);
            Assert.Equal(chips, Chips);
            Assert.False(app.Find<MissionsTaskView>(view => view.Mission == Tasks[index]).TileButton.Interactable);
        }

        // 40 + 60 + 50 points pass the first step of 100.
        var bar = Progress.CurrentSeasonProgress!;
        Assert.Equal((2, 50), (bar.BarRank.Rank, bar.BarRank.Points));
        // The pending entry is the rank reached, 2, though the reward waiting is that of the first
        // step, SelectedRewards[0].
        Assert.Equal([2], bar.PendingBarRewards);
        app.Until(() => Badge<MissionsPendingBarRewardsNotificationBadgeWidget>() == "1");

        var before = Chips;
        app.Click(app.Find<MissionsScreenPresenter>().PageTwoButton);
        var first = app.Find<GenericRewardTileWidget>(tile =>
            tile.TileCompletionState == RewardTileCompletionState.Completed
        );
        app.Click(first.Button);
        app.Until(() => Progress.CurrentSeasonProgress!.PendingBarRewards.Count == 0);
        app.Until(() => Chips == before + bar.SelectedRewards[0].Reward[0].Amount);

        // The next two calls ask again for rewards already collected and must be refused, so the
        // app is told beforehand to expect errors.
        app.ExpectsErrors = true;
        Assert.NotEqual(RequestErrorCode.Success, Answer(app.Resolve<MissionsFunctions>().CollectMissionsBarReward(1)));
        Assert.NotEqual(RequestErrorCode.Success, Answer(app.Resolve<MissionsFunctions>().CollectMissionTaskReward(0)));
        app.Wait(1);
        // The balance still holds exactly one bar reward after the refused calls.
        Assert.Equal(before + bar.SelectedRewards[0].Reward[0].Amount, Chips);
    }

    [Fact]
    public void TheToastsCountEveryMovedTaskOneAtATime()
    {
        app.Until(() => Progress.DailyMissionsProgress is not null);
        Assert.True(Missions.TaskUpdateVisualizationEnabled);
        // One task is moved halfway and one is completed, so the run has to cover an unfinished
        // task as well as a finished one.
        Await(Cheats.SetTaskProgress([0, 1], [0.5f, 1]));
        app.Until(() => Missions.TaskUpdateVisualizationActive, what: "a run of toasts");
        app.Until(() => app.Shows(Missions.GetMissionText(Tasks[0])));
        // The run is over when no toast is active and the queue is empty; the longer limit leaves
        // room for both toasts to play.
        app.Until(() => !Missions.TaskUpdateVisualizationActive && Missions.MissionTaskUpdates.Count == 0, seconds: 20);
    }

    [Theory]
    [InlineData(0.15)] // a busy device's frames
    [InlineData(0.02)]
    public void AToastRestsOnTheCountThatTheTaskReachedBeforeItLeaves(double frame)
    {
        app.Until(() => Progress.DailyMissionsProgress is not null);
        // The toast is checked on a task that counts chips. If the day held no such task, the
        // index would be -1 and the next line would throw.
        var chips = Tasks.FindIndex(task => task.MissionType == MissionTypes.GameRewardItem);
        var objective = Tasks[chips].Objective;
        Await(Cheats.SetTaskProgress([chips], [0.25f]));
        var toast = app.Find<MissionsTaskProgressView>(view => view.Node.ActiveInHierarchy);
        app.Until(() => toast.AnimatorController.StateName == "Shown");

        // A quarter of the objective was set, so an objective of 10,000 should read 2,500/10,000
        // with English separators.
        var reached = $"{objective / 4:n0}/{objective:n0}";
        var (shown, restedFor) = ("", 0.0);
        // Samples the text once per frame until the toast leaves the Shown state. Any other text
        // sets the time back to zero, so what remains is the unbroken rest just before leaving. To
        // reach 0.25 s takes two frames of 0.15 s or thirteen of 0.02 s.
        while (toast.AnimatorController.StateName == "Shown")
        {
            shown = toast.ProgressBarWidget.Text!.PlainText;
            restedFor = shown == reached ? restedFor + frame : 0;
            app.Host.Skip(TimeSpan.FromSeconds(frame));
        }
        Assert.Equal("Hiding", toast.AnimatorController.StateName);
        Assert.True(restedFor >= 0.25, $"The toast read {shown} for {restedFor:0.00} s as it left, not {reached}.");
    }

    [Fact]
    public void AToastReadsItsTaskInTheLanguageSwitchedTo()
    {
        app.Until(() => Progress.DailyMissionsProgress is not null);
        Await(Cheats.SetTaskProgress([0], [0.5f]));
        var toast = app.Find<MissionsTaskProgressView>();
        // Kept before the switch, both to know that the toast is up in English and to compare with
        // afterwards.
        var english = Missions.GetMissionText(Tasks[0]);
        app.Until(() => toast.MissionText.Text == english);

        app.Host.Run(app.Resolve<ILocalizationService>().SwitchLanguage(LanguageId.German, saveToPlayerPrefs: false));

        // Without this check the next one could pass on a text that never changed language.
        Assert.NotEqual(english, Missions.GetMissionText(Tasks[0]));
        // There is no wait here: the toast already on show must have its new text as soon as the
        // switch has finished.
        Assert.Equal(Missions.GetMissionText(Tasks[0]), toast.MissionText.Text);
    }

    [Fact]
    public void ANewBarIsShownAsItStandsAndNotClimbedFromTheOldRank()
    {
        app.Until(() => Progress.CurrentSeasonProgress is not null);
        Await(Cheats.SetTaskProgress([0, 1, 2], [1, 1, 1]));
        app.Until(() => Tasks.All(task => task.IsCompleted()));
        // The tasks are collected by direct calls while the screen is closed, so the screen first
        // opens on a bar already at rank 2.
        foreach (var index in new[] { 0, 1, 2 })
            Await(app.Resolve<MissionsFunctions>().CollectMissionTaskReward(index));
        app.Until(() => Progress.CurrentSeasonProgress!.BarRank.Rank == 2);

        Missions.OpenMissionsScreen("Test");
        var screen = app.Find<MissionsScreenPresenter>();
        // Lets the opened screen settle at the old rank before the season changes under it.
        app.Wait(3);
        var counter = Progress.SeasonCounter;
        Await(Cheats.NextSeason());
        app.Until(() => Progress.SeasonCounter == counter + 1);
        // Kept short on purpose: a bar still animating from the old rank would not yet read 0/100.
        app.Wait(0.1);
        Assert.Equal("0/100", screen.MissionsProgressBarWidget.Progressbar.Text!.PlainText);
        Assert.All(Tasks, task => Assert.Equal(0, task.ObjectiveCounter));
    }

    // A closed screen stays made for its next opening; it must not rebuild its tiles at every update.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClosedScreenBuildsNoTilesAsTheTasksMoveAndShowsThemWhenOpenedAgain(bool onRewardsPage)
    {
        app.Until(() => Progress is { CurrentSeasonProgress: not null, DailyMissionsProgress.DailyTasks.Count: 3 });
        Missions.OpenMissionsScreen("Test");
        app.Until(() => app.IsOpen(Screen));
        var screen = app.Find<MissionsScreenPresenter>();
        // In this case the screen is closed while on its second page, so the rewards list is
        // covered as well as the tasks list.
        if (onRewardsPage)
            app.Click(screen.PageTwoButton);
        screen.BackButtonPressed();
        app.Until(() => !app.IsOpen(Screen));

        var lists = new[]
        {
            screen.MissionsTasksPresenter.ListContainer,
            screen.MissionsRewardsPresenter.ListContainer,
        };
        // Copies the children now, because the live lists would otherwise be compared with
        // themselves. A rebuilt tile would be a different child and fail the comparison.
        var built = lists.Select(list => list.Children.ToList()).ToList();
        Await(Cheats.SetTaskProgress([0], [1]));
        app.Until(() => Tasks[0].IsCompleted());
        app.Wait(0.5);
        Assert.Equal(built, lists.Select(list => list.Children.ToList()));

        Missions.OpenMissionsScreen("Test");
        app.Until(() => app.IsOpen(Screen));
        // Finding the button interactable shows that the reopened screen has caught up with the
        // task completed while it was closed.
        Assert.True(app.Find<MissionsTaskView>(view => view.Mission == Tasks[0]).TileButton.Interactable);
    }

    /// <summary>The stage runs the call, so it is waited for by stepping the stage.</summary>
    private RequestErrorCode? Answer(Task<BackendResponse<EmptyPayload>?> call)
    {
        // Blocking on the task would stall, since nothing else would step the app. Once it is
        // complete, GetResult returns at once or rethrows its failure; a null response gives null,
        // which is not Success.
        app.Until(() => call.IsCompleted);
        return call.GetAwaiter().GetResult()?.ErrorCode;
    }

    private void Await(Task<BackendResponse<EmptyPayload>?> call) =>
        Assert.Equal(RequestErrorCode.Success, Answer(call));

    /// <summary>
    /// Returns the text of the first badge of this type whose container is active, or null when
    /// none is, so callers can keep polling until it appears.
    /// </summary>
    private string? Badge<T>()
        where T : MissionsBadgeWidget =>
        app
            .Stage.Scenes.FindAll<T>(includeInactive: false)
            .Select(badge => badge.NotificationContainer)
            .FirstOrDefault(badge => badge.Node.ActiveInHierarchy)
            ?.Text.PlainText;
}
