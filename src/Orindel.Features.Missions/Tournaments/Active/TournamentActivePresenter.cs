/*
 * Fills the active tournament page and reacts to its buttons. Show looks the tournament up, keeps
 * it in tournamentInfo, and lets Refresh write the scores and rebuild one tile per game; a
 * coroutine then scrolls the timeline into place before revealing it. While the page is shown,
 * leaderboard messages redraw only the score texts, until Hide unsubscribes.
 * ShowGameFinishedSequence relies on the tiles that Refresh built, so it has an effect only after
 * a successful Show.
 */
using System.Collections;
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Missions.Tournaments.Screen;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Features.Tournaments.Trophies;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Scrolling;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Features.Missions.Tournaments.Active;

/// <summary>
/// The Play tab while the player is in a tournament: the scores, the rank and what it pays, and the games on a
/// timeline, the next of them with its play button.
/// </summary>
public sealed class TournamentActivePresenter : TournamentPage
{
    /// <summary>
    /// Holds the tiles in game order, so the list index is the game index; the background track is
    /// a child of the list container but is not in here.
    /// </summary>
    private readonly List<ITournamentGameView> gameViews = [];
    private string tournamentId = "";
    private TournamentInfo? tournamentInfo;

    public required Func<Node> TimelineBackgroundTemplate { get; init; }
    public required Func<Node> PreviousGameTemplate { get; init; }
    public required Func<Node> CurrentGameTemplate { get; init; }
    public required Func<Node> NextGameTemplate { get; init; }
    public required Node ListContainer { get; init; }
    public required ActivatableButton RestartButton { get; init; }
    public required GenericButton GoToRewardsButton { get; init; }
    public required GenericButton GoToLeaderboardButton { get; init; }
    public required SimpleTimerTextWidget EndsInTimer { get; init; }
    public required Label HeadlineText { get; init; }
    public required Label CurrentScoreText { get; init; }
    public required Label BestScoreText { get; init; }
    public required Label CurrentRankText { get; init; }
    public required Label CurrentScRewardText { get; init; }
    public required Node RestartReminder { get; init; }
    public required Node TrophyRewardTarget { get; init; }
    public required ScrollView TimeLineScrollRect { get; init; }
    public required CanvasGroup TimeLineCanvasGroup { get; init; }
    public required CollectionsTableDropWidget CollectionsTableDropWidget { get; init; }

