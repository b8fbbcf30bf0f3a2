/*
 * Shows the missions screens with progress that is written on the server and reaches the client
 * from there. Progress does this for three of the samples: it waits until daily tasks exist, edits
 * the stored document and gives the client a moment to take up the change. The samples then differ
 * in what they wait for, either the toasts to finish, one toast to reach its count, or the rewards
 * page to open. The unlock popup needs no progress and is opened directly.
 */
using Orindel.Driving;
using Orindel.Features.Missions.Screens;
using Orindel.Features.Missions.Toasts;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;

namespace Orindel.Gallery.Samples;

/// <summary>Missions: the day's tasks, the bar's rewards and the unlock popup.</summary>
public sealed class MissionsSamples : ISampleSet
{
    // Past the unlock popup, which has a sample of its own.
    private static readonly Veteran AtMissions = new()
    {
        Level = 6,
        Also = call =>
            call.Store.Edit<Dictionary<string, object>>(
                UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId)
            )[UserPrefsConstants.UserPrefsKeys.SeenMissionsOnboarding] = true,
    };
    /// <summary>
    /// Shared by the samples below, so they appear for the same games.
    /// </summary>
    private static readonly GameId[] Shown = [GameId.VivurOv, GameId.Romme];

    public IEnumerable<Sample> Samples =>
        [
            new AppSample("MissionsScreen", OpenTasks)
            {
                Player = AtMissions,
                Games = Shown,
                Spoils = true,
            },
            new AppSample("MissionsScreen_Rewards", OpenRewards)
            {
                Player = AtMissions,
                Games = Shown,
                Spoils = true,
            },
            new AppSample("MissionsProgressScreen", ShowToast)
            {
                Player = AtMissions,
                Games = Shown,
                Spoils = true,
                // The toast stays only a moment on its count.
                Settle = 0,
            },
            new AppSample(
                "MissionsUnlockOnboardingPopup",
                app =>
                    app.Open(
                        views => views.MissionsUnlockOnboardingPopup,
                        new MissionsUnlockOnboardingPopupUiData(null)
                    )
            )
            {
                // This player already has the popup marked as seen, so the one on show is the one
                // opened by hand above.
                Player = AtMissions,
                Games = Shown,
            },
        ];

    private static void OpenTasks(HeadlessApp app)
    {
        // Sets the counters of the first two daily tasks to 3 and 1, so at least two tasks must
        // have been dealt.
        Progress(
            app,
            missions =>
                (
                    missions.DailyMissionsProgress!.DailyTasks[0].ObjectiveCounter,
                    missions.DailyMissionsProgress.DailyTasks[1].ObjectiveCounter
                ) = (3, 1)
        );
        // The counts' toasts have had their turn in the lobby.
        var missions = app.Resolve<IMissionsClientService>();
        // Both conditions are needed: the queue can be empty while the last toast is still on
        // show, and no toast may be active while others still wait their turn.
        app.Until(() => !missions.TaskUpdateVisualizationActive && missions.MissionTaskUpdates.Count == 0, seconds: 20);
        missions.OpenMissionsScreen("Gallery");
        app.Find<MissionsScreenPresenter>();
        app.Wait(1);
    }

    /// <summary>A game's chips counted toward their task: the toast rests on the count reached before it rises.</summary>
    private static void ShowToast(HeadlessApp app)
    {
        // Used both for the counter on the server and for the text expected in the toast, so the
        // two cannot drift apart.
        const int won = 250;
        // The day's tasks must include one of type GameRewardItem, as a search without a match
        // gives null and the assignment would then throw.
        Progress(
            app,
            missions =>
                missions
                    .DailyMissionsProgress!.DailyTasks.Find(task => task.MissionType == MissionTypes.GameRewardItem)!
                    .ObjectiveCounter = won
        );
        var toast = app.Find<MissionsTaskProgressView>(view => view.Node.ActiveInHierarchy);
        // The state alone is not enough, since the toast can be shown while its number is still on
        // the way. The slash belongs to the match: "250/" is not satisfied by a count such as
        // 2500.
        app.Until(() =>
            toast.AnimatorController.StateName == "Shown"
            && toast.ProgressBarWidget.Text!.PlainText.StartsWith($"{won}/", StringComparison.Ordinal)
        );
    }

    private static void OpenRewards(HeadlessApp app)
    {
        Progress(
            app,
            missions =>
            {
                // Puts the bar at rank 3 with 120 points and leaves the reward of that same rank
                // to be collected. The player must have a current season.
                var bar = missions.CurrentSeasonProgress!;
                (bar.BarRank.Rank, bar.BarRank.Points) = (3, 120);
                bar.PendingBarRewards = [3];
            }
        );
        app.Resolve<IMissionsClientService>().OpenMissionsScreen("Gallery");
        // The screen opens on its tasks, so the rewards are reached through the button for the
        // second page.
        app.Click(app.Find<MissionsScreenPresenter>().PageTwoButton);
        app.Wait(1);
    }

    /// <summary>Changes the player's missions on the server, once they have been dealt.</summary>
    private static void Progress(HeadlessApp app, Action<MissionsProgress> change)
    {
        var missions = app.Resolve<IMissionsClientService>();
        // The progress is fetched again on each check, so the wait ends once the daily tasks have
        // arrived. Editing earlier would leave the callbacks without tasks to change.
        app.Until(() => missions.GetMissionsProgress().DailyMissionsProgress is not null);
        var root = app.Resolve<IFirebaseSettings>().RootDocumentPath;
        // The callback changes the stored document, not the client's copy, so the client learns of
        // it the way it would in play. The half second afterwards leaves time for that.
        app.OnServer(store =>
            change(store.Edit<MissionsProgress>(MissionsConstants.GetMissionsProgressPath(root, app.PlayerId)))
        );
        app.Wait(0.5);
    }
}
