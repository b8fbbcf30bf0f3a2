/*
 * Runs the clubs in a headless app against its embedded server: joining and leaving, the feed, the
 * members, the daily mission and the screens it brings at a match's end. The constructor switches
 * the features on and goes to the lobby, with no club joined yet. Most tests then call
 * JoinFirstOpenClub, and those about missions also RefreshMissions, because a club alone has no
 * tasks. Changes are made on the server's store or by clicks, and Until drives the app until the
 * client shows them, so an assertion on client state belongs after such a wait.
 */
using Orindel.Driving;
using Orindel.Features.Leagues.ClubLeague;
using Orindel.Features.Leagues.Clubs;
using Orindel.Features.Leagues.Clubs.Feed;
using Orindel.Features.Leagues.Clubs.Members;
using Orindel.Features.Leagues.Clubs.Missions;
using Orindel.Features.Leagues.Clubs.Popups;
using Orindel.Features.Leagues.Clubs.Screens;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Leaderboards;
using Orindel.Server.Features.Clubs;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Frontend.Features.Clubs.ClubMainScreenPage;

namespace Orindel.Features.Leagues.Tests.Clubs;

public sealed class ClubsScreenTests : IDisposable
{
    /// <summary>
    /// The clubs' onboarding is stored as seen, so that a click on "Clubs" leads to the clubs
    /// screen without an introduction in between. The fixed seed keeps the runs alike.
    /// </summary>
    private readonly HeadlessApp app = new(
        new() { Game = GameId.VivurOv, Seed = 4 },
        new Veteran
        {
            Level = 12,
            Also = call =>
                call.Store.Merge(
                    Shared.Profile.UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
                    new Dictionary<string, object> { [ClubsConstants.UserPrefsKeyOnboardingSeen] = true }
                ),
        }
    );

