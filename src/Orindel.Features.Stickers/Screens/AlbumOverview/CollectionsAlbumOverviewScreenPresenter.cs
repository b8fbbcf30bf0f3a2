/*
 * Shows the player's sticker albums as a list of tiles and opens the one that is tapped. The
 * presenter rebuilds the whole list at each opening and again on each progress message while it is
 * open: the season's main album first, then the old albums, then the teaser. An album tile
 * receives its id and an old-or-running flag through Init, works out its own count from the
 * sticker service and keeps both values for the tap. The teaser opens nothing and only publishes a
 * message with a localized text.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Features.Stickers.Screens.AlbumOverview;

/// <summary>The player's albums: the running one, those of earlier seasons, and a teaser of those to come.</summary>
public sealed class CollectionsAlbumOverviewScreenPresenter : UiPresenter
{
    public const string AlbumOverview = "AlbumOverview";

    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required Func<Node> AlbumTilePrefab { get; init; }
    public required Func<Node> AlbumTeaserPrefab { get; init; }
    public required Node ListContainer { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    protected override void OnLoaded() =>
        InfoHeaderBarPresenter.CloseButton.Clicked += () =>
        {
            // The close button asks for the running sub-album before it closes this screen, while
            // BackButtonPressed closes without opening anything.
            Stickers.OpenStickerCollectionScreen(PreferredAlbumViewState.ActiveSubAlbum, null, AlbumOverview);
            Close();
        };

    protected override void OnBeforeOpen()
    {
        // Subscribed at each opening and dropped in OnBeforeClose under the same owner, so that
        // openings do not pile up handlers that each rebuild the list.
        Bus.Subscribe<StickerCollectionMessages.ProgressUpdated>(_ => Refresh(), this);
        Refresh();
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    protected override void OnClosed() => Stickers.CheckPendingCollectionsJokers();

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    private void Refresh()
    {
        ListContainer.DestroyChildren();
        var season = Stickers.GetCurrentSeasonProgress();
        if (season is not null)
            AddTile(season.AlbumId, false);
        // The season's album may also stand among the old ones; it has its tile already and is
        // skipped. With season album 7 and old albums 5 and 7 the list reads 7, 5, teaser; without
        // a season it reads 5, 7, teaser.
        foreach (var old in Stickers.GetOldAlbumProgress())
            if (season is null || old.SubAlbumId != season.AlbumId)
                AddTile(old.SubAlbumId, true);
        ListContainer.Add(AlbumTeaserPrefab());
    }

    private void AddTile(int albumId, bool isOldAlbum)
    {
        // An album that the game design no longer holds has no name or cover to show.
        if (Stickers.GetStickerCollectionAlbum(albumId) is null)
            return;
        var tile = AlbumTilePrefab();
        ListContainer.Add(tile);
        tile.Require<CollectionsAlbumOverviewItem>().Init(albumId, isOldAlbum);
    }
}

/// <summary>One album: its cover, name and how many of its stickers the player has.</summary>
public sealed class CollectionsAlbumOverviewItem : Component
{
    public required GenericButton Button { get; init; }
    public required ProgressBarWidget ProgressBar { get; init; }
    public required Node CurrentAlbumIndicator { get; init; }
    public required Label AlbumTitleText { get; init; }
    public required CollectionsIconImage AlbumIcon { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    private int albumId;
    private bool isOldAlbum;

    /// <summary>
    /// Both fields are read at the tap, so Init may set them later. A running album passes no id,
    /// since the chapter overview takes it from the season. The last text equals that screen's
    /// CollectionsAlbumOverviewScreen constant, which it compares with its referrer.
    /// </summary>
    protected override void OnCreated() =>
        Button.Clicked += () =>
            Stickers.OpenStickerCollectionScreen(
                isOldAlbum ? PreferredAlbumViewState.OldAlbum : PreferredAlbumViewState.ActiveMainAlbum,
                isOldAlbum ? albumId : null,
                "CollectionsAlbumOverviewScreen"
            );

    /// <summary>
    /// The album must exist, which AddTile checks before it builds the tile.
    /// </summary>
    public void Init(int albumId, bool isOldAlbum)
    {
        (this.albumId, this.isOldAlbum) = (albumId, isOldAlbum);
        var album = Stickers.GetStickerCollectionAlbum(albumId)!;
        var name = album.StickerAlbumDefinition.AlbumName;
        // Count reads the two fields instead of taking parameters, so they have to be set before
        // this call.
        var (collected, total) = Count(album);
        ProgressBar.InitText(collected, total, "{0}/{1}");
        L10N.SetText(AlbumTitleText, LocaKeyHelper.GetStickerAlbumName(name, false));
        AlbumIcon.SetAlbumIcon(name);
        CurrentAlbumIndicator.Active = !isOldAlbum;
    }

    /// <summary>
    /// An old album without progress counts as 0 of its total, and a running one whose season has
    /// ended meanwhile as 0 of 0.
    /// </summary>
    private (int Collected, int Total) Count(StickerCollectionAlbum album)
    {
        if (isOldAlbum)
            return (
                Stickers.GetOldAlbumProgress(albumId)?.GetCollectedStickerCount() ?? 0,
                album.GetTotalStickerCount(albumId)
            );
        if (Stickers.GetCurrentSeasonProgress() is not { } season)
            return (0, 0);
        if (albumId == season.CurrentAlbumProgress.SubAlbumId)
            return (
                season.CurrentAlbumProgress.GetCollectedStickerCount(),
                season.CurrentAlbumProgress.GetTotalStickerCount()
            );
        // Here the season runs a sub-album other than this main album, and the main one is shown
        // as full: with album 7, sub-album 8 and 90 stickers in the list, the meter reads 90/90.
        var all = album.StickerListDefinition.Sticker.Length;
        return (all, all);
    }
}

/// <summary>Albums still to come.</summary>
public sealed class CollectionsAlbumOverviewTeaserItem : Component
{
    public required GenericButton Button { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnCreated() =>
        Button.Clicked += () =>
            Bus.Publish(new BlimpMessages.Show(L10N.GetText("Collections.AlbumOverview.Blimp.Teaser")));
}
