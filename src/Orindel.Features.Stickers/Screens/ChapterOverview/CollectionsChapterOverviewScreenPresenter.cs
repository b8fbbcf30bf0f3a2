/*
 * Shows the chapters of one album, either the season's running one or an old one, and adapts
 * headers, bottom bar, timers and marks to it. Refresh is the centre: it clears the screen,
 * resolves the album ids and progress from UiData and the current season, sets
 * currentAlbumViewState, lets ApplyState switch the layers, and then builds a tile for each
 * chapter. It runs when the UI data is set and again on messages about progress, unseen stickers
 * and used jokers. UpdateChapterOverviewProgress rebuilds nothing and animates the existing tiles.
 * Leaving goes through GoHome or CloseToReferrer.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Stickers.Art;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Features.Stickers.Screens.ChapterOverview;

/// <summary>The album's main screen: one tile a chapter, the album reward and the season's time left.</summary>
public sealed class CollectionsChapterOverviewScreenPresenter : UiPresenter<CollectionsChapterOverviewScreenUiData>
{
    public const string BottomBarReferrer = "BottomBar";
    public const string AlbumOverview = "AlbumOverview";
    /// <summary>
    /// The album tiles pass this same text when they open an album; CloseToReferrer and Refresh
    /// depend on the match.
    /// </summary>
    public const string CollectionsAlbumOverviewScreen = "CollectionsAlbumOverviewScreen";

    public enum State
    {
        NoActiveAlbum,
        RunningAlbum,
        OldAlbum,
        UseJokers,
    }

    public required CollectionsHeaderBarPresenter HeaderBar { get; init; }
    public required CollectionsHeaderBarPresenter HeaderBarUseJokers { get; init; }
    public required CollectionsHeaderBarPresenter HeaderBarNoSeasonActive { get; init; }
    public required CollectionsBottomBarPresenter CollectionsBottomBarPresenter { get; init; }
    /// <summary>
    /// The root node it returns must carry a CollectionsChapterOverviewItem, which Refresh requires
    /// of each tile.
    /// </summary>
    public required Func<Node> ChapterTilePrefab { get; init; }
    public required Node ListContainer { get; init; }
    public required Node CurrentIndicator { get; init; }
    public required Node ShortIndicator { get; init; }
    public required Node[] TimerContainers { get; init; }
    public required SimpleTimerTextWidget[] TimerTexts { get; init; }
    public required LayerComposition LayerComposition { get; init; }
    public required Animator JokerBannerAnimator { get; init; }
    public LayerComposition? JokerBannerTierLayerComposition { get; init; }
    public GenericButton? JokerInfoButton { get; init; }
    public bool ShowStickerFeedbackAnimation { get; init; } = true;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IStickerAssets StickerAssets { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private IOfferInterstitialService Interstitials { get; set; } = null!;

    /// <summary>
    /// The album whose assets are unloaded on closing; null while no album is shown, so that
    /// nothing is unloaded then.
    /// </summary>
    private string? currentAlbumName;
    /// <summary>
    /// Set by Refresh before ApplyState reads it; the back key and the tiles go by it as well.
    /// </summary>
    private AlbumViewState currentAlbumViewState;

    private CollectionsHeaderBarPresenter[] RunningHeaders => [HeaderBar, HeaderBarUseJokers];

    protected override void OnLoaded()
    {
        // Headers differ in the buttons they have, so each handler is attached only where the
        // button exists.
        foreach (var header in RunningHeaders)
            header.BackButton?.Clicked += CloseToReferrer;
        foreach (var header in RunningHeaders)
            header.HomeButton?.Clicked += GoHome;
        HeaderBarNoSeasonActive.CloseButton?.Clicked += GoHome;
        // The joker header hides its back and home buttons; its close button is the way out, home.
        HeaderBarUseJokers.CloseButton?.Clicked += GoHome;
        foreach (var header in (CollectionsHeaderBarPresenter[])[.. RunningHeaders, HeaderBarNoSeasonActive])
            header
                .InfoButton
                ?.Clicked += () =>
                    UiSystem.Open(
                        UiCatalog.CollectionsInfoScreen,
                        UiCanvasList.Screens,
                        new CollectionsInfoPopupUiData()
                    );
        JokerInfoButton?.Clicked += () => UiSystem.Open(UiCatalog.CollectionsJokerInfoScreen, UiCanvasList.Screens);
    }

    protected override void OnSetUiData()
    {
        Refresh();
        // Without a referrer the screen is filled but no screen entry is tracked.
        if (UiData.UiReferrer is { } referrer)
            Tracker.EnterScreen(UiViewDefinition.UiViewName, referrer);
    }

    protected override void OnOpened()
    {
        // These handlers share this presenter as owner, and OnBeforeClose drops them in one call.
        Bus.Subscribe<StickerCollectionMessages.ProgressUpdated>(_ => Refresh(), this);
        Bus.Subscribe<StickerCollectionMessages.UpdateChapterOverviewProgress>(AnimateProgress, this);
        Bus.Subscribe<StickerCollectionMessages.UnseenStickersAdded>(_ => Refresh(), this);
        // A joker turned into points leaves no joker to choose for, though the progress came before it was gone.
        Bus.Subscribe<StickerCollectionMessages.CollectionJokerUsed>(_ => Refresh(), this);
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        if (currentAlbumName is { } album)
            StickerAssets.UnloadAlbum(album);
    }

    /// <summary>
    /// While a joker waits to be used the back key does not leave the screen and false is returned;
    /// in the other states it goes home.
    /// </summary>
    public override bool BackButtonPressed()
    {
        if (currentAlbumViewState == AlbumViewState.UseJokers)
            return false;
        GoHome();
        return true;
    }

    /// <summary>
    /// Shared by the home buttons, the close buttons and the back key. Besides opening the home
    /// screen it checks for jokers still pending and publishes the onboarding message.
    /// </summary>
    private void GoHome()
    {
        Interstitials.CheckInterstitialsByTriggerScreen("PostCollectionScreen", 1).Forget();
        UiSystem.OpenMultipleCloseAllOthers([UiCatalog.HomeScreen], UiCanvasList.Screens);
        Stickers.CheckPendingCollectionsJokers();
        Bus.Publish(new TableClickOnboardingMessages.Activate());
    }

    private void CloseToReferrer()
    {
        // Opened from nowhere in particular, from the bottom bar or by the album overview's close
        // button, the screen goes back home. Any other referrer, such as
        // CollectionsAlbumOverviewScreen, leads to the albums.
        if (UiData.UiReferrer is null or BottomBarReferrer or AlbumOverview)
        {
            UiSystem.OpenMultipleCloseAllOthers([UiCatalog.HomeScreen], UiCanvasList.Screens);
            Interstitials.CheckInterstitialsByTriggerScreen("PostCollectionScreen", 1).Forget();
        }
        else
            // The albums' back key only closes them, so the lobby goes beneath them: a chapter's stickers, opened in
            // place of every other screen, may have closed it on the way here.
            UiSystem.OpenMultipleCloseAllOthers(
                [UiCatalog.HomeScreen, UiCatalog.CollectionsAlbumOverviewScreen],
                UiCanvasList.Screens
            );
    }

    /// <summary>
    /// Hiding the bar hides the timers too, but showing it does not bring them back; ApplyState
    /// decides that.
    /// </summary>
    public void ShowCollectionsBottomBar(bool show)
    {
        CollectionsBottomBarPresenter.Node.Active = show;
        if (!show)
            foreach (var container in TimerContainers)
                container.Active = false;
    }

    /// <summary>
    /// Puts back to hidden what ApplyState only ever switches on for some states, so that a change
    /// of state leaves no marks of the earlier one.
    /// </summary>
    private void Clear()
    {
        foreach (var timer in TimerTexts)
            timer.Clear();
        foreach (var container in TimerContainers)
            container.Active = false;
        ListContainer.DestroyChildren();
        foreach (var header in RunningHeaders)
            header.BonusWrapperContainer.Active = false;
        CurrentIndicator.Active = ShortIndicator.Active = false;
    }

    private void Refresh()
    {
        Clear();
        // Reset first because the paths without an album return early and must not leave the
        // earlier album's name behind.
        currentAlbumName = null;
        currentAlbumViewState = AlbumViewState.Invalid;

        var season = Stickers.GetCurrentSeasonProgress();
        // Goes by the running sub-album, even when the main album is the one to be shown.
        var allCollected = season is not null && season.CurrentAlbumProgress.AllChapterCompleted();
        int albumId,
            subAlbumId;
        StickerAlbumProgress? progress;
        switch (UiData.PreferredViewState)
        {
            case PreferredAlbumViewState.OldAlbum:
                // An old album is its own sub-album, so the two ids are equal and it never counts
                // as a short one.
                albumId = subAlbumId =
                    UiData.OldAlbumId ?? throw new InvalidOperationException("An old album needs its id.");
                progress = Stickers.GetOldAlbumProgress(albumId);
                currentAlbumViewState = AlbumViewState.OldAlbum;
                break;
            // Keeps the main album's id for the definition and the sub-album's for the reward.
            // With season album 7 and sub-album 8 this gives 7 and 8, a short album;
            // ActiveMainAlbum gives 7 and 7.
            case PreferredAlbumViewState.ActiveSubAlbum when season is not null:
                (albumId, subAlbumId) = (season.AlbumId, season.CurrentAlbumProgress.SubAlbumId);
                progress = season.CurrentAlbumProgress;
                currentAlbumViewState = RunningState(allCollected);
                break;
            case PreferredAlbumViewState.ActiveMainAlbum when season is not null:
                albumId = subAlbumId = season.AlbumId;
                // The main album's own progress may be listed among the old ones; if it is not,
                // the running progress stands in.
                progress = Stickers.GetOldAlbumProgress(season.AlbumId) ?? season.CurrentAlbumProgress;
                currentAlbumViewState = RunningState(allCollected);
                break;
            // Reached only without a season, since the guarded cases above take the rest.
            case PreferredAlbumViewState.ActiveSubAlbum or PreferredAlbumViewState.ActiveMainAlbum:
                ApplyNoSeason();
                return;
            default:
                throw new InvalidOperationException($"Unknown album view {UiData.PreferredViewState}.");
        }

        // An id that the definitions do not hold has no chapters to show, so the screen falls back
        // to the empty notice, even for an old album.
        if (Stickers.GetStickerCollectionAlbum(albumId) is not { } album)
        {
            ApplyNoSeason();
            return;
        }

        // Has to follow Clear, which hid the marks, and the switch above, which set the view
        // state. Differing ids mean a short album.
        ApplyState(albumId != subAlbumId);
        // Only the first reward is shown, and an album without one gets an empty text.
        var reward = Stickers.GetAlbumCompletionReward(albumId, subAlbumId).FirstOrDefault();
        foreach (var header in RunningHeaders)
        foreach (var label in header.BonusWrapperSetBonusTexts)
            label.Text = reward is null ? "" : LocaKeyHelper.GetItemIconAmountText(reward);

        currentAlbumName = album.StickerAlbumDefinition.AlbumName;
        foreach (var header in RunningHeaders)
            L10N.SetText(header.HeaderText, LocaKeyHelper.GetStickerAlbumName(currentAlbumName, albumId != subAlbumId));

        // Done for old albums too, but their timers stay hidden, as ApplyState shows the
        // containers only for a running album or a joker.
        if (season is not null)
        {
            foreach (var timer in TimerTexts)
                timer.SetEndTime(season.EndDate, "Generic.EndsIn");
            foreach (var header in RunningHeaders)
                header.ShowRewardCollected(season.CurrentAlbumProgress.RewardCollected);
        }

        var unseen = Stickers.GetUnseenSticker(album.StickerAlbumDefinition.AlbumId);
        foreach (var chapter in album.StickerAlbumDefinition.Chapters)
        {
            var tile = ChapterTilePrefab();
            ListContainer.Add(tile);
            var chapterProgress = progress?.ChapterProgress.FirstOrDefault(entry =>
                entry.ChapterId == chapter.ChapterId
            );
            // Counts the chapter's collected stickers that are still unseen: with 4, 6 and 9
            // collected and 6 and 11 unseen the badge gets 1. No progress gives 0, which hides the
            // badge.
            var fresh = chapterProgress?.StickerIds.Count(unseen.Contains) ?? 0;
            tile.Require<CollectionsChapterOverviewItem>()
                .Init(
                    albumId,
                    subAlbumId,
                    chapter.ChapterId,
                    progress,
                    currentAlbumViewState,
                    fresh,
                    UiData.UiReferrer
                );
        }

        // Comes after ApplyState because it may hide the timers shown there. For a player coming
        // from the albums the bar stays only while the season runs its main album: with album 7
        // and sub-album 7 it shows, with 7 and 8 or no season it does not.
        if (UiData.UiReferrer == CollectionsAlbumOverviewScreen)
            ShowCollectionsBottomBar(season is not null && season.AlbumId == season.CurrentAlbumProgress.SubAlbumId);

        // Tested on each refresh that reaches this point, so a joker that no chapter can take
        // brings up the popup again until it is gone.
        if (Stickers.HasPendingJoker() && !Stickers.IsPendingJokerUsable())
            UiSystem.Open(UiCatalog.CollectionsUnableToUseJokerPopup, UiCanvasList.Popups);
    }

    /// <summary>
    /// Completion is tested first: a full album shows as complete even with a joker pending.
    /// </summary>
    private AlbumViewState RunningState(bool allCollected) =>
        allCollected ? AlbumViewState.RunningAlbumComplete
        : Stickers.HasPendingJoker() ? AlbumViewState.UseJokers
        : AlbumViewState.RunningAlbum;

    /// <summary>
    /// Sets the view state itself, since it also replaces the state already chosen when the album
    /// turns out to be missing. The tiles and marks were removed by Clear.
    /// </summary>
    private void ApplyNoSeason()
    {
        currentAlbumViewState = AlbumViewState.NoActiveSeason;
        CollectionsBottomBarPresenter.SetState(CollectionsBottomBarPresenter.State.NoActiveSeason);
        LayerComposition.SetActiveLayer(nameof(State.NoActiveAlbum));
    }

    /// <summary>
    /// Switches on only what a state needs and relies on Clear for the rest. NoActiveSeason never
    /// gets here, as ApplyNoSeason handles it.
    /// </summary>
    private void ApplyState(bool isShortAlbum)
    {
        switch (currentAlbumViewState)
        {
            case AlbumViewState.RunningAlbum:
                CollectionsBottomBarPresenter.SetState(CollectionsBottomBarPresenter.State.ChapterOverviewRunningAlbum);
                LayerComposition.SetActiveLayer(nameof(State.RunningAlbum));
                HeaderBar.BonusWrapperContainer.Active = true;
                ShowRunningMarks(isShortAlbum);
                break;
            case AlbumViewState.RunningAlbumComplete:
                CollectionsBottomBarPresenter.SetState(
                    CollectionsBottomBarPresenter.State.ChapterOverviewRunningAlbumComplete
                );
                // Shares the old album's layer but adds the running marks; the bonus wrapper stays
                // hidden, as Clear left it.
                LayerComposition.SetActiveLayer(nameof(State.OldAlbum));
                ShowRunningMarks(isShortAlbum);
                break;
            case AlbumViewState.OldAlbum:
                CollectionsBottomBarPresenter.SetState(CollectionsBottomBarPresenter.State.ChapterOverviewOldAlbum);
                LayerComposition.SetActiveLayer(nameof(State.OldAlbum));
                break;
            case AlbumViewState.UseJokers:
                CollectionsBottomBarPresenter.SetState(CollectionsBottomBarPresenter.State.ChapterOverviewUseJokers);
                LayerComposition.SetActiveLayer(nameof(State.UseJokers));
                foreach (var container in TimerContainers)
                    container.Active = true;
                // The short mark is left out in the joker view, whatever isShortAlbum says.
                CurrentIndicator.Active = true;
                HeaderBar.BonusWrapperContainer.Active = false;
                HeaderBarUseJokers.BonusWrapperContainer.Active = true;
                HeaderBarUseJokers.HomeButton?.Node.Active = false;
                HeaderBarUseJokers.BackButton?.Node.Active = false;
                JokerBannerAnimator.SetBool("ShowBanner", true);
                // The banner's layers are named by rarity, so a rarity of 3 selects "T3".
                if (Stickers.PendingJoker is { } joker)
                    JokerBannerTierLayerComposition?.SetActiveLayer($"T{joker.JokerRarity}");
                break;
        }
    }

    private void ShowRunningMarks(bool isShortAlbum)
    {
        foreach (var container in TimerContainers)
            container.Active = true;
        CurrentIndicator.Active = true;
        ShortIndicator.Active = isShortAlbum;
    }

    /// <summary>
    /// Runs each earned chapter's meter up from its count before the reward. The progress must
    /// already hold the new stickers, because the earlier count is worked out backwards from it.
    /// </summary>
    private void AnimateProgress(StickerCollectionMessages.UpdateChapterOverviewProgress message)
    {
        // The message concerns the running season, so without one, or without its album, there is
        // nothing to animate.
        if (
            Stickers.GetCurrentSeasonProgress() is not { } season
            || Stickers.GetStickerCollectionAlbum(season.AlbumId) is not { } album
        )
            return;

        var tiles = ListContainer.GetAllInChildren<CollectionsChapterOverviewItem>().ToList();
        // Position in the message, starting at 1. It also rises for entries that are skipped, so
        // later chapters keep their place in the sequence.
        var n = 1;
        foreach (var (chapterId, earned) in message.StickersEarned)
        {
            var tile = tiles.FirstOrDefault(tile => tile.ChapterId == chapterId);
            var progress = season.CurrentAlbumProgress.ChapterProgress.FirstOrDefault(entry =>
                entry.ChapterId == chapterId
            );
            if (tile is not null && progress is not null)
            {
                var total = album.GetStickerForChapter(chapterId).Count;
                var to = progress.GetCollectedStickerCount();
                // With a chapter delay the wait grows with position and sticker count: initial
                // 0.5, chapter 1 and 0.1 an item give the second entry with 3 stickers 0.5 + 1 +
                // 0.1 * 2 * 3 = 2.1. Without one the priority sets the order: priority 2 gives 0.5
                // + 0.1 * 2 = 0.7.
                var delay =
                    message.ChapterDelay > 0
                        ? message.InitialDelay + message.ChapterDelay + message.DelayPerItem * n * earned.StickerCount
                        : message.InitialDelay + message.DelayPerItem * earned.Priority;
                // A duplicate adds nothing to the count, so its meter and tile stay still.
                if (!earned.IsDuplicate)
                {
                    // With 5 collected now and 2 just earned, the meter runs from 3 to 5.
                    tile.UpdateProgressBar(to - earned.StickerCount, to, total, delay);
                    if (ShowStickerFeedbackAnimation)
                        tile.PlayStickerCollectAnimation(delay);
                }
            }

            n++;
        }
    }
}
