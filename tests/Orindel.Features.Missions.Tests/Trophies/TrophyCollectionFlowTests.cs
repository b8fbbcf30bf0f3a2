/*
 * Plays trophy rank-ups and trophy displays through a headless app whose server store the tests
 * write to directly. Before each test the constructor turns tournaments on, signs in a guest who
 * already holds a trophy and waits for the lobby. A test then changes documents on the server,
 * runs the app until the client shows the change, and reads the service, the popup or the profile.
 * Levels are shown one lower than stored and places one higher, so level 4 with rank 0 reads "3"
 * and "1". The two theories skip the server's data and feed levels of their own to a widget
 * borrowed from the rank-up popup.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Missions.Tournaments.Trophies;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Features.Tournaments.Trophies;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Profile;

namespace Orindel.Features.Missions.Tests.Trophies;

/// <summary>The player's trophies as the server writes them, and their rank-up popups.</summary>
public sealed class TrophyCollectionFlowTests : IDisposable
{
    private const string Cup = "trophy_daily_cup";
    private const string OtherId = "another-player";

    /// <summary>
    /// The server starts this player at level 2 with 5 points. That is the baseline of the rank-up
    /// test, whose pending entry therefore runs from 2.
    /// </summary>
    private readonly HeadlessApp app = new(
        // A build for the players, whose flags are the test's own: a developer's console would keep them.
        new Options { Game = GameId.VivurOv },
        new Veteran
        {
            Level = 20,
            Also = call =>
                call.Store.Set(
                    TrophyCollectionConstants.GetTrophyCollectionPath(call.Root, call.PlayerId),
                    Collection(level: 2, points: 5)
                ),
        }
    );

    public TrophyCollectionFlowTests()
    {
        // Set before the sign-in, so that tournaments are already on when the player's data loads
        // and the lobby opens.
        app.Flags[FeatureFlag.TournamentsEnabled] = true;
        app.SignInAsGuest();
        app.ReachLobby();
    }

    /// <summary>
    /// Cast to the concrete class, so registering another implementation behind the interface makes
    /// the tests using this property fail with an invalid cast.
    /// </summary>
    private TrophyCollectionService Trophies => (TrophyCollectionService)app.Resolve<ITrophyCollectionService>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void RankUpsWaitThroughLaterSnapshotsAndShowOneAfterAnother()
    {
        // What the player had at the start rose no level since.
        Assert.Equal(2, Trophies.GetMyTrophyProgress(Cup)!.TrophyLevel.Level);
        Assert.Empty(Trophies.PendingTrophyRankUps);

        // Each write is waited for on the client before the next one. Without that, the service
        // might not see the three steps apart: 2 to 3, points only, then 3 to 4.
        Store(Collection(level: 3, points: 0));
        app.Until(() => Trophies.PendingTrophyRankUps.Count == 1);
        // A later snapshot, with points only, keeps the rank-up that has not been shown; another climb joins it.
        Store(Collection(level: 3, points: 4));
        // The pending count stays at 1 through this snapshot, so the points are what tells that it
        // has arrived.
        app.Until(() => Trophies.GetMyTrophyProgress(Cup)!.TrophyLevel.Points == 4);
        Store(Collection(level: 4, points: 7, highestRank: 0));
        app.Until(() => Trophies.GetMyTrophyProgress(Cup)!.TrophyLevel.Level == 4);
        // Nothing was on screen yet, so 2 to 3 and 3 to 4 join into one entry that keeps the first
        // old level and the last new one.
        Assert.Equal([new PendingTrophyRankUp(Cup, 2, 4)], Trophies.PendingTrophyRankUps);

        // Both checks start before the popup is closed. They share that one popup, which keeps the
        // info text asked for by the first call, and both tasks end when it closes.
        var first = Trophies.CheckPendingTrophyRankUps(showInfoText: true);
        var second = Trophies.CheckPendingTrophyRankUps(showInfoText: false);
        var popup = app.Find<TournamentTrophyRankUpPopupPresenter>();
        Assert.Equal("Trophy level up!", popup.HeaderText.Text);
        Assert.True(popup.ContainerWithInfo.Active);
        Assert.Contains("Daily Cup", popup.InfoText.Text);
        // The popup shows the trophy as it stands: level 4, shown as 3, first place.
        var trophy = popup.TrophyWidgets[0];
        // Stored level 4 reads "3" and stored rank 0 reads "1". The 80 comes from the app's own
        // trophy design, so a change of the design changes this text.
        Assert.Equal(("3", "1", "7/80"), (trophy.LevelText!.Text, trophy.HighestRankText.Text, Bar(trophy)));

        // The hint to tap is hidden at first and appears within 2.1 seconds; the first check is
        // still waiting then, as only closing the popup ends it.
        Assert.False(popup.TapToCloseInfo.Active);
        app.Wait(2.1);
        Assert.True(popup.TapToCloseInfo.Active);
        Assert.False(first.IsCompleted);
        app.Click(popup.CloseButton);
        app.Until(() => first.IsCompleted && second.IsCompleted);
        Assert.Empty(Trophies.PendingTrophyRankUps);
        Assert.False(app.IsOpen<TournamentTrophyRankUpPopupPresenter>());
    }

    [Fact]
    public void AnotherPlayersTrophiesAreReadOnceAndTheOwnAreTheLiveOnes()
    {
        app.OnServer(store =>
            store.Set(TrophyCollectionConstants.GetTrophyCollectionPath(store.Root, OtherId), Collection(5, 0, 2))
        );
        var other = Answer(Trophies.GetTrophyCollectionProgressForUser(OtherId));
        Assert.Equal(
            (5, 2),
            (other!.GetTrophyProgress(Cup)!.TrophyLevel.Level, other.GetTrophyProgress(Cup)!.HighestRank)
        );
        // A player without a trophy document gives null, not an empty collection.
        Assert.Null(Answer(Trophies.GetTrophyCollectionProgressForUser("nobody")));
        // Two reads of the player's own trophies must give the very same object, which a fresh
        // read into a new object would not.
        Assert.Same(
            Answer(Trophies.GetTrophyCollectionProgressForUser(app.PlayerId)),
            Answer(Trophies.GetTrophyCollectionProgressForUser(app.PlayerId))
        );
        Assert.Equal(
            [Cup],
            Trophies.GetTrophyDefinitionsByCollectionId(TrophyCollectionIds.Tournaments).Select(t => t.TrophyId)
        );
        // An unknown collection gives an empty list and does not throw.
        Assert.Empty(Trophies.GetTrophyDefinitionsByCollectionId("stickers"));
    }

    [Fact]
    public void TheProfileListsEveryTrophyOfTheDesignThenTheComingOnesAndRebuildsOnAnUpdate()
    {
        app.OnServer(store =>
            store.Set(TrophyCollectionConstants.GetTrophyCollectionPath(store.Root, OtherId), Collection(3, 0, 0))
        );
        app.OnServer(store =>
            store.Set(
                PlayerProfileConstants.GetPublicProfileDocumentPath(store.Root, OtherId),
                new PublicProfile { PlayerName = "Konstantin", Level = 30 }
            )
        );
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().PlayerProfilePopup,
                UiCanvasList.Popups,
                new PlayerProfilePopupUiData(OtherId, true)
            );
        var profile = app.Find<PlayerProfilePopupPresenter>();
        app.Click(profile.TrophiesTabButton);
        var list = profile.TrophyCollectionWidget.ListContainer;
        // The list fills some time after the tab is clicked: one tile for the cup, then the tile
        // of trophies to come.
        app.Until(() => list.Children.Count == 2);
        var tile = list.Children[0].Require<TrophyCollectionTileView>();
        Assert.Equal(("2", "1"), (tile.TrophyWidget.LevelText!.Text, tile.TrophyWidget.HighestRankText.Text));
        Assert.False(tile.BannerRunning.Active || tile.BannerJoined.Active || tile.BannerNew.Active);
        Assert.Equal("ComingSoonTrophy", list.Children[1].Name);

        app.Click(tile.Button);
        app.Until(() => app.Shows("Play tournaments to collect trophies!"));

        // The player's own trophies change: the other's list is built again, from the other's document.
        Store(Collection(level: 5, points: 0));
        // The list has two children before and after the rebuild, so there is no count to wait for
        // and a fixed time passes instead.
        app.Wait(0.5);
        Assert.Equal(2, list.Children.Count);
        Assert.NotSame(tile, list.Children[0].Require<TrophyCollectionTileView>());
        // Still "2", from the other player's level 3. The player's own new level 5 would read "4"
        // here.
        Assert.Equal("2", list.Children[0].Require<TrophyCollectionTileView>().TrophyWidget.LevelText!.Text);
        profile.Close();

        // The player's own tiles say that a tournament plays for the trophy: the day's cup always runs.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().PlayerProfilePopup,
                UiCanvasList.Popups,
                new PlayerProfilePopupUiData(app.PlayerId, false)
            );
        // The first popup may still be closing, so it is left out of the search; otherwise its
        // widgets could be taken for the new one's.
        var own = app.Find<PlayerProfilePopupPresenter>(popup => !popup.IsClosing);
        app.Click(own.TrophiesTabButton);
        var ownList = own.TrophyCollectionWidget.ListContainer;
        app.Until(() => ownList.Children.Count == 2);
        var ownTile = ownList.Children[0].Require<TrophyCollectionTileView>();
        Assert.Equal("4", ownTile.TrophyWidget.LevelText!.Text);
        app.Until(() => ownTile.BannerRunning.Active, what: "the running cup's flag");
        Assert.False(ownTile.BannerJoined.Active);
    }

    [Theory]
    // Locked at level 1: no level, the bar toward the first level.
    [InlineData(1, 40, -1, false, null, "40/100")]
    [InlineData(3, 20, 0, true, "1", "20/300")]
    // Earned without a placement: the best place is hidden.
    [InlineData(2, 0, -1, true, null, "0/200")]
    // The top level takes no more points; the bar never reads past the levels.
    [InlineData(4, 0, 3, true, "4", "0/0")]
    public void ATrophyShowsItsLevelOneLowerAndItsBestPlaceFromOne(
        int level,
        int points,
        int highestRank,
        bool earned,
        string? place,
        string bar
    )
    {
        var widget = Widget();
        // Each number is what the level at that position needs: level 1 needs 100, level 3 needs
        // 300, and level 4, the last, needs 0.
        widget.Init(
            Levels(100, 200, 300, 0),
            new()
            {
                TrophyId = Cup,
                HighestRank = highestRank,
                TrophyLevel = new() { Level = level, Points = points },
            }
        );
        Assert.Equal((!earned, earned), (widget.ContainerLocked!.Active, widget.ContainerUnlocked!.Active));
        if (earned)
            Assert.Equal($"{level - 1}", widget.LevelText!.Text);
        // Asks whether the place is visible with its parents, so a place inside a hidden container
        // counts as hidden too.
        Assert.Equal(place is not null, widget.HighestRankContainer!.ActiveInHierarchy);
        if (place is not null)
            Assert.Equal(place, widget.HighestRankText.Text);
        Assert.Equal(bar, Bar(widget));
    }

    [Theory]
    // Three levels, a second each: 30 to 100 of 100 at level 2, 0 to 200 at level 3, 0 to 10 of 300 at level 4.
    [InlineData(2, 30, 4, 10, "/100 /200 /300", "10/300")]
    // Within one level: one step, from the points before to those after.
    [InlineData(2, 30, 2, 80, "/100", "80/100")]
    public void AClimbFillsTheBarALevelASecond(
        int fromLevel,
        int fromPoints,
        int toLevel,
        int toPoints,
        string maxima,
        string end
    )
    {
        var widget = Widget();
        widget.InitForAnimation(
            Levels(50, 100, 200, 300),
            new() { Level = fromLevel, Points = fromPoints },
            new() { Level = toLevel, Points = toPoints }
        );
        // Before the play starts the widget already shows the old state. The 100 is what level 2
        // needs, so a row that starts at another level would need another number here.
        Assert.Equal(($"{fromLevel - 1}", $"{fromPoints}/100"), (widget.LevelText!.Text, Bar(widget)));
        var steps = maxima.Split(' ');
        // Play returns the length of the climb, one for each level it passes: 3 from level 2 to 4,
        // and 1 within a level.
        Assert.Equal(steps.Length, widget.Play());
        foreach (var (step, max) in steps.Index())
        {
            // Looks at the middle of each one-second step, at 0.5, 1.5 and 2.5 seconds, away from
            // the moments when the level changes.
            app.Wait(step == 0 ? 0.5 : 1);
            // The points are moving at this time, so only the part from the slash on is compared,
            // such as "/200".
            Assert.Equal(
                ($"{fromLevel - 1 + step}", max),
                (widget.LevelText.Text, Bar(widget)[Bar(widget).IndexOf('/')..])
            );
        }
        app.Wait(1);
        Assert.Equal(($"{toLevel - 1}", end), (widget.LevelText.Text, Bar(widget)));
    }

    /// <summary>A trophy of the rank-up popup, which the app has given its services.</summary>
    private TrophyWidget Widget()
    {
        // The rank-up passed here only serves to open the popup. The callers initialise the widget
        // again with their own levels and points.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().TournamentTrophyRankUpPopup,
                UiCanvasList.ForegroundScreens,
                new TournamentTrophyRankUpPopupUiData(new(Cup, 1, 2), ShowInfoText: false)
            );
        return app.Find<TournamentTrophyRankUpPopupPresenter>().TrophyWidgets[1];
    }

    private static string Bar(TrophyWidget trophy) => trophy.ProgressBarWidget.Text!.PlainText;

    private static TrophyDefinition Levels(params int[] points) =>
        new()
        {
            TrophyId = Cup,
            Levels = [.. points.Select(next => new TrophyLevelDefinition { PointsToNextLevel = next })],
        };

    /// <summary>
    /// Replaces the player's whole trophy document on the server. The client learns of it later, so
    /// callers must wait before they read the service.
    /// </summary>
    private void Store(TrophyCollectionProgress collection) =>
        app.OnServer(store =>
            store.Set(TrophyCollectionConstants.GetTrophyCollectionPath(store.Root, app.PlayerId), collection)
        );

    private T Answer<T>(ValueTask<T> read)
    {
        // Turned into a task once, because a ValueTask must not be consumed repeatedly. The app
        // keeps running until the answer is there, where blocking on it could stop the frames that
        // bring it.
        var task = read.AsTask();
        app.Until(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>
    /// A rank of -1 means that the trophy has no placement yet, while 0 is first place.
    /// </summary>
    private static TrophyCollectionProgress Collection(int level, int points, int highestRank = -1) =>
        new()
        {
            Trophies =
            [
                new()
                {
                    TrophyId = Cup,
                    HighestRank = highestRank,
                    TrophyLevel = new() { Level = level, Points = points },
                },
            ],
        };
}