    public IReadOnlyList<ITournamentGameView> GameViews => gameViews;

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    [Inject]
    private ITrophyCollectionService Trophies { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    /// <summary>
    /// Counts as 0 while no tournament or no progress is known. As games are played in order, it is
    /// also the index of the next one.
    /// </summary>
    private int PlayedGames => tournamentInfo?.Progress?.GameProgresses.Count ?? 0;
    /// <summary>
    /// False without a tournament; with five games it turns true at the fifth recorded result.
    /// </summary>
    private bool AllPlayed => tournamentInfo is { } info && PlayedGames == info.Definition.Games.Length;

    public void Show(string id, string referrer)
    {
        tournamentId = id;
        // An unknown id leaves the page inactive and keeps the earlier tournamentInfo, since
        // nothing past this point runs.
        if (!Tournaments.TournamentInfos.TryGetValue(id, out var info))
            return;
        tournamentInfo = info;
        Activate();
        Refresh();
        Bus.Subscribe<TournamentMessages.LeaderboardUpdated>(_ => OnLeaderboardUpdated(), this);
        Tracker.EnterScreen("Tournament_Active", referrer);
    }

    public override void Hide()
    {
        Bus.UnsubscribeAll(this);
        base.Hide();
    }

    public void ShowRestartReminder(bool show) => RestartReminder.Active = show;

    /// <summary>Flies the won game's trophy points from its tile to the header's trophy, which then climbs.</summary>
    public async Task ShowGameFinishedSequence(int gameIndex, Item trophyItem, TrophyWidget trophyWidget)
    {
        // Without a tile for the game there is no place for the points to start from, and without
        // progress there is no trophy to raise.
        if (gameIndex >= gameViews.Count || tournamentInfo?.Progress is not { } progress)
            return;
        ShowRestartReminder(false);
        var source = gameViews[gameIndex].GetFlyingRewardSource();
        // The widget still shows the level from before the win, while the service is asked below
        // for the level after it; the animation runs between the two. A missing level on either
        // side falls back to a new TrophyLevel.
        var before = trophyWidget.TrophyProgress?.TrophyLevel ?? new TrophyLevel();
        if (Trophies.GetTrophyDefinition(progress.TrophyId) is { } definition)
        {
            var after = Trophies.GetMyTrophyProgress(progress.TrophyId)?.TrophyLevel ?? new TrophyLevel();
            trophyWidget.InitForAnimation(definition, before, after);
        }
        // The pauses add up to 3.3 seconds: 0.3 before the points fly, 1 for the flight before the
        // trophy starts to climb, and 2 for the climb before the reminder may return.
        await Pause(0.3f);
        Bus.Publish(
            new FlyingRewardsMessages.ShowTransforms(
                trophyItem,
                source,
                TrophyRewardTarget,
                FlyingRewardsStyle.MultipleFew,
                1,
                PlaySound: true,
                ShowItemWidget: true
            )
        );
        await Pause(1);
        trophyWidget.Play();
        await Pause(2);
        // The reminder was hidden for the flight and comes back only when no game is left to play.
        ShowRestartReminder(AllPlayed);
    }

    protected override void OnCreated()
    {
        RestartButton.Clicked += OnRestartButton;
        GoToRewardsButton.Clicked += () => Screen.SelectRewardsPage();
        GoToLeaderboardButton.Clicked += () => Screen.SelectLeaderboardPage();
        RestartButton.SetLabel("TournamentsScreen.Active.ButtonRestart");
        ListContainer.DestroyChildren();
    }

    private void OnLeaderboardUpdated()
    {
        // Reads the info afresh instead of using the stored one, and leaves the tiles and the
        // scroll position alone.
        if (Tournaments.TournamentInfos.TryGetValue(tournamentId, out var info))
            RefreshScores(info);
    }

    private void Refresh()
    {
        // Needs a tournament that has both its Tournament and its Progress set; Show assigns the
        // field just before calling this.
        var info = tournamentInfo!;
        var (tournament, progress, definition) = (info.Tournament!, info.Progress!, info.Definition);
        // Keeps the timeline invisible while its tiles are replaced; PlaceTimeline restores the
        // alpha after scrolling.
        TimeLineCanvasGroup.Alpha = 0;
        L10N.SetText(HeadlineText, LocaKeyHelper.GetTrophyName(progress.TrophyId));
        RefreshScores(info);
        EndsInTimer.SetEndTime(tournament.EndTime, "Generic.EndsIn");
        RestartButton.SetButtonDisabled(PlayedGames == 0);
        ShowRestartReminder(AllPlayed);

        // The nodes and the view list are emptied together, or gameViews[i] would no longer be the
        // tile of game i. The background goes in first, ahead of the tiles.
        ListContainer.DestroyChildren();
        gameViews.Clear();
        ListContainer.Add(TimelineBackgroundTemplate());
        // Splits the games around the next one. With five games and two played, tiles 0 and 1 are
        // previous, 2 is current and 3 and 4 are next, and the view centres on 2. With all five
        // played there is no current tile; each previous tile overwrites centre in turn, so the
        // last one wins.
        var current = PlayedGames;
        Node? centre = null;
        foreach (var (index, game) in definition.Games.Index())
        {
            if (index < current)
            {
                var tile = ListContainer.Spawn<TournamentPreviousGameView>(PreviousGameTemplate);
                tile.Init(index, game, progress.GameProgresses[index]);
                gameViews.Add(tile);
                if (current == definition.Games.Length)
                    centre = tile.Node;
            }
            else if (index == current)
            {
                var tile = ListContainer.Spawn<TournamentCurrentGameView>(CurrentGameTemplate);
                tile.Init(index, game);
                // The local current is not changed after it is read, so the click starts the game
                // this tile was built for.
                tile.Button.Clicked += () => Tournaments.PlayTournamentGame(info.TournamentId, current);
                gameViews.Add(tile);
                centre = tile.Node;
            }
            else
            {
                var tile = ListContainer.Spawn<TournamentNextGameView>(NextGameTemplate);
                tile.Init(index, game);
                gameViews.Add(tile);
            }
        }
        StartRoutine(PlaceTimeline(centre));

        CollectionsTableDropWidget.Init(
            definition.TableGroupId,
            TournamentInfo.GetTournamentTableId(info.GetSegmentIndex()),
            null
        );
    }

    private void RefreshScores(TournamentInfo info)
    {
        var (progress, definition) = (info.Progress!, info.Definition);
        // After a restart with no new game, played is false and restarted is true: the current
        // score shows a dash, yet the best score and the rank are still looked up. Before any game
        // or restart, all four values are dashes.
        var played = progress.GameProgresses.Count > 0;
        CurrentScoreText.Text = played ? progress.GetCurrentScore().GetFormattedNumber() : "-";
        var restarted = progress.RestartCount > 0;
        if ((played || restarted) && progress.HasBestScore())
            L10N.SetText(
                BestScoreText,
                "TournamentsScreen.Active.BestScore",
                [progress.GetBestScore().GetFormattedNumber()]
            );
        else
            BestScoreText.Text = "-";
        if (!played && !restarted)
        {
            (CurrentRankText.Text, CurrentScRewardText.Text) = ("-", "-");
            return;
        }

        var rank = Tournaments.GetCurrentRank(info.TournamentId);
        CurrentRankText.Text = Tournaments.GetRankText(rank, definition.GetMaxRewardPlace(), progress.HasAnyProgress());
        // Shows the first SC item among the rank's rewards, or a dash when the rank pays none.
        CurrentScRewardText.Text = info.GetRewardForRank(rank).FirstOrDefault(item => item.Id == ItemConstants.SC)
            is { } chips
            ? LocaKeyHelper.GetItemIconAmountText(chips)
            : "-";
    }

    private void OnRestartButton()
    {
        // The info is looked up again at the click, so the checks below run on what the service
        // holds now and not on what Refresh saw when it set the button's state.
        if (!Tournaments.TournamentInfos.TryGetValue(tournamentId, out var info) || info.Progress is not { } progress)
            return;
        if (progress.GameProgresses.Count == 0)
            return;
        if (info.Tournament!.RestartPossible(Time.GetUtcNow().UtcDateTime))
            Ui.Open(Views.TournamentRestartPopup, UiCanvasList.Popups, new TournamentRestartPopupUiData(info));
        else
            Bus.Publish(new BlimpMessages.Show(L10N.GetText("Tournaments.Message.ToLateToRestart")));
    }

    /// <summary>The timeline shows once it is scrolled to the game that matters.</summary>
    private IEnumerator PlaceTimeline(Node? centre)
    {
        // Giving up control once lets Refresh return before the scroll. In that gap another
        // Refresh may destroy the tile, hence the IsDestroyed check; without a usable tile the
        // timeline goes to position 0.
        yield return null;
        if (centre is { IsDestroyed: false })
            TimeLineScrollRect.ScrollToCenter(centre, 0, ScrollRectAxis.Horizontal);
        else
            TimeLineScrollRect.HorizontalNormalizedPosition = 0;
        // One more step passes between the scroll and the reveal, so the jump itself is not seen.
        yield return null;
        TimeLineCanvasGroup.Alpha = 1;
    }

    private Task Pause(float seconds)
    {
        // Continuations run asynchronously so that the awaiting method does not resume inside the
        // timer's callback. TrySetResult does not throw if the task is already complete.
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        this.After(seconds, () => done.TrySetResult());
        return done.Task;
    }
}
