/*
 * Supplies the gallery with pictures of the club screens, each made by driving a headless app as a
 * player placed in a club. Each scenario first goes through SwitchOn, then opens the club main
 * screen and waits for the members page before it acts. The steps wait on conditions with Until,
 * and a fixed Wait comes only at the end, to let motion play out. What the app is to show is
 * written to the server's store for the activity feed, and handed to the client's club service for
 * the missions.
 */
using Orindel.Driving;
using Orindel.Features.Leagues.ClubLeague;
using Orindel.Features.Leagues.Clubs.Missions;
using Orindel.Features.Leagues.Clubs.Screens;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Clubs;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;
using static Orindel.Frontend.Features.Clubs.ClubMainScreenPage;

namespace Orindel.Gallery.Samples;

/// <summary>The clubs, as a player at the clubs' level who has been placed in one meets them.</summary>
public sealed class ClubSamples : ISampleSet
{
    /// <summary>
    /// One array serves the whole set, so a game added here is added to each club sample at once.
    /// </summary>
    private static readonly GameId[] Games = [GameId.VivurOv];

    /// <summary>
    /// Each read builds the samples and their players anew, while the scenarios behind them run
    /// only when a sample's delegate is called.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new AppSample("ClubsMainScreen", app => Open(app, feed: false)) { Player = Member(), Games = Games },
            new AppSample("ClubsActivityFeed", app => Open(app, feed: true)) { Player = Member(), Games = Games },
            new AppSample("ClubsMissionGoalReachedPopup", ShowGoalReached) { Player = Member(), Games = Games },
            new AppSample("ClubsMissionProgressScreen", ShowProgressToast)
            {
                Player = Member(),
                Games = Games,
                // The toast stays only a moment on its count.
                Settle = 0,
            },
            new AppSample("ClubsViewClub", ViewOtherClub) { Player = Member(), Games = Games },
        ];

    /// <summary>The login leaves the clubs off for now; the app starts again with them on.</summary>
    private static void SwitchOn(HeadlessApp app)
    {
        // The feed and the missions have flags of their own beside the clubs' flag, so all three
        // are raised for every scenario, even one that shows a single part.
        foreach (
            var flag in new[]
            {
                FeatureFlag.ClubsEnabled,
                FeatureFlag.ClubsActivityFeedEnabled,
                FeatureFlag.ClubsMissionEnabled,
            }
        )
            app.Flags[flag] = true;
        // The flags have to be set before this restart, and the scenarios go on only once the
        // lobby is reached again, since they open the club screen from there.
        app.Restart();
        app.ReachLobby();
    }

    /// <summary>
    /// Serves two samples: without the feed it stops on the members page, and with it three
    /// messages are posted on the server before the feed is opened.
    /// </summary>
    private static void Open(HeadlessApp app, bool feed)
    {
        SwitchOn(app);
        var clubs = app.Resolve<IClubsService>();
        clubs.OpenClubMainScreen("Gallery");
        var screen = app.Find<ClubsMainScreenPresenter>();
        // The members page is the sign that the player's club is there, which the feed branch
        // relies on when it reads the club without a null check.
        app.Until(() => screen.CurrentPage == MEMBERS);
        if (!feed)
            return;
        var club = clubs.GetMyClubInstance()!;
        // Any member but the player will do as the one who reacts; First throws if the player is
        // alone in the club.
        var mate = club.Members.Keys.First(uid => uid != app.PlayerId);
        var root = app.Resolve<IFirebaseSettings>().RootDocumentPath;
        // The messages go into the server's document for this club and not into the client, so the
        // client has to receive them before they can be shown.
        app.OnServer(store =>
        {
            var document = store.Edit<ClubActivityFeed>(ClubsConstants.GetClubMessagesPath(root, club.ClubInfo.ClubId));
            Post(
                document,
                ClubMessageType.LeagueResultRankLayer2,
                new() { ["rank"] = "4", ["points"] = "1240" },
                [mate]
            );
            // The player is named twice, in the parameters and as the one the message is
            // personalized for, while the reaction comes from the club mate.
            Post(
                document,
                ClubMessageType.TopContributor,
                new() { ["userId"] = app.PlayerId, ["points"] = "150" },
                [mate],
                app.PlayerId
            );
            Post(document, ClubMessageType.LeagueTopPush3, [], []);
        });
        // The wait asks for exactly three messages, so it counts on the feed holding nothing else,
        // and a message added above has to be counted here too.
        app.Until(() => clubs.GetMyActivityFeed().Count == 3);
        app.Click(screen.Side.ActivityFeedButton);
        app.Wait(1);
    }

    /// <summary>
    /// Takes the next number of the feed's sequence as the id, then dates the message from that
    /// number. Initializers run from top to bottom, so MessageId must stay above CreatedTs. If the
    /// sequence starts at 0, the ids are 1, 2 and 3 and the messages are 5, 10 and 15 minutes old:
    /// the one posted last is the oldest.
    /// </summary>
    private static void Post(
        ClubActivityFeed feed,
        ClubMessageType type,
        Dictionary<string, string> parameters,
        List<string> reacted,
        string? personalized = null
    ) =>
        feed.Messages.Add(
            new()
            {
                MessageId = ++feed.MessageIdSeq,
                MessageType = type.ToString(),
                MessageParameters = parameters,
                CreatedTs = Timestamp.FromDateTime(DateTime.UtcNow.AddMinutes(-5 * feed.MessageIdSeq)),
                UserIdsReacted = reacted,
                PersonalizedUserId = personalized,
            }
        );

    private static void ShowGoalReached(HeadlessApp app)
    {
        SwitchOn(app);
        var clubs = app.Resolve<IClubsService>();
        clubs.OpenClubMainScreen("Gallery");
        app.Until(() => app.Find<ClubsMainScreenPresenter>().CurrentPage == MEMBERS);
        // The flow is started but not awaited, because it plays while the wait below moves the app
        // on. The figures agree with each other: 10 percent of 640 points is the bonus of 64.
        _ = clubs.ShowClubsMissionsMatchEndFlow(
            new DailyBonusUpdateData
            {
                TodayPointsWithoutBonus = 640,
                TodayBonusAmount = 5,
                TodayBonusPercentage = 10,
                TodayPointsBonus = 64,
            }
        );
        // The task counts up, ticks, and the club mates cheer.
        app.Wait(5);
    }

    /// <summary>A game counted toward the club's task: the toast rests on the count reached before it rises.</summary>
    private static void ShowProgressToast(HeadlessApp app)
    {
        SwitchOn(app);
        var clubs = app.Resolve<IClubsService>();
        clubs.OpenClubMainScreen("Gallery");
        app.Until(() => app.Find<ClubsMainScreenPresenter>().CurrentPage == MEMBERS);
        // A comparison with null is false, so this waits until the progress, its daily part and at
        // least one task are all there; the next line indexes the list on the strength of that.
        app.Until(() => clubs.GetMyClubsMissionProgress()?.DailyMissionsProgress?.DailyTasks.Count > 0);
        var task = clubs.GetMyClubsMissionProgress()!.DailyMissionsProgress!.DailyTasks[0];
        // A quarter of the objective in whole numbers, but at least 1: an objective of 20 gives 5,
        // while one of 3 would give 0 and is raised to 1.
        var reached = Math.Max(1, task.Objective / 4);
        // An update is a pair of copies of the same task, before and after, so the toast has a
        // count to climb from 0 to the one reached.
        clubs.MissionTaskUpdates.Enqueue(
            new(
                ClubsMissionGoalReachedScreenPresenter.CopyMissionTaskProgress(task, 0),
                ClubsMissionGoalReachedScreenPresenter.CopyMissionTaskProgress(task, reached)
            )
        );
        // The queue is filled and the visualization is on before the message goes out, so that
        // whoever handles the message finds both in place.
        clubs.EnableTaskUpdateVisualization(true);
        app.Resolve<IMessageBus>().Publish(new ClubsMessages.ClubMissionProgressUpdated());
        var toast = app.Find<ClubMissionProgressItemView>();
        // Both conditions are needed: the toast must be fully in, and its text must already begin
        // with the reached count. The slash belongs to the check, as it keeps a count of 5 from
        // matching 50.
        app.Until(() =>
            toast.AnimatorController.StateName == "Shown"
            && toast.ProgressBarWidgets[0].Text!.PlainText.StartsWith($"{reached:n0}/", StringComparison.Ordinal)
        );
    }

    /// <summary>A player who left the club looks at an open club's members, with the way to join it.</summary>
    private static void ViewOtherClub(HeadlessApp app)
    {
        SwitchOn(app);
        var clubs = app.Resolve<IClubsService>();
        clubs.OpenClubMainScreen("Gallery");
        app.Until(() => app.Find<ClubsMainScreenPresenter>().CurrentPage == MEMBERS);
        // The player starts as a member, so the view of a club from outside is reached by really
        // leaving the own one.
        var left = clubs.LeaveClub(ClubsTrackingIds.JoinAndLeaveSources.PlayerChosen);
        // The finished call alone does not show that the client has let go of the club, so HasClub
        // is asked as well.
        app.Until(() => left.IsCompleted && !clubs.HasClub());
        // The same call as before now leads to the page for players without a club, which is why
        // the screen is opened a second time.
        clubs.OpenClubMainScreen("Gallery");
        var screen = app.Find<ClubsMainScreenPresenter>();
        // The rows of the leaderboard have to be there too, or there would be no club for the next
        // line to find and click.
        app.Until(() => screen.CurrentPage == JOINCLUB_NOCLUB && screen.LeaderboardView.RowCount > 2);
        app.Click(app.Find<ClubLeagueRankItemView>());
        // The page can be current before its members are listed, so the row count is part of the
        // wait.
        app.Until(() => screen.CurrentPage == VIEWCLUB && screen.ClubsMembersView.RowCount > 0);
        app.Wait(1);
    }

    /// <summary>At the clubs' level, past their onboarding and the league's.</summary>
    private static Veteran Member() =>
        new()
        {
            Level = 12,
            Also = call =>
                call.Store.Merge(
                    UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
                    new Dictionary<string, object>
                    {
                        [ClubsConstants.UserPrefsKeyOnboardingSeen] = true,
                        [UserPrefsConstants.UserPrefsKeys.SeenLeagueOnboarding] = true,
                    }
                ),
        };
}
