/*
 * Drives one chapter tile: Init fills it from the album's definition and the player's progress,
 * picks the layer that marks its state and decides whether it can be tapped. It also keeps the
 * ids, progress and view state it was given, because a tap hands them on to the sticker overview
 * screen. When stickers are earned, the chapter overview calls UpdateProgressBar and
 * PlayStickerCollectAnimation with one shared delay, so that meter and bounce start together. Both
 * wait on timers that can outlast the tile, hence the checks after each wait.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Features.Stickers.Screens.ChapterOverview;

/// <summary>One chapter of the album: its icon, name, count and new stickers; a tap opens its stickers.</summary>
public sealed class CollectionsChapterOverviewItem : Component
{
    public enum LayerState
    {
        Enabled,
        Disabled,
        Cleared,
        UseJoker,
        UseJoker_Locked,
        UseJoker_Cleared,
    }

    public required GenericButton Button { get; init; }
    public required CollectionsIconImage IconImage { get; init; }
    /// <summary>
    /// Further icons and titles that Init fills together with the main ones; they stay empty when
    /// one set serves all states.
    /// </summary>
    public CollectionsIconImage[] IconImagesInJokerStates { get; init; } = [];
    public required Label ChapterTitleText { get; init; }
    public Label[] ChapterTitleTextInJokerStates { get; init; } = [];
    public required NotificationBadgeWidget NotificationBadge { get; init; }
    public required LayerComposition LayerComposition { get; init; }
    public float StickerCollectBounceScale { get; init; } = 1.05f;

    private const float BounceSeconds = 0.8f;

    /// <summary>Played after the bounce when a sticker reaches the chapter, if the tile has one.</summary>
    public (ClipPlayer Player, AnimationClip Clip)? StickerCollectAnimation { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    private int albumId;
    private int subAlbumId;
    private string? uiReferrer;
    private StickerAlbumProgress? stickerAlbumProgress;
    private AlbumViewState albumViewState;
    /// <summary>
    /// Looked up in Init, so before that, or on a tile without a meter, UpdateProgressBar shows
    /// nothing.
    /// </summary>
    private ProgressBarWidget? progressBar;

    public int ChapterId { get; private set; }

    protected override void OnCreated() => Button.Clicked += OpenStickers;

    /// <summary>
    /// The album and the chapter must exist in the definitions, and the view state must be a
    /// running, old or joker one; any other throws below.
    /// </summary>
    public void Init(
        int albumId,
        int subAlbumId,
        int chapterId,
        StickerAlbumProgress? stickerAlbumProgress,
        AlbumViewState albumViewState,
        int newStickerCount,
        string? uiReferrer
    )
    {
        (this.albumId, this.subAlbumId, ChapterId) = (albumId, subAlbumId, chapterId);
        (this.stickerAlbumProgress, this.albumViewState, this.uiReferrer) = (
            stickerAlbumProgress,
            albumViewState,
            uiReferrer
        );
        var album = Stickers.GetStickerCollectionAlbum(albumId)!;
        var chapter = album.StickerAlbumDefinition.GetChapterDefinition(chapterId)!;
        var albumName = album.StickerAlbumDefinition.AlbumName;

        var titleKey = LocaKeyHelper.GetStickerChapterName(chapter.ChapterName);
        foreach (var title in ChapterTitleTextInJokerStates.Prepend(ChapterTitleText))
            L10N.SetText(title, titleKey);
        foreach (var icon in IconImagesInJokerStates.Prepend(IconImage))
            icon.SetChapterIcon(albumName, chapter.ChapterName);

        var progress = stickerAlbumProgress?.ChapterProgress.FirstOrDefault(entry => entry.ChapterId == chapterId);
        var collected = progress?.GetCollectedStickerCount() ?? 0;
        // A chapter without progress is never cleared, even though its count shows as 0.
        var cleared = progress is not null && collected == progress.TotalStickers;
        var stickers = album.GetStickerForChapter(chapter.ChapterId);

        NotificationBadge.Node.Active = newStickerCount >= 1;
        if (newStickerCount >= 1)
            NotificationBadge.InitWithAmount(newStickerCount);

        // Progress is what makes a chapter available, except in an old album, where chapters open
        // even if nothing was collected.
        var available = progress is not null;
        var jokerUsable = false;
        switch (albumViewState)
        {
            case AlbumViewState.RunningAlbum or AlbumViewState.RunningAlbumComplete:
                break;
            case AlbumViewState.OldAlbum:
                available = true;
                break;
            case AlbumViewState.UseJokers:
                // Only the joker view asks the service; elsewhere jokerUsable stays false and has
                // no effect on the button.
                jokerUsable = Stickers.CanUsePendingJokerInChapter(progress, chapter, album);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(albumViewState));
        }

        // In the joker view a tap must lead to a chapter where the joker can be spent, so having
        // progress is not enough there.
        Button.Interactable = available && (albumViewState != AlbumViewState.UseJokers || jokerUsable);
        // The order of the arms matters: unavailable wins over everything, and cleared wins over a
        // usable joker. A cleared chapter in the joker view gives (true, true, true, false) and so
        // UseJoker_Cleared; an old chapter without progress gives (false, true, false, false) and
        // so Enabled.
        LayerComposition.SetActiveLayer(
            (albumViewState == AlbumViewState.UseJokers, available, cleared, jokerUsable) switch
            {
                (_, false, _, _) => nameof(LayerState.Disabled),
                (true, _, true, _) => nameof(LayerState.UseJoker_Cleared),
                (true, _, _, true) => nameof(LayerState.UseJoker),
                (true, _, _, _) => nameof(LayerState.UseJoker_Locked),
                (false, _, true, _) => nameof(LayerState.Cleared),
                _ => nameof(LayerState.Enabled),
            }
        );

        progressBar = Node.GetInChildren<ProgressBarWidget>();
        progressBar?.InitText(collected, stickers.Count, "{0}/{1}");
    }

    /// <summary>
    /// Sets the meter back to the earlier count at once, then runs it up after the delay at half a
    /// second a sticker: from 3 to 5 takes 1 s. Equal counts only set the text.
    /// </summary>
    public void UpdateProgressBar(int from, int to, int total, float initialDelay)
    {
        // The caller subtracts the earned stickers from the present count, which may fall below
        // zero.
        from = Math.Max(from, 0);
        progressBar?.InitText(from, total, "{0}/{1}");
        if (from == to)
            return;
        Stage.Tweens.Delay(
            initialDelay,
            () =>
            {
                // A refresh during the delay destroys the tile, so the meter has to be checked
                // again here.
                if (progressBar is { IsLive: true } bar)
                    bar.AnimateProgress(from, to, total, 0, (to - from) * 0.5f, "{0}/{1}");
            }
        );
    }

    public void PlayStickerCollectAnimation(float updateDelay) => BounceLater(updateDelay).Forget();

    /// <summary>
    /// The task is not awaited by its caller, so errors are caught and logged here.
    /// </summary>
    private async Task BounceLater(float updateDelay)
    {
        try
        {
            await Stage.Tweens.Delay(updateDelay);
            if (!IsActiveAndEnabled)
                return;
            // The bounce is not awaited, so the clip starts along with it; a tile without a clip
            // just bounces.
            Node.BounceButtonAnimation(StickerCollectBounceScale, BounceSeconds);
            if (StickerCollectAnimation is var (player, clip))
                player.Play(clip);

            // The bounce keeps its scale, and a tile left larger than its neighbours would overlap them.
            await Stage.Tweens.Delay(BounceSeconds);
            if (IsActiveAndEnabled)
                Node.BounceButtonAnimation(1, BounceSeconds);
        }
        catch (Exception error)
        {
            Log.Error("CollectionsChapterOverviewItem::PlayStickerCollectAnimation Catch " + error.Message);
        }
    }

    /// <summary>
    /// Passes on what the last Init stored; the progress may be null, as for an old album with none
    /// recorded.
    /// </summary>
    private void OpenStickers() =>
        UiSystem.OpenMultipleCloseAllOthers(
            [UiCatalog.CollectionsStickerOverviewScreen],
            UiCanvasList.Screens,
            [
                new CollectionsStickerOverviewScreenUiData(
                    albumId,
                    subAlbumId,
                    ChapterId,
                    albumViewState,
                    stickerAlbumProgress,
                    uiReferrer
                ),
            ]
        );
}
