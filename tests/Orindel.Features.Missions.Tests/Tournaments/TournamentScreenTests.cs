/*
 * Drives the tournament screen by its buttons in a headless app, from joining through restarts to
 * the leaderboard and rewards pages. Tests that need a played game first write the state on the
 * server: they join, add game results to the player's progress and post scores to the board, which
 * are two separate stores. They then wait until the client's tournament info shows that state, and
 * only after that open the screen. Pages are looked up by presenter type among the active nodes,
 * and looked up again after a restart, since the earlier reference may no longer be the page on
 * show.
 */
using Orindel.Driving;
using Orindel.Features.Missions.Tournaments.Active;
using Orindel.Features.Missions.Tournaments.Join;
using Orindel.Features.Missions.Tournaments.Leaderboard;
using Orindel.Features.Missions.Tournaments.Popups;
using Orindel.Features.Missions.Tournaments.Rewards;
using Orindel.Features.Missions.Tournaments.Screen;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Features.Missions.Tests.Tournaments;

/// <summary>The tournament screen, played by its buttons against the embedded server.</summary>
public sealed class TournamentScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case, each theory row
    /// included, starts with its own app and server, and no edited progress or posted score reaches
    /// another case.
    /// </summary>
    private readonly HeadlessApp app = TournamentApp.InLobby();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATeasedTournamentWaitsThenJoiningForOneFeeLeadsToItsGames()
    {
        var today = app.Today();
        // The tournament starts 15 seconds from now, so its tile has to be found and clicked
        // within that time, while it is still teased.
        var teased = app.Schedule(TimeSpan.FromSeconds(15), TimeSpan.FromHours(2));
        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");
        var join = app.Find<TournamentJoinPresenter>(page => page.Node.ActiveInHierarchy);

        // The screen lists more than one tournament, so each tile is picked by the info it shows
        // and not by its position.
        var soon = app.Find<TournamentJoinTileView>(tile => tile.TournamentInfo == teased);
        Assert.Equal("StartingSoon", soon.LayerComposition.Active?.Name);
        app.Click(soon.TileButton);
        app.Until(() => app.Shows("This tournament has not started yet."));

        var open = app.Find<TournamentJoinTileView>(tile => tile.TournamentInfo == today);
        Assert.Equal("Join", open.LayerComposition.Active?.Name);
        // Both numbers are read before the click, because the later check compares the new balance
        // with the old one less exactly one entry cost.
        var (chips, fee) = (app.Chips(), today.GetSegmentDefinition()!.EntryCost[0].Amount);
        // The label may hold more than the number, so only the grouped digits are looked for: a
        // fee of 1500 would have to appear as "1,500".
        Assert.Contains(
            fee.ToString("n0", System.Globalization.CultureInfo.InvariantCulture),
            open.Button.GetLabel()!.PlainText
        );
        app.Click(open.Button);

        // Joining must lead straight to the games page, without another click.
        var active = app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy);
        // The balance is waited for, as the charge is made on the server and reaches the client
        // some time after the page changes.
        app.Until(() => app.Chips() == chips - fee);
        Assert.False(join.Node.ActiveInHierarchy);
        Assert.Equal(today.Definition.Games.Length, active.GameViews.Count);
        Assert.IsType<TournamentCurrentGameView>(active.GameViews[0]);
        // With no game played there is nothing to start over, so the button is off, and the score
        // reads "-" instead of 0.
        Assert.False(active.RestartButton.Interactable);
        Assert.Equal("-", active.CurrentScoreText.PlainText);
    }

    [Fact]
    public void APlayedGameShowsItsPointsAndTheRestartItsCost()
    {
        var today = app.Today();
        app.Succeeds(app.Resolve<Frontend.Backend.Functions.TournamentsFunctions>().JoinTournament(today.TournamentId));
        // The game is written as already finished, which spares the test a whole match. Rank
        // counts from zero, so 0 is first place in that game.
        app.EditProgress(
            today.TournamentId,
            progress =>
                progress.GameProgresses.Add(
                    new TournamentGameProgress
                    {
                        GameId = "g1",
                        Rank = 0,
                        Score = 120,
                    }
                )
        );
        // Editing the progress puts nobody on the board, so the player's 120 is posted as well.
        // The rival's 300 puts the player second.
        app.PostScores(today.TournamentId, ("me", 120), ("rival", 300));
        app.Until(() => today.Progress?.GameProgresses.Count == 1);

        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");
        var active = app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy);
        // The rank depends on the board, which may arrive after the page has opened, so it is
        // waited for; the player's zero-based rank of 1 is shown as "2".
        app.Until(() => active.CurrentRankText.PlainText == "2");
        Assert.IsType<TournamentPreviousGameView>(active.GameViews[0]);
        Assert.IsType<TournamentCurrentGameView>(active.GameViews[1]);
        Assert.Equal("120", active.CurrentScoreText.PlainText);
        Assert.True(active.RestartButton.Interactable);

        app.Click(active.RestartButton);
        // The click alone must not restart anything: it opens a popup that names the cost, here
        // read from the same segment definition that the client uses.
        var restartCost = today.GetSegmentDefinition()!.RestartCost[0].Amount;
        app.Until(() => app.IsOpen("TournamentRestartPopup"));
        app.Until(() => app.Shows(restartCost.ToString("n0", System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void ARunStartedOverBeforeItsLastGameLeavesNoBestUntilTheNextGame()
    {
        var today = app.Today();
        app.Succeeds(app.Resolve<Frontend.Backend.Functions.TournamentsFunctions>().JoinTournament(today.TournamentId));
        app.EditProgress(
            today.TournamentId,
            progress => progress.GameProgresses.Add(new() { GameId = "g1", Score = 20 })
        );
        app.PostScores(today.TournamentId, ("me", 20));
        app.Until(() => today.Progress?.GameProgresses.Count == 1);
        // In a tournament of one game, that game would complete the run and its score would
        // rightly stay as the best, so the test only means something with two games or more.
        Assert.True(today.Definition.Games.Length > 1);

        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");
        // Asking for game views as well passes over a page that is active but has not built its
        // tiles yet.
        var active = app.Find<TournamentActivePresenter>(page =>
            page.Node.ActiveInHierarchy && page.GameViews.Count > 0
        );
        app.Until(() => active.BestScoreText.PlainText == "20");
        app.Click(active.RestartButton);
        app.Click(app.Find<TournamentRestartPopupPresenter>().RestartButton);
        // The restart is done once the count goes from 0 to 1 in the client's progress; checking
        // the page before that could still read the old run.
        app.Until(() => today.Progress?.RestartCount == 1);

        active = app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy && page.GameViews.Count > 0);
        app.Until(() => active.BestScoreText.PlainText == "-");
        Assert.Equal("-", active.CurrentScoreText.PlainText);

        // The new run's first game is the best there is, though it is weaker than the run given up.
        app.EditProgress(
            today.TournamentId,
            progress => progress.GameProgresses.Add(new() { GameId = "g2", Score = 10 })
        );
        // Only the current score is waited for. The best is then asserted at once, so both texts
        // have to change together, and it must be 10 and not the 20 of the dropped run.
        app.Until(() => active.CurrentScoreText.PlainText == "10");
        Assert.Equal("10", active.BestScoreText.PlainText);
    }

    [Fact]
    public void AGameTiedForFirstShowsAndFliesTheTrophyPointsThatItsShareOfTheWinPaid()
    {
        var today = app.Today();
        // This is the full trophy reward that the definition gives for winning the first game, the
        // amount the tile must not show here.
        var won = TournamentGameView.TrophyReward(today.Definition.Games[0])!;
        // The share is half the reward rounded up, so 5 gives 3 and 2 gives 1. A reward of 1 would
        // also give 1, and the test could then not tell the share from the full amount.
        Assert.True(won.Amount > 1);
        var shared = (won.Amount + 1) / 2;
        List<FlyingRewardsMessages.ShowTransforms> flights = [];
        // The subscription comes before the screen opens, so that a flight sent during opening is
        // not missed.
        app.Resolve<IMessageBus>().Subscribe<FlyingRewardsMessages.ShowTransforms>(flights.Add, this);
        app.Succeeds(app.Resolve<Frontend.Backend.Functions.TournamentsFunctions>().JoinTournament(today.TournamentId));
        // The rank still says first place while the stored rewards hold only the share, so a tile
        // that worked out its amount from the rank would show too much.
        app.EditProgress(
            today.TournamentId,
            progress =>
                progress.GameProgresses.Add(
                    new()
                    {
                        GameId = "g1",
                        Rank = 0,
                        Score = 20,
                        Rewards = new()
                        {
                            Items = [new(ItemConstants.TournamentTrophy, shared), new(ItemConstants.SC, 250)],
                        },
                    }
                )
        );
        app.Until(() => today.Progress?.GameProgresses.Count == 1);

        // Unlike the other tests here, this one opens the screen as if coming from a finished
        // game, and expects the points just earned to fly.
        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: true, "Test");
        var active = app.Find<TournamentActivePresenter>(page =>
            page.Node.ActiveInHierarchy && page.GameViews.Count > 0
        );
        var tile = Assert.IsType<TournamentPreviousGameView>(active.GameViews[0]);
        Assert.True(tile.TrophyRewardContainer.Active);
        Assert.Equal(
            LocaKeyHelper.GetItemIconAmountText(ItemConstants.TournamentTrophy, shared),
            tile.TrophyRewardText.Text
        );
        app.Until(() => flights.Count > 0, seconds: 10);
        // Exactly one flight is expected by now: the 250 of the other item paid for the game must
        // not have sent its own.
        var flight = Assert.Single(flights);
        Assert.Equal((ItemConstants.TournamentTrophy, (long)shared), (flight.Item.Id, flight.Item.Amount));
    }

    [Fact]
    public void AStartOverShowsTheRankAndTheBoardThatTheServerHoldsNow()
    {
        var today = app.Today();
        app.Succeeds(app.Resolve<Frontend.Backend.Functions.TournamentsFunctions>().JoinTournament(today.TournamentId));
        app.EditProgress(
            today.TournamentId,
            progress => progress.GameProgresses.Add(new() { GameId = "g1", Score = 20 })
        );
        // With 20 against 10 the player leads, so the rank is "1" before the restart and any
        // leftover of the old board is easy to see afterwards.
        app.PostScores(today.TournamentId, ("me", 20), ("rival", 10));
        app.Until(() => today.Progress?.GameProgresses.Count == 1);

        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");
        var active = app.Find<TournamentActivePresenter>(page =>
            page.Node.ActiveInHierarchy && page.GameViews.Count > 0
        );
        app.Until(() => active.CurrentRankText.PlainText == "1");
        var screen = app.Find<TournamentScreenPresenter>();
        // The board is fetched once and kept for a while.
        app.Click(screen.LeaderboardButton);
        var list = app.Find<TournamentLeaderboardPresenter>(found => found.Node.ActiveInHierarchy).LeaderboardWidget;
        // The list holds one row more than the board has entries: two entries make three rows
        // here, and the single rival left after the restart makes two. Opening the board now also
        // means the client already holds a copy from before the restart.
        app.Until(() => list.RowCount == 3);
        app.Click(screen.PlayButton);

        active = app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy && page.GameViews.Count > 0);
        app.Click(active.RestartButton);
        app.Click(app.Find<TournamentRestartPopupPresenter>().RestartButton);
        app.Until(() => today.Progress?.RestartCount == 1);

        // The run given up is off the board, so the player has no place among those that pay.
        var unplaced = $"{today.Definition.GetMaxRewardPlace() + 1}+";
        // Rank -1 stands for a player without a place. The reward for it may hold no such item, in
        // which case the page is expected to show "-".
        var pity = today.GetRewardForRank(-1).FirstOrDefault(item => item.Id == Shared.Items.ItemConstants.SC);
        active = app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy && page.GameViews.Count > 0);
        // If 50 places are rewarded, the text is "51+". The rank turns to it only when the copy of
        // the board fetched earlier is replaced, hence the longer wait.
        app.Until(() => active.CurrentRankText.PlainText == unplaced, seconds: 10);
        Assert.Equal(
            pity is null ? "-" : Frontend.App.Localization.LocaKeyHelper.GetItemIconAmountText(pity),
            active.CurrentScRewardText.Text
        );

        app.Click(app.Find<TournamentScreenPresenter>().LeaderboardButton);
        list = app.Find<TournamentLeaderboardPresenter>(found => found.Node.ActiveInHierarchy).LeaderboardWidget;
        app.Until(() => list.RowCount == 2, seconds: 10);
        // The row count alone could be right with the wrong rows, so the player's absence is
        // checked too.
        Assert.DoesNotContain(list.Rows.OfType<TournamentsItemCellViewData>(), row => row.IsPlayer);
    }

    /// <summary>
    /// A played count of -1 stands for all games of the tournament, that is, a finished run. The
    /// rows cover an unfinished run with nothing to fall back on, an unfinished run after a
    /// completed one, and a run just completed.
    /// </summary>
    [Theory]
    [InlineData(1, false, "This unfinished run is dropped, as only a run played to its last game counts.")]
    [InlineData(1, true, "This unfinished run is dropped; your best completed run still counts.")]
    [InlineData(-1, false, "Your best completed run still counts.")]
    public void TheRestartPopupSaysWhatAStartOverKeeps(int played, bool completedBefore, string says)
    {
        var today = app.Today();
        var games = today.Definition.Games.Length;
        app.Succeeds(app.Resolve<Frontend.Backend.Functions.TournamentsFunctions>().JoinTournament(today.TournamentId));
        app.EditProgress(
            today.TournamentId,
            progress =>
            {
                foreach (var game in Enumerable.Range(0, played < 0 ? games : played))
                    progress.GameProgresses.Add(new() { GameId = $"g{game}", Score = 20 });
                // One restart and a best completed score of 60 make the progress look like that of
                // a player who finished a run and began another.
                if (completedBefore)
                    (progress.RestartCount, progress.BestCompletedScore) = (1, 60);
            }
        );
        app.Until(() => today.Progress?.GameProgresses.Count > 0);

        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");
        var active = app.Find<TournamentActivePresenter>(page =>
            page.Node.ActiveInHierarchy && page.GameViews.Count > 0
        );
        app.Click(active.RestartButton);
        app.Until(() => app.IsOpen("TournamentRestartPopup"));
        app.Until(() => app.Shows(says), seconds: 5);
        // This sentence would be untrue in the first case, where no run was completed, so it must
        // not appear in any of them.
        Assert.False(app.Shows("Your best run so far still counts."));
    }

    [Fact]
    public void TheLeaderboardSharesRanksAndPinsThePlayersOwnRow()
    {
        var today = app.Today();
        app.Succeeds(app.Resolve<Frontend.Backend.Functions.TournamentsFunctions>().JoinTournament(today.TournamentId));
        app.EditProgress(
            today.TournamentId,
            progress => progress.GameProgresses.Add(new() { GameId = "g1", Score = 400 })
        );
        // Scores 500, 400, 400, 300 and many after: the player shares second place, far from the list's end.
        app.PostScores(
            today.TournamentId,
            [
                ("a", 500),
                ("b", 400),
                ("me", 400),
                ("c", 300),
                .. Enumerable.Range(0, 20).Select(i => ($"z{i}", 200 - i)),
            ]
        );
        app.Until(() => today.Progress?.GameProgresses.Count == 1);

        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");
        app.Click(app.Find<TournamentScreenPresenter>().LeaderboardButton);
        var page = app.Find<TournamentLeaderboardPresenter>(found => found.Node.ActiveInHierarchy);
        var list = page.LeaderboardWidget;
        // One row can be there without any entry, so more than one shows that the scores have
        // come.
        app.Until(() => list.RowCount > 1);

        // Ranks count from zero in the rows, so 0, 1, 1, 3 become 1, 2, 2, 4: the two players on
        // 400 share second place and the next one is fourth, not third.
        var ranks = list.Rows.OfType<TournamentsItemCellViewData>().Take(4).Select(row => row.Rank + 1);
        Assert.Equal([1, 2, 2, 4], ranks);
        // The pinned rows follow the player's own row, not the row at the player's rank.
        Assert.True(((TournamentsItemCellViewData)list.Rows[list.PlayerDataIndex]).IsPlayer);
        // In full view the row has no copy pinned to either edge.
        app.Wait(0.5);
        Assert.False(list.StickyRowBottom!.Node.Active || list.StickyRowTop!.Node.Active);
        // Scrolling to the last of the many rows pushes the player's row out over the upper edge,
        // so the copy must appear at the top.
        list.ScrollList.ScrollToRow(list.RowCount - 1, place: 1);
        app.Wait(0.5);
        Assert.True(list.StickyRowTop!.Node.Active);
        // The copy shows the shared rank, not the position in the list, which could be third.
        Assert.Equal("2", list.StickyRowTop.RankText.PlainText);
    }

    [Fact]
    public void APlayerBelowTheTopSeesTheirOwnRowPinnedAfterTheRewardedPlaces()
    {
        var today = app.Today();
        app.Succeeds(app.Resolve<Frontend.Backend.Functions.TournamentsFunctions>().JoinTournament(today.TournamentId));
        app.EditProgress(
            today.TournamentId,
            progress => progress.GameProgresses.Add(new() { GameId = "g1", Score = 10 })
        );
        // The player is left out of the posted scores on purpose: the board holds two rivals,
        // while the progress alone knows of the 10 points.
        app.PostScores(today.TournamentId, ("a", 500), ("b", 400));
        app.Until(() => today.Progress?.GameProgresses.Count == 1);

        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");
        app.Click(app.Find<TournamentScreenPresenter>().LeaderboardButton);
        var list = app.Find<TournamentLeaderboardPresenter>(found => found.Node.ActiveInHierarchy).LeaderboardWidget;
        app.Until(() => list.RowCount == 3);
        app.Wait(0.5);

        Assert.True(list.StickyRowBottom!.Node.Active);
        // Without a place on the board, the pinned row takes its score and games played from the
        // player's progress, and its rank reads as one past the last rewarded place.
        Assert.Equal("51+", list.StickyRowBottom.RankText.PlainText);
        Assert.Equal("10", list.StickyRowBottom.PlayerScoreText.PlainText);
        Assert.Equal($"1/{today.Definition.Games.Length}", list.StickyRowBottom.PlayedGamesText.PlainText);
        // The player's row exists only as the pinned copy and is not among the rows of the list.
        Assert.DoesNotContain(list.Rows.OfType<TournamentsItemCellViewData>(), row => row.IsPlayer);
    }

    [Theory]
    [InlineData(400, "4-10")] // fifth behind four rivals
    [InlineData(10, "51+")] // below the rewarded places, with a game played: the pity prize
    public void TheRewardsPageLightsThePlayersOwnBand(int score, string band)
    {
        var today = app.Today();
        app.Succeeds(app.Resolve<Frontend.Backend.Functions.TournamentsFunctions>().JoinTournament(today.TournamentId));
        app.EditProgress(
            today.TournamentId,
            progress => progress.GameProgresses.Add(new() { GameId = "g1", Score = score })
        );
        app.PostScores(today.TournamentId, ("a", 900), ("b", 800), ("c", 700), ("d", 600));
        // Only the higher score goes on the board, where 400 comes fifth behind 900, 800, 700 and
        // 600 and falls in the band 4-10. With 10 the player has a game played but no entry.
        if (score >= 400)
            app.PostScores(today.TournamentId, ("me", score));
        app.Until(() => today.Progress?.GameProgresses.Count == 1);

        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");
        // The player's band follows from the board, so the page is opened only after the entries
        // have arrived.
        app.Until(() => today.Leaderboard?.Entries.Count > 0);
        app.Click(app.Find<TournamentScreenPresenter>().RewardsButton);
        var rows = app.Find<TournamentRewardsPresenter>(page => page.Node.ActiveInHierarchy)
            .ListContainer.GetAllInChildren<TournamentRewardItemView>();
        // The extra row is the band below the rewarded places, the one that reads "51+".
        Assert.Equal(today.Definition.Rewards.Length + 1, rows.Count);
        // A row counts as lit when it carries an avatar, and exactly one may.
        var lit = Assert.Single(rows, row => row.AvatarWidget is not null);
        Assert.Equal(band, lit.RangeText.PlainText);
    }

    [Fact]
    public void ARestartThatComesTooLateClosesItsPopupAndIsRefused()
    {
        // A tournament of its own, open at once, is used because the test later moves its last
        // joining time into the past.
        var cup = app.Schedule(TimeSpan.Zero, TimeSpan.FromHours(2));
        app.Succeeds(app.Resolve<Frontend.Backend.Functions.TournamentsFunctions>().JoinTournament(cup.TournamentId));
        app.EditProgress(
            cup.TournamentId,
            progress => progress.GameProgresses.Add(new() { GameId = "g1", Score = 50 })
        );
        app.Until(() => cup.Progress?.GameProgresses.Count == 1);
        app.Tournaments().OpenTournamentScreen(openedAfterFinishedGame: false, "Test");
        var active = app.Find<TournamentActivePresenter>(page =>
            page.Node.ActiveInHierarchy && page.GameViews.Count > 0
        );
        app.Click(active.RestartButton);
        app.Until(() => app.IsOpen("TournamentRestartPopup"));

        // The joining window, which restarts share, closes while the popup is open.
        app.OnServer(store =>
            store
                .Edit<Tournament>(TournamentsConstants.GetScheduledTournamentsPath(store.Root, cup.TournamentId))
                .LastJoinTime = store.Now.AddSeconds(-1)
        );
        // Nothing is clicked here: the popup has to close by itself when the changed time reaches
        // the client.
        app.Until(() => !app.IsOpen("TournamentRestartPopup"));
        var restarts = cup.Progress!.RestartCount;
        active = app.Find<TournamentActivePresenter>(page => page.Node.ActiveInHierarchy && page.GameViews.Count > 0);
        // The button can still be clicked after the deadline, but it must answer with a message,
        // open no popup and leave the restart count as it was.
        app.Click(active.RestartButton);
        app.Until(() => app.Shows("It is too late to start over in this tournament."));
        Assert.False(app.IsOpen("TournamentRestartPopup"));
        Assert.Equal(restarts, cup.Progress!.RestartCount);
    }
}
