using Orindel.Driving;
using Orindel.Features.Leagues.ClubLeague;
using Orindel.Features.Leagues.Clubs;
using Orindel.Features.Leagues.Clubs.Feed;
using Orindel.Features.Leagues.Clubs.Missions;
using Orindel.Features.Leagues.Clubs.Screens;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Server.Features.Clubs;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Frontend.Features.Clubs.ClubMainScreenPage;

namespace Orindel.Features.Leagues.Tests.Clubs;

public sealed class ClubsScreenTests : IDisposable
{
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
        app.Until(() => screen.CurrentPage == SEARCHING_FOR_CLUB);
        app.Until(() => screen.CurrentPage == JOINED_CLUB);
        app.Until(() => screen.CurrentPage == MEMBERS);

        var clubs = app.Resolve<IClubsService>();
        Assert.True(clubs.GetMembership().IsInClub());
        Assert.Equal(ClubStatus.JoinedAutomatically, clubs.GetMembership().Status);
        var club = clubs.GetMyClubInstance()!;
        Assert.Contains(app.PlayerId, club.Members.Keys);
        app.Until(() => app.Shows($"{club.Members.Count}/{ClubsConstants.ClubDefaultMaxMembers}"));
        app.Until(() => screen.MembersScroller.Children.Count(row => row.Name == "PlayerRow") == 1);
    }

    [Fact]
    public void A_reaction_from_the_feed_reaches_the_server_once_and_is_shown_as_sent()
    {
        var clubId = JoinFirstOpenClub();
        var message = app.OnServer(store => new ClubFeed(store, clubId).Post(ClubMessageType.LeagueTopPush3, [])!);
        var clubs = app.Resolve<IClubsService>();
        app.Until(() => clubs.GetMyActivityFeed().Count == 1);

        app.Click("Clubs");
        var screen = app.Find<ClubsMainScreenPresenter>();
        app.Until(() => screen.CurrentPage == MEMBERS);
        app.Click(screen.Side.ActivityFeedButton);
        var item = app.Find<ClubsActivityFeedItemView>();
        app.Until(() => app.Shows("top 3"));
        app.Click(item.EmojiReactionButton);
        app.Until(() => Reactions(clubId, message.MessageId).Count == 1);
        app.Click(item.EmojiReactionButton);
        app.Wait(1);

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
        app.Click("Leave");
        app.Until(() => screen.CurrentPage == JOINCLUB_NOCLUB && screen.OpenClubsView.RowCount >= 3);
        Assert.False(app.Resolve<IClubsService>().HasClub());

        app.Click(app.Find<ClubLeagueRankItemView>());
        app.Until(() => screen.CurrentPage == VIEWCLUB);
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

        var seen = clubs.ShowClubsMissionsMatchEndFlow(bonus);
        app.Find<Orindel.Features.Leagues.Clubs.Missions.ClubsMissionGoalReachedScreenPresenter>();
        app.Until(() => app.Shows("10%"));
        app.Wait(3);
        Assert.False(seen.IsCompleted);
        app.Click(
            app.Find<Orindel.Features.Leagues.Clubs.Missions.ClubsMissionGoalReachedScreenPresenter>().ContinueButton
        );
        app.Until(() => seen.IsCompleted);
        Assert.True(await seen);

        var ignored = clubs.ShowClubsMissionsMatchEndFlow(bonus);
        app.Wait(62);
        Assert.True(ignored.IsCompleted);
        Assert.False(await ignored);
    }

    [Fact]
    public void The_home_screen_tile_comes_with_a_club_counts_its_mission_up_and_shows_the_bonus_at_the_goal()
    {
        // A running event takes the feature tiles' place in the lobby; here they are shown.
        var home = app.Find<HomeScreenPresenter>();
        home.FeatureTilesContainer.Active = true;
        var carousel = home.FeatureTilesContainer.GetInChildren<HomeScreenCarouselWidget>()!;
        Assert.DoesNotContain(carousel.Pages, page => page.Name == "ClubsMission");
        JoinFirstOpenClub();
        var clubs = app.Resolve<IClubsService>();
        app.OnServer(store => new ClubMissions(store, store.Player(app.PlayerId)).Refresh());
        app.Until(() => clubs.GetMyClubsMissionDailyTaskData() is not null);

        var tile = app.Find<ClubsMissionCarouselTileView>();
        var task = clubs.GetMyClubsMissionDailyTaskData()!;
        app.Until(() => tile.TaskTitle.PlainText == task.TaskText);
        Assert.Equal(ClubsConstants.ClubsMissionActiveLayerName, tile.StatusLayerComposition.Active?.Name);

        // One short of the goal counts the bar up; the goal itself switches to today's bonus.
        app.OnServer(store => new ClubMissions(store, store.Player(app.PlayerId)).SetNextToFinished());
        app.Until(() => app.Shows($"{task.MissionGoal - 1}/{task.MissionGoal}"));
        Assert.Equal(ClubsConstants.ClubsMissionActiveLayerName, tile.StatusLayerComposition.Active?.Name);
        app.OnServer(store =>
            store
                .Edit<ClubsMissionsProgress>(ClubsConstants.GetClubMissionsPath(store.Root, app.PlayerId))
                .DailyMissionsProgress!.DailyTasks.ForEach(each => each.ObjectiveCounter = each.Objective)
        );
        app.Until(() => tile.StatusLayerComposition.Active?.Name == ClubsConstants.ClubsMissionCompleteLayerName);

        app.OnServer(store => new ClubRoster(store).Leave(store.Player(app.PlayerId), ClubStatus.Left));
        app.Until(() => tile.IsDestroyed);
        Assert.DoesNotContain(carousel.Pages, page => page.Name == "ClubsMission");
    }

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

    private List<string> Reactions(string clubId, long messageId) =>
        app.OnServer(store =>
            store
                .Get<ClubActivityFeed>(ClubsConstants.GetClubMessagesPath(store.Root, clubId))!
                .Get(messageId)!
                .UserIdsReacted
        );
}
