/*
 * Shows one chapter of a sticker album as a grid of tiles and lets a pending joker be spent on a
 * missing sticker. OnSetUiData applies the view state, then RefreshChapter rebuilds the tiles, and
 * does so again on each step to a neighbour or progress message. To spend a joker, a tile click
 * stores the target and opens the confirm popup; the CollectionJokerUsed message then starts the
 * flight in OnJokerUsed. While it flies, refreshes from progress messages are held back, because
 * its last steps act on a tile of the current list.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Features.Stickers.Screens.StickerOverview;

/// <summary>The stickers of one chapter, with steps to the chapters beside it; a joker picks one here.</summary>
public sealed class CollectionsStickerOverviewScreenPresenter : UiPresenter<CollectionsStickerOverviewScreenUiData>
{
    /// <summary>
    /// Compared with UiData.UiReferrer: only when the page was opened from there does OnSetUiData
    /// decide whether the bottom bar is shown.
    /// </summary>
    public const string CollectionsAlbumOverviewScreen = "CollectionsAlbumOverviewScreen";

    /// <summary>
    /// The member names double as layer names through nameof. There are fewer of them than view
    /// states: RunningAlbumComplete uses the OldAlbum layer.
    /// </summary>
    public enum State
    {
        RunningAlbum,
        OldAlbum,
        UseJokers,
    }

    public required CollectionsHeaderBarPresenter HeaderBar { get; init; }
    public required CollectionsHeaderBarPresenter HeaderBarUseJokers { get; init; }
    public required CollectionsBottomBarPresenter CollectionsBottomBarPresenter { get; init; }
    public required GenericButton NextChapterLeftButton { get; init; }
    public required GenericButton NextChapterRightButton { get; init; }
    /// <summary>
    /// Indexed by the sticker's rarity as a number, so the order must follow that enum.
    /// </summary>
    public required Func<Node>[] StickerTilePrefabs { get; init; }
    public required Node ListContainer { get; init; }
    public required Node CurrentIndicator { get; init; }
    public required Node ShortIndicator { get; init; }
    public required Node TimerContainer { get; init; }
    public required SimpleTimerTextWidget TimerText { get; init; }
    public required LayerComposition LayerComposition { get; init; }
    public required Animator JokerBannerAnimator { get; init; }
    public LayerComposition? JokerBannerTierLayerComposition { get; init; }
    public required Node JokerAnimationStarTransform { get; init; }
    public required Func<Node> AnimatedJokerPrefab { get; init; }
    public GenericButton? JokerBannerInfoButton { get; init; }

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IOfferInterstitialService Interstitials { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    private int currentChapterId;
    /// <summary>
    /// Null where there is no neighbour, which hides the button on that side and makes StepTo do
    /// nothing.
    /// </summary>
    private int? chapterIdLeft;
    private int? chapterIdRight;
    /// <summary>
    /// The tile picked for the joker. A rebuild of the list replaces it with the new tile of the
    /// same sticker, see AddTile.
    /// </summary>
    private CollectionsStickerItemWidget? stickerToExchangeWithJoker;
    /// <summary>
    /// Outlives the tiles, so a rebuilt list can find the sticker again; set to -1 once the flight
    /// is over.
    /// </summary>
    private int stickerToExchangeWithJokerId;
    /// <summary>
    /// Taken at the click, since the tile that was clicked is destroyed before the flight begins.
    /// </summary>
    private Vector2 targetPosition;
    private bool jokerFlying;
    /// <summary>
    /// Remembers that at least one progress message came during the flight; a single refresh at the
    /// end covers them all.
    /// </summary>
    private bool changedWhileJokerFlew;

    /// <summary>
    /// Both headers get the same content, so the right one is ready whichever layer is active.
    /// </summary>
    private CollectionsHeaderBarPresenter[] Headers => [HeaderBar, HeaderBarUseJokers];

    protected override void OnLoaded()
    {
        foreach (var header in Headers)
            header.BackButton?.Clicked += OpenChapterOverview;
        // Closing alone would leave the screens' layer empty: the joker header's close goes back to the chapters.
        HeaderBarUseJokers.CloseButton?.Clicked += OpenChapterOverview;
        HeaderBar.HomeButton?.Clicked += GoHome;
        foreach (var header in Headers)
            header
                .InfoButton
                ?.Clicked += () =>
                    UiSystem.Open(
                        UiCatalog.CollectionsInfoScreen,
                        UiCanvasList.Screens,
                        new CollectionsInfoPopupUiData()
                    );
        JokerBannerInfoButton?.Clicked += () =>
            UiSystem.Open(UiCatalog.CollectionsJokerInfoScreen, UiCanvasList.Screens);
        // The field is read at the click, not when the handler is added, so the button follows
        // each refresh.
        NextChapterLeftButton.Clicked += () => StepTo(chapterIdLeft);
        NextChapterRightButton.Clicked += () => StepTo(chapterIdRight);
        Bus.Subscribe<StickerCollectionMessages.CollectionJokerUsed>(OnJokerUsed, this);
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    protected override void OnSetUiData()
    {
        var season = Stickers.GetCurrentSeasonProgress();
        // Everything is switched off first because ApplyViewState only switches on; for OldAlbum
        // it touches none of these, and a page used before would keep its timer.
        CurrentIndicator.Active = ShortIndicator.Active = TimerContainer.Active = false;
        TimerText.Clear();
        if (season is not null)
            TimerText.SetEndTime(season.EndDate, "Generic.EndsIn");
        foreach (var header in Headers)
            header.BonusWrapperContainer.Active = false;
        ApplyViewState(UiData.AlbumViewState);
        RefreshChapter(UiData.ChapterId);
        // Has to come after ApplyViewState, since hiding the bar also turns off the timer that the
        // view state may just have turned on.
        if (UiData.UiReferrer == CollectionsAlbumOverviewScreen)
            ShowCollectionsBottomBar(season is not null && season.AlbumId == season.CurrentAlbumProgress.SubAlbumId);
    }

    /// <summary>
    /// Progress matters only while the page is open, so this ends in OnBeforeClose, whereas the
    /// joker subscription lasts until the page is unloaded.
    /// </summary>
    protected override void OnOpened() =>
        Bus.Subscribe<StickerCollectionMessages.ProgressUpdated>(OnProgressUpdated, this);

    protected override void OnBeforeClose() =>
        Bus.Unsubscribe<StickerCollectionMessages.ProgressUpdated>(OnProgressUpdated, this);

    protected override void OnClosed() => MarkSeen();

    public override bool BackButtonPressed()
    {
        // With a joker pending the key does not lead back to the chapters, and false reports it as
        // not handled.
        if (Stickers.HasPendingJoker())
            return false;
        OpenChapterOverview();
        return true;
    }

    public void ShowCollectionsBottomBar(bool show)
    {
        CollectionsBottomBarPresenter.Node.Active = show;
        if (!show)
            TimerContainer.Active = false;
    }

    private void OpenChapterOverview() =>
        UiSystem.OpenMultipleCloseAllOthers([UiCatalog.CollectionsChapterOverviewScreen], UiCanvasList.Screens);

    private void GoHome()
    {
        // A joker in hand keeps the player here; the home button does nothing until it is spent.
        if (Stickers.PendingJoker is not null)
            return;
        Interstitials.CheckInterstitialsByTriggerScreen("PostCollectionScreen", 1).Forget();
        UiSystem.OpenMultipleCloseAllOthers([UiCatalog.HomeScreen], UiCanvasList.Screens);
        Stickers.CheckPendingCollectionsJokers();
        Bus.Publish(new TableClickOnboardingMessages.Activate());
    }

    private void StepTo(int? chapterId)
    {
        if (chapterId is not { } next)
            return;
        // Must run before the refresh, which changes currentChapterId; the other way round, the
        // new chapter's stickers would lose their new mark before being looked at.
        MarkSeen();
        RefreshChapter(next);
    }

    /// <summary>
    /// Marks the stickers of the chapter being left, on a step or on closing, so their new mark
    /// lasts as long as the chapter is on screen.
    /// </summary>
    private void MarkSeen()
    {
        if (Stickers.GetStickerCollectionAlbum(UiData.AlbumId) is not { } album)
            return;
        foreach (var sticker in album.GetStickerForChapter(currentChapterId))
            Stickers.ViewUnseenSticker(UiData.AlbumId, sticker.StickerId);
    }

    /// <summary>
    /// Sets the bars, layer and indicators for one view state. It is called with the page's own
    /// state at the start, and with RunningAlbum when a joker has landed.
    /// </summary>
    private void ApplyViewState(AlbumViewState state)
    {
        // A sub-album whose id differs from the album's counts as the short one.
        var isShort = UiData.AlbumId != UiData.SubAlbumId;
        switch (state)
        {
            case AlbumViewState.RunningAlbum:
                CollectionsBottomBarPresenter.SetState(CollectionsBottomBarPresenter.State.ChapterOverviewRunningAlbum);
                LayerComposition.SetActiveLayer(nameof(State.RunningAlbum));
                HeaderBar.BonusWrapperContainer.Active = true;
                (TimerContainer.Active, CurrentIndicator.Active, ShortIndicator.Active) = (true, true, isShort);
                break;
            // Looks like an old album, but its season is still running, so timer and indicators
            // stay on.
            case AlbumViewState.RunningAlbumComplete:
                CollectionsBottomBarPresenter.SetState(CollectionsBottomBarPresenter.State.ChapterOverviewOldAlbum);
                LayerComposition.SetActiveLayer(nameof(State.OldAlbum));
                (TimerContainer.Active, CurrentIndicator.Active, ShortIndicator.Active) = (true, true, isShort);
                break;
            case AlbumViewState.OldAlbum:
                CollectionsBottomBarPresenter.SetState(CollectionsBottomBarPresenter.State.ChapterOverviewOldAlbum);
                LayerComposition.SetActiveLayer(nameof(State.OldAlbum));
                break;
            case AlbumViewState.UseJokers:
                CollectionsBottomBarPresenter.SetState(CollectionsBottomBarPresenter.State.StickerOverviewUseJokers);
                LayerComposition.SetActiveLayer(nameof(State.UseJokers));
                HeaderBarUseJokers.BonusWrapperContainer.Active = true;
                JokerBannerAnimator.SetTrigger("Default");
                JokerBannerAnimator.SetBool("ShowBanner", true);
                // Layers are named by rarity, so a joker of rarity 2 selects T2.
                if (Stickers.PendingJoker is { } joker)
                    JokerBannerTierLayerComposition?.SetActiveLayer($"T{joker.JokerRarity}");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }
    }

    /// <summary>
    /// Rebuilds the page for a chapter: neighbours, reward text, header and tiles. All old tiles
    /// are destroyed, so references to them must be renewed afterwards. The chapter has to exist in
    /// the album.
    /// </summary>
    private void RefreshChapter(int chapterId)
    {
        currentChapterId = chapterId;
        ListContainer.DestroyChildren();
        if (Stickers.GetStickerCollectionAlbum(UiData.AlbumId) is not { } album)
            return;

        var definition = album.StickerAlbumDefinition;
        var chapter = definition.GetChapterDefinition(chapterId)!;
        var subAlbum = definition.GetSubAlbumDefinition(UiData.SubAlbumId);
        // Keeps the album's order but only the sub-album's chapters. With album chapters 1 to 5
        // and a sub-album of 2, 4 and 5, chapter 4 gets 2 on its left and 5 on its right. An
        // unknown sub-album gives an empty list, position -1 and no neighbours.
        var order = definition
            .Chapters.Where(each => subAlbum?.Chapters.Any(own => own.ChapterId == each.ChapterId) == true)
            .Select(each => each.ChapterId)
            .ToList();
        var position = order.IndexOf(chapterId);
        chapterIdLeft = position > 0 ? order[position - 1] : null;
        chapterIdRight = position >= 0 && position + 1 < order.Count ? order[position + 1] : null;

        if (Stickers.GetCurrentSeasonProgress() is not null)
        {
            // Only the first reward is shown; a chapter without one clears the text.
            var reward = Stickers
                .GetChapterCompletionReward(UiData.AlbumId, UiData.SubAlbumId, chapterId)
                .FirstOrDefault();
            foreach (var header in Headers)
            foreach (var label in header.BonusWrapperSetBonusTexts)
                label.Text = reward is null ? "" : LocaKeyHelper.GetItemIconAmountText(reward);
        }

        NextChapterLeftButton.Node.Active = chapterIdLeft is not null;
        NextChapterRightButton.Node.Active = chapterIdRight is not null;
        foreach (var header in Headers)
            L10N.SetText(header.HeaderText, LocaKeyHelper.GetStickerChapterName(chapter.ChapterName));

        var progress = ShownAlbumProgress()?.ChapterProgress.FirstOrDefault(entry => entry.ChapterId == chapterId);
        if (progress is not null)
            foreach (var header in Headers)
                header.ShowRewardCollected(progress.RewardCollected);

        var unseen = Stickers.GetUnseenSticker(definition.AlbumId);
        foreach (var sticker in album.GetStickerForChapter(chapterId))
            AddTile(definition.AlbumName, chapter.ChapterName, sticker, progress, unseen);
    }

    /// <summary>
    /// The album as the service holds it now: a sticker or a reward that arrives while the page is open shows at once.
    /// </summary>
    private StickerAlbumProgress? ShownAlbumProgress()
    {
        // The live season progress counts only if both album and sub-album match this page;
        // otherwise the stored old progress is used, and last the copy that came with the UI data.
        if (
            UiData.AlbumViewState != AlbumViewState.OldAlbum
            && Stickers.GetCurrentSeasonProgress() is { } season
            && season.AlbumId == UiData.AlbumId
            && season.CurrentAlbumProgress.SubAlbumId == UiData.SubAlbumId
        )
            return season.CurrentAlbumProgress;
        return Stickers.GetOldAlbumProgress(UiData.SubAlbumId) ?? UiData.AlbumProgress;
    }

    // The joker's flight lands on the tile it started from: a change that arrives meanwhile waits for its end.
    private void OnProgressUpdated(StickerCollectionMessages.ProgressUpdated _)
    {
        // A refresh now would destroy the tile that the flight is about to unlock.
        if (jokerFlying)
            changedWhileJokerFlew = true;
        else
            RefreshChapter(currentChapterId);
    }

    /// <summary>
    /// Creates one tile and its click handler. The handler keeps the values computed here, so a
    /// change in progress or in the pending joker takes effect only when the list is rebuilt.
    /// </summary>
    private void AddTile(
        string albumName,
        string chapterName,
        StickerDefinition sticker,
        StickerChapterProgress? progress,
        IReadOnlySet<int> unseen
    )
    {
        var node = StickerTilePrefabs[(int)sticker.Rarity]();
        ListContainer.Add(node);
        var tile = node.Require<CollectionsStickerItemWidget>();
        // True for the sticker the joker is being spent on. Its tile is drawn as still missing and
        // without the new mark, though the progress may already hold it, so that the landing joker
        // can reveal it.
        var exchanging = sticker.StickerId == stickerToExchangeWithJokerId;
        if (exchanging)
            stickerToExchangeWithJoker = tile;
        var collected = progress?.StickerIds.Contains(sticker.StickerId) == true;
        var exchangeable =
            Stickers.HasPendingJoker() && sticker.Rarity.IsFilledByJoker(Stickers.PendingJoker!.JokerRarity);
        var fresh = !exchanging && unseen.Contains(sticker.StickerId);
        tile.Init(
            albumName,
            chapterName,
            sticker,
            collected && !exchanging,
            fresh,
            isClickable: true,
            showName: true,
            isInUseJokerState: Stickers.PendingJoker is not null,
            exchangeable,
            duplicatePoints: null
        );
        // A missing sticker that the joker can fill asks for confirmation; any other tile opens
        // the zoom view.
        tile.ButtonClicked += () =>
        {
            if (!exchangeable || collected)
                UiSystem.Open(
                    UiCatalog.CollectionsStickerZoomScreen,
                    UiCanvasList.Screens,
                    new CollectionsStickerZoomScreenUiData(
                        UiData.AlbumId,
                        albumName,
                        chapterName,
                        sticker,
                        collected || exchanging,
                        false
                    )
                );
            else
            {
                stickerToExchangeWithJoker = tile;
                stickerToExchangeWithJokerId = sticker.StickerId;
                targetPosition = tile.Node.WorldPosition;
                UiSystem.Open(
                    UiCatalog.CollectionsConfirmJokerUsePopup,
                    UiCanvasList.Popups,
                    new CollectionsConfirmJokerUsePopupUiData(albumName, chapterName, sticker)
                );
            }
        };
    }

    private void OnJokerUsed(StickerCollectionMessages.CollectionJokerUsed message)
    {
        // Reacts only to the sticker picked on this page.
        if (
            stickerToExchangeWithJoker is null
            || message.ExchangedStickerId != stickerToExchangeWithJoker.StickerDefinition.StickerId
        )
            return;

        // Kept in a local because its rarity is needed below, and cleared before the refresh so
        // that the new tiles are built without the joker state.
        var joker = Stickers.PendingJoker;
        Stickers.PendingJoker = null;
        RefreshChapter(currentChapterId);
        jokerFlying = true;
        // Read after the refresh on purpose: AddTile has just put the new tile into the field,
        // while the one before it is destroyed.
        var exchanged = stickerToExchangeWithJoker;

        var flyer = AnimatedJokerPrefab();
        JokerAnimationStarTransform.Add(flyer);
        var widget = flyer.Require<CollectionsAnimatedJokerWidget>();
        widget.JokerTierLayerComposition.SetActiveLayer($"T{joker?.JokerRarity ?? 3}");
        // Changing the parent would move the flyer, so its world position is saved and put back.
        // Outside the list container it also survives a rebuild of the tiles.
        var start = flyer.WorldPosition;
        flyer.SetParent(ListContainer.Parent!);
        flyer.WorldPosition = start;
        widget.JokerAnimator.SetBool("UseJoker", true);
        JokerBannerAnimator.SetBool("ShowBanner", false);

        var move = widget.DelayForMoveAnimationDuration;
        _ = flyer.MoveWorldTo(targetPosition, move, Ease.InOutQuad);
        _ = flyer.ScaleTo(1, move);
        _ = flyer.RotateTo(0, move);
        var tweens = Stage.Tweens;
        tweens.Delay(widget.MoveInSfxDelay, () => Audio.PlaySfx(AudioCatalog.CollectionJokerMoveIn));
        tweens.Delay(widget.ImpactSfxDelay, () => Audio.PlaySfx(AudioCatalog.CollectionJokerImpact));
        // Unlocks the tile 0.45 s after the flyer arrives. If the page is gone or a step to
        // another chapter has destroyed the tile, there is nothing left to reveal.
        tweens.Delay(
            move + 0.45f,
            () =>
            {
                if (IsDestroyed || exchanged is null || exchanged.IsDestroyed)
                    return;
                ApplyViewState(AlbumViewState.RunningAlbum);
                exchanged.ShowUnlockedAfterJokerUse();
            }
        );
        // Ends the flight. The flags are reset and FinishJoker runs even if the page is gone,
        // because the joker has been spent either way.
        tweens.Delay(
            move + widget.DelayForImpactAnimationDuration,
            () =>
            {
                // Reset before the refresh below, or the new tile would again be drawn as missing.
                stickerToExchangeWithJokerId = -1;
                jokerFlying = false;
                if (!flyer.IsDestroyed)
                    flyer.Destroy();
                // Rebuilding brings the new mark by itself through the unseen set; only a tile
                // that stays needs its badge switched on.
                if (changedWhileJokerFlew && !IsDestroyed)
                {
                    changedWhileJokerFlew = false;
                    RefreshChapter(currentChapterId);
                }
                else if (exchanged is { IsDestroyed: false })
                    exchanged.ShowNotificationBadgeAfterJokerUse();
                FinishJoker().Forget();
            }
        );
    }

    private async Task FinishJoker()
    {
        // Awaited so that the completion check is through before the start flow of a short album
        // is checked.
        await Stickers.CheckForCompletion();
        Stickers.CheckShortAlbumStartFlow();
    }
}