    // The login leaves the clubs off for now, so they are switched on here.
    public ClubsScreenTests()
    {
        // The flags are set before the sign-in, so that the client has them on when it reaches the
        // lobby.
        foreach (
            var flag in new[]
            {
                FeatureFlag.ClubsEnabled,
                FeatureFlag.ClubsActivityFeedEnabled,
                FeatureFlag.ClubsMissionEnabled,
            }
        )
            app.Flags[flag] = true;
        app.SignInAsGuest();
        app.ReachLobby();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_newcomer_is_searched_a_club_shown_it_joined_and_lands_on_its_members()
    {
        app.Click("Clubs");
        var screen = app.Find<ClubsMainScreenPresenter>();
        // Three waits in a row check the order of the pages as well: each one starts only after
        // the page before it was seen.
        app.Until(() => screen.CurrentPage == SEARCHING_FOR_CLUB);
        app.Until(() => screen.CurrentPage == JOINED_CLUB);
        app.Until(() => screen.CurrentPage == MEMBERS);

        var clubs = app.Resolve<IClubsService>();
        Assert.True(clubs.GetMembership().IsInClub());
        Assert.Equal(ClubStatus.JoinedAutomatically, clubs.GetMembership().Status);
        var club = clubs.GetMyClubInstance()!;
        Assert.Contains(app.PlayerId, club.Members.Keys);
        // The member count is read from the club itself, since the number of members in the club
        // that was found is not known beforehand.
        app.Until(() => app.Shows($"{club.Members.Count}/{ClubsConstants.ClubDefaultMaxMembers}"));
        // Exactly one row may be marked as the player's own.
        app.Until(() => screen.ClubsMembersView.Rows.OfType<ClubsItemCellViewData>().Count(row => row.IsPlayer) == 1);
    }

    /// <summary>
    /// With nothing in the feed its tab is off, and says why; it stands where the other tabs stand, its badge beside
    /// its word, and the first message brings it to life.
    /// </summary>
    [Fact]
    public void An_empty_feeds_tab_says_why_it_is_off_and_the_first_message_switches_it_on()
    {
        // The club is joined on the server, which leaves its feed empty for the first half of the
        // test.
        var clubId = JoinFirstOpenClub();
        app.Click("Clubs");
        var screen = app.Find<ClubsMainScreenPresenter>();
        app.Until(() => screen.CurrentPage == MEMBERS);
        // Gives the side buttons half a second to settle before their places are measured.
        app.Wait(0.5);
        var (feed, members) = (screen.Side.ActivityFeedButton, screen.Side.MembersButton);
        // The text comes from the localization by its key, so the test does not depend on the
        // wording or the language.
        var why = app.Resolve<L10N>().GetText("Clubs.Updates.Empty");

        Assert.False(feed.IsInteractable);
        Assert.True(app.Shows(why), "the tab that is off does not say why");
        // Same centre and same width as the members tab; the tolerance of 0.01 allows for rounding
        // in the layout.
        Assert.Equal(members.Node.WorldRect.Center.X, feed.Node.WorldRect.Center.X, 0.01f);
        Assert.Equal(members.Node.WorldRect.Width, feed.Node.WorldRect.Width, 0.01f);

        // Posted on the server, so the tab has to come alive through the client's own listening,
        // with the screen left open.
        app.OnServer(store => new ClubFeed(store, clubId).Post(ClubMessageType.LeagueTopPush3, []));
        app.Until(() => feed.IsInteractable);
        app.Wait(0.5);
        Assert.False(app.Shows(why));
        app.Click(feed);
        app.Until(() => screen.CurrentPage == ACTIVITY_FEED);
    }

    [Fact]
    public void A_reaction_from_the_feed_reaches_the_server_once_and_is_shown_as_sent()
    {
        var clubId = JoinFirstOpenClub();
        // Posting can return null, so the result is asserted to exist; its MessageId is needed to
        // find the reactions on the server later.
        var message = app.OnServer(store => new ClubFeed(store, clubId).Post(ClubMessageType.LeagueTopPush3, [])!);
        var clubs = app.Resolve<IClubsService>();
        // The message must be with the client before the screen opens, otherwise the feed tab
        // could not be clicked.
        app.Until(() => clubs.GetMyActivityFeed().Count == 1);

        app.Click("Clubs");
        var screen = app.Find<ClubsMainScreenPresenter>();
        app.Until(() => screen.CurrentPage == MEMBERS);
        app.Click(screen.Side.ActivityFeedButton);
        var item = app.Find<ClubsActivityFeedItemView>();
        app.Until(() => app.Shows("top 3"));
        app.Click(item.EmojiReactionButton);
        // The first reaction has to be stored before the second click, so that the click meets a
        // message already reacted to.
        app.Until(() => Reactions(clubId, message.MessageId).Count == 1);
        app.Click(item.EmojiReactionButton);
        // A second request would need time to arrive; the list is compared only after this second.
        app.Wait(1);

        // The list must still hold the player one time: the second click has neither added the id
        // again nor taken it away.
        Assert.Equal([app.PlayerId], Reactions(clubId, message.MessageId));
        app.Until(() => clubs.GetMyActivityFeed().Single().UserReacted);
    }

    [Fact]
    public void Leaving_shows_the_open_clubs_and_joining_one_of_them_shows_its_members()
    {
        JoinFirstOpenClub();
        app.Click("Clubs");
        var screen = app.Find<ClubsMainScreenPresenter>();
        app.Until(() => screen.CurrentPage == MEMBERS);

        app.Click(screen.Side.LeaveClubButton);
        // The question's close button sits on the corner of its sheet.
        var question = app.Find<ClubsLeavePopupPresenter>();
        // Lets the popup come to rest, as the rectangles are read from the screen below.
        app.Wait(1);
        var (sheet, close) = (question.Node.FindDeep("Sheet")!.ScreenRect, question.CloseButton.Node.ScreenRect);
        // The button's centre may lie one button width to either side of the sheet's right edge:
        // with the edge at 300 and a width of 40, from 260 to 340.
        Assert.InRange(close.Center.X, sheet.Right - close.Width, sheet.Right + close.Width);
        // Takes the distance to the nearer of the sheet's two horizontal edges, so the check holds
        // whichever way the vertical axis runs; it may be one button height at most.
        Assert.InRange(
            Math.Min(Math.Abs(close.Center.Y - sheet.Y), Math.Abs(close.Center.Y - sheet.Y - sheet.Height)),
            0,
            close.Height
        );
        app.Click("Leave");
        // Waits for the rows as well as for the page, because the list is clicked next.
        app.Until(() => screen.CurrentPage == JOINCLUB_NOCLUB && screen.LeaderboardView.RowCount >= 3);
        Assert.False(app.Resolve<IClubsService>().HasClub());

        // The list's way back from an open club leads to the open clubs again, as the back key does.
        app.Click(app.Find<ClubLeagueRankItemView>());
        app.Until(() => screen.CurrentPage == VIEWCLUB);
        app.Click(screen.BackToLeaderboardButton);
        // The page alone is not enough: the list itself has to be visible again, and the loading
        // indicator gone.
        app.Until(() => screen.CurrentPage == JOINCLUB_NOCLUB && screen.LeaderboardScrollList.ActiveInHierarchy);
        Assert.False(screen.LoadingIndicator.Active);

        app.Click(app.Find<ClubLeagueRankItemView>());
        app.Until(() => screen.CurrentPage == VIEWCLUB);
        // From here the join goes through the screen's button and not through JoinFirstOpenClub,
        // so the client's own way into a club is covered.
        app.Click(screen.Side.JoinClubButton);
        app.Until(() => screen.CurrentPage == MEMBERS && app.Resolve<IClubsService>().GetMembership().IsInClub());
    }

    [Fact]
    public async Task The_goal_reached_screen_holds_the_match_end_until_the_player_goes_on_or_a_minute_has_passed()
    {
        JoinFirstOpenClub();
        var clubs = app.Resolve<IClubsService>();
        var bonus = new DailyBonusUpdateData
        {
            TodayBonusAmount = 5,
            TodayBonusPercentage = 10,
            TodayPointsBonus = 64,
        };

        // Without tasks the flow would complete at once, as another test checks, and no popup
        // would come.
        RefreshMissions();

        // The task is kept and not awaited here: the app moves on only while the test drives it,
        // so an await at this point would have nothing to complete it.
        var seen = clubs.ShowClubsMissionsMatchEndFlow(bonus);
        var popup = app.Find<ClubsMissionGoalReachedScreenPresenter>();
        app.Until(() => app.Shows("10%"));
        // The goal is read from the first daily task, and the popup must show it as fully reached,
        // as in 20/20 for a goal of 20.
        var goal = clubs.GetMyClubsMissionProgress()!.DailyMissionsProgress!.DailyTasks[0].Objective;
        app.Until(() => app.Shows($"{goal}/{goal}"));
        // The back key and the button are tried only once the entry animation has arrived in this
        // state.
        app.Until(() => popup.MainAnimator.StateName == "GoalReached");
        // The back key does not close it, only the button does.
        Assert.True(popup.BackButtonPressed());
        app.Wait(1);
        // The flow must still be waiting a second after the back key, which was reported as
        // handled.
        Assert.False(seen.IsCompleted);
        var club = clubs.GetMyClubInstance()!;
        // The player's own reaction is not among them, hence the minus one, and the template's
        // number of views is the upper limit: a club of 4 shows 3, if there are that many views.
        Assert.Equal(
            Math.Min(club.Members.Count - 1, ClubsMissionGoalReachedTemplate.ReactionViews),
            popup.ClubMemberReactionObjects.Count(reaction => reaction.MainContainer.Active)
        );
        app.Click(popup.ContinueButton);
        app.Until(() => seen.IsCompleted);
        // True tells the caller that the player went on with the button.
        Assert.True(await seen);

        var ignored = clubs.ShowClubsMissionsMatchEndFlow(bonus);
        // Two seconds more than the minute after which the flow gives up waiting.
        app.Wait(62);
        Assert.True(ignored.IsCompleted);
        // False is the result when the time ran out, which sets it apart from the button's true.
        // The task is already completed, so the await returns at once.
        Assert.False(await ignored);
    }

    [Fact]
    public void The_home_screen_tile_comes_with_a_club_counts_its_mission_up_and_shows_the_bonus_at_the_goal()
    {
        // A running event takes the feature tiles' place in the lobby; here they are shown.
        var home = app.Find<HomeScreenPresenter>();
        home.FeatureTilesContainer.Active = true;
        var carousel = home.FeatureTilesContainer.GetInChildren<HomeScreenCarouselWidget>()!;
        // Checked before joining, so that the tile's arrival can be put down to the club.
        Assert.DoesNotContain(carousel.Pages, page => page.Name == "ClubsMission");
        JoinFirstOpenClub();
        var clubs = app.Resolve<IClubsService>();
        // The client learns of the mission only after the server has made it; the tile has no task
        // text before that.
        app.OnServer(store => new ClubMissions(store, store.Player(app.PlayerId)).Refresh());
        app.Until(() => clubs.GetMyClubsMissionDailyTaskData() is not null);

        var tile = app.Find<ClubsMissionCarouselTileView>();
        var task = clubs.GetMyClubsMissionDailyTaskData()!;
        app.Until(() => tile.TaskTitle.PlainText == task.TaskText);
        // The layer's name tells which face the tile shows: the running mission here, today's
        // bonus once the goal is reached.
        Assert.Equal(ClubsConstants.ClubsMissionActiveLayerName, tile.StatusLayerComposition.Active?.Name);

        // One short of the goal counts the bar up; the goal itself switches to today's bonus.
        app.OnServer(store => new ClubMissions(store, store.Player(app.PlayerId)).SetNextToFinished());
        // With a goal of 20 the tile reads 19/20 and keeps the active layer.
        app.Until(() => app.Shows($"{task.MissionGoal - 1}/{task.MissionGoal}"));
        Assert.Equal(ClubsConstants.ClubsMissionActiveLayerName, tile.StatusLayerComposition.Active?.Name);
        // Sets the counters of the daily tasks to their objectives directly in the document, which
        // takes the last step without playing a match.
        app.OnServer(store =>
            store
                .Edit<ClubsMissionsProgress>(ClubsConstants.GetClubMissionsPath(store.Root, app.PlayerId))
                .DailyMissionsProgress!.DailyTasks.ForEach(each => each.ObjectiveCounter = each.Objective)
        );
        app.Until(() => tile.StatusLayerComposition.Active?.Name == ClubsConstants.ClubsMissionCompleteLayerName);

        // Leaving on the server must remove both the tile and its carousel page; the tile found
        // before is asked whether it was destroyed.
        app.OnServer(store => new ClubRoster(store).Leave(store.Player(app.PlayerId), ClubStatus.Left));
        app.Until(() => tile.IsDestroyed);
        Assert.DoesNotContain(carousel.Pages, page => page.Name == "ClubsMission");
    }

    [Fact]
    public void The_task_toast_reads_its_task_in_the_language_switched_to()
    {
        JoinFirstOpenClub();
        RefreshMissions();
        // Progress on the task is what makes the toast appear; it is caught while its sequence is
        // running.
        app.OnServer(store => new ClubMissions(store, store.Player(app.PlayerId)).SetNextToFinished());
        var toast = app.Find<ClubMissionProgressItemView>();
        var clubs = app.Resolve<IClubsService>();
        // A function and not a value: it reads the task again at each call and so gives the text
        // in the language that is set at that moment.
        string Task() => clubs.GetMyClubsMissionDailyTaskData()!.TaskText;
        var english = Task();
        app.Until(() => toast.SequenceRunning && toast.TaskTexts[0].Text == english);

        // The player preferences are left alone, so the switch lasts for this app alone.
        app.Host.Run(app.Resolve<ILocalizationService>().SwitchLanguage(LanguageId.German, saveToPlayerPrefs: false));

        // Makes sure that the two languages have different texts; otherwise the comparison below
        // would pass for a toast that had not changed.
        Assert.NotEqual(english, Task());
        Assert.Equal(Task(), toast.TaskTexts[0].Text);
    }

    /// <summary>
    /// The same course is run with long and with short frames, since the count is an animation that
    /// moves on by the time between frames.
    /// </summary>
    [Theory]
    [InlineData(0.15)] // a busy device's frames
    [InlineData(0.02)]
    public void The_task_toast_rests_on_the_count_that_the_task_reached_before_it_leaves(double frame)
    {
        const int objective = 1000;
        JoinFirstOpenClub();
        RefreshMissions();
        var clubs = app.Resolve<IClubsService>();
        EditTask(task => (task.Objective, task.ObjectiveCounter) = (objective, 0));
        // The client must have seen the task at 0 of 1000 before the counter is raised, so that
        // the toast has a step from 0 to 250 to show.
        app.Until(() => clubs.GetMyClubsMissionDailyTaskData() is { MissionGoal: objective, MissionProgress: 0 });
        EditTask(task => task.ObjectiveCounter = objective / 4);
        var toast = app.Find<ClubMissionProgressItemView>();
        app.Until(() => toast.SequenceRunning && toast.AnimatorController.StateName == "Shown");

        // Formatted with group separators and without decimals, as the toast is expected to write
        // it.
        var reached = $"{objective / 4:n0}/{objective:n0}";
        var (shown, restedFor) = ("", 0.0);
        // Follows the toast frame by frame for as long as it is in the state "Shown", and keeps
        // the last text it read.
        while (toast.AnimatorController.StateName == "Shown")
        {
            shown = toast.ProgressBarWidgets[0].Text!.PlainText;
            // The rest time grows only while the final count is on show, and any other text sets
            // it back to 0. With frames of 0.15 two are needed for the quarter of a second, with
            // 0.02 thirteen.
            restedFor = shown == reached ? restedFor + frame : 0;
            app.Host.Skip(TimeSpan.FromSeconds(frame));
        }
        // The state after "Shown" must be the leaving one, so that the time measured is the time
        // right before it.
        Assert.Equal("Hiding", toast.AnimatorController.StateName);
        Assert.True(restedFor >= 0.25, $"The toast read {shown} for {restedFor:0.00} s as it left, not {reached}.");
    }

    [Fact]
    public async Task Without_the_club_missions_the_goal_reached_screen_goes_on_at_once()
    {
        JoinFirstOpenClub();
        // No RefreshMissions comes before this call, so there is no mission whose goal the screen
        // could show.
        var seen = app.Resolve<IClubsService>().ShowClubsMissionsMatchEndFlow(new DailyBonusUpdateData());
        app.Until(() => seen.IsCompleted, seconds: 5);
        // True, as after a click on the button: the caller goes on in the same way when there was
        // nothing to show.
        Assert.True(await seen);
    }

    [Fact]
    public void The_member_list_holds_headline_task_members_and_one_divider_before_the_first_short_of_the_reward()
    {
        JoinFirstOpenClub();
        RefreshMissions();
        app.Click("Clubs");
        var screen = app.Find<ClubsMainScreenPresenter>();
        var members = screen.ClubsMembersView;
        // More than 2 rows means that members have arrived besides the headline and the task.
        app.Until(() => screen.CurrentPage == MEMBERS && members.RowCount > 2);

        Assert.IsType<LeaguesHeadlineCellViewData>(members.Rows[0]);
        Assert.IsType<ClubsMissionStatusData>(members.Rows[1]);
        Assert.Equal(1, members.ClubMissionIndex);
        var rows = members.Rows.OfType<ClubsItemCellViewData>().ToList();
        // Ranks are counted from 0 over the member rows alone; headline, task and divider take
        // none.
        Assert.Equal(Enumerable.Range(0, rows.Count), rows.Select(row => row.Rank));
        // Compares each member with the next one: the points may stay equal or fall, but not rise.
        Assert.True(rows.Zip(rows.Skip(1)).All(pair => pair.First.Entry.Count >= pair.Second.Entry.Count));
        var required = rows[0].RequiredQualificationPoints;
        var dividers = members.Rows.Index().Where(row => row.Item is LeaguesDividerCellViewData).ToList();
        // There may be no divider at all, for instance when nobody is short of the reward, so the
        // neighbours are checked only when one is found.
        Assert.True(dividers.Count <= 1);
        if (dividers is [var (at, _)])
        {
            // The divider stands at the one place where the points drop below the requirement:
            // with 50, 30 and 10 points and 20 required, it lies between 30 and 10.
            Assert.True(((ClubsItemCellViewData)members.Rows[at - 1]).Entry.Count >= required);
            Assert.True(((ClubsItemCellViewData)members.Rows[at + 1]).Entry.Count < required);
        }
        // The index counts the rows of the whole list, the headline and task included, so it is
        // used on Rows and not on the filtered members.
        var own = (ClubsItemCellViewData)members.Rows[members.OwnClubMemberIndex];
        Assert.Equal(app.PlayerId, own.Entry.UID);
        Assert.True(own.ViewOwnLeaderboard);
        // The player, short of the reward, gets the room for the badge.
        if (own.Entry.Count < required)
            Assert.Equal(
                ClubsMembersTemplates.OwnRow.Height + EnhancedScrollerCellViewExtension.QualifyLabelSize,
                members.GetRowHeight(members.OwnClubMemberIndex)
            );
    }

    [Fact]
    public void The_club_points_of_the_last_match_fly_in_when_the_lobby_is_back()
    {
        JoinFirstOpenClub();
        var clubs = app.Resolve<IClubsService>();
        // Gives two kinds of item as a match's gain; the method's name and the test are about the
        // club league points.
        clubs.SetGainedClubPoints([new Item(ItemConstants.SC, 500), new Item(ItemConstants.ClubLeaguePoint, 30)]);

        var shown = clubs.CheckGainedClubPoints();

        // Finding a flying item shows that the animation has begun; the task then ends when it is
        // over.
        app.Find<FlyingRewardsItemView>();
        app.Until(() => shown.IsCompleted);
        // The exception is passed as the message, so a failed flight reports its cause.
        Assert.True(shown.IsCompletedSuccessfully, shown.Exception?.ToString());
        // They fly once.
        Assert.True(clubs.CheckGainedClubPoints().IsCompletedSuccessfully);
    }

    /// <summary>
    /// Has the server make the missions and waits until the client knows at least one daily task.
    /// The player must be in a club first.
    /// </summary>
    private void RefreshMissions()
    {
        app.OnServer(store => new ClubMissions(store, store.Player(app.PlayerId)).Refresh());
        app.Until(() =>
            app.Resolve<IClubsService>().GetMyClubsMissionProgress()?.DailyMissionsProgress?.DailyTasks.Count > 0
        );
    }

    /// <summary>
    /// Applies the edit to the daily tasks in the stored progress. It needs a RefreshMissions
    /// before it, as the daily progress is taken to exist, and the caller has to wait for the
    /// client to hear of the change.
    /// </summary>
    private void EditTask(Action<MissionsTaskProgress> edit) =>
        app.OnServer(store =>
            store
                .Edit<ClubsMissionsProgress>(ClubsConstants.GetClubMissionsPath(store.Root, app.PlayerId))
                .DailyMissionsProgress!.DailyTasks.ForEach(edit)
        );

    /// <summary>
    /// Joins the first club open to the player straight on the server and returns its id. The
    /// screen's search is skipped, and the method returns only when the client has the club too, so
    /// a test can use the clubs service right after it.
    /// </summary>
    private string JoinFirstOpenClub()
    {
        var id = app.OnServer(store =>
        {
            var roster = new ClubRoster(store);
            var player = store.Player(app.PlayerId);
            var club = roster.OpenClubs(player)[0];
            roster.Join(player, club.ClubInfo.ClubId, automatic: false);
            return club.ClubInfo.ClubId;
        });
        app.Until(() => app.Resolve<IClubsService>().GetMyClubInstance() is not null);
        return id;
    }

    /// <summary>
    /// Reads from the server's store who has reacted, not from the client's copy. The feed and the
    /// message must exist, so it can be asked only after a message was posted.
    /// </summary>
    private List<string> Reactions(string clubId, long messageId) =>
        app.OnServer(store =>
            store
                .Get<ClubActivityFeed>(ClubsConstants.GetClubMessagesPath(store.Root, clubId))!
                .Get(messageId)!
                .UserIdsReacted
        );
}
