/*
 * Lists the short albums of the current season and starts the one the player picks. Setting the
 * data reads the season from the service, arms a timer that closes the screen at the season's end,
 * and rebuilds the list with one tile per short album. A tile fills its own texts in Init and
 * reports a click as an event carrying its sub-album id. The screen answers by starting that album
 * through the service and closing when the call has finished.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Definitions.Stickers;

namespace Orindel.Features.Stickers.Popups.ShortAlbums;

/// <summary>The selection screen holds nothing of its own: it is opened without a record, and reads the season.</summary>
public sealed record CollectionsShortAlbumSelectionScreenUiData : IUiData;

/// <summary>The short albums of the season's album; picking one starts it.</summary>
public sealed class CollectionsShortAlbumSelectionScreenPresenter
    : UiPresenter<CollectionsShortAlbumSelectionScreenUiData>
{
    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required Func<Node> AlbumPrefab { get; init; }
    public required Node ListContainer { get; init; }
    public required SimpleTimerTextWidget TimerText { get; init; }
    public Node? EmptyNote { get; init; }

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    protected override void OnLoaded() => InfoHeaderBarPresenter.CloseButton.Clicked += Close;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnSetUiData()
    {
        // Without a running season there is nothing to list or count down to, so the screen closes
        // before touching the timer or the tiles.
        if (Stickers.GetCurrentSeasonProgress() is not { } season)
        {
            Close();
            return;
        }

        // Clamped because the end may already lie behind the server's time: 90 s ahead gives a
        // delay of 90, 10 s past gives 0 and so closes the screen without a wait.
        var left = Math.Max((season.EndDate - DateTimeExt.UtcServer).TotalSeconds, 0);
        Stage.Tweens.Delay(
            left,
            () =>
            {
                // The delay can run out after the player has left, when the screen is already
                // closing or destroyed.
                if (!IsDestroyed && !IsClosing)
                    Close();
            }
        );
        TimerText.SetEndTime(season.EndDate, "Generic.EndsIn");
        // Setting the data again would otherwise add the tiles a second time.
        ListContainer.DestroyChildren();
        // An album the service does not know counts as having no short albums, which brings up the
        // empty note.
        var shorts = Stickers.GetStickerCollectionAlbum(season.AlbumId)?.GetShortAlbums() ?? [];
        var album = Stickers.GetStickerCollectionAlbum(season.AlbumId)?.StickerAlbumDefinition;
        EmptyNote?.Active = shorts.Count == 0;
        foreach (var subAlbum in shorts)
        {
            var node = AlbumPrefab();
            ListContainer.Add(node);
            var tile = node.Require<CollectionsShortAlbumSelectionScreenItemView>();
            // The loop runs only if the album lookup gave short albums, which is why the
            // definition is taken as present here.
            tile.Init(album!, subAlbum);
            tile.OnSelectSubAlbum += id => Select(id).Forget();
        }
    }

    private async Task Select(int subAlbumId)
    {
        // Awaited before closing, so the screen stays up until the service has dealt with the
        // start.
        await Stickers.StartShortAlbum(subAlbumId);
        Close();
    }
}

/// <summary>One short album: its chapters and what it pays in all.</summary>
public sealed class CollectionsShortAlbumSelectionScreenItemView : Component
{
    public required Label RewardText { get; init; }
    public required Label ChapterAmountText { get; init; }
    public required Label AlbumNameText { get; init; }
    public required CollectionsIconImage CollectionsIconImage { get; init; }
    public required GenericButton Button { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    /// <summary>
    /// Set by Init and read at click time, so the handler bound in OnCreated reports the id of the
    /// album last shown.
    /// </summary>
    private int subAlbumId;

    /// <summary>
    /// Starts with an empty handler, so a click needs no null check.
    /// </summary>
    public event Action<int> OnSelectSubAlbum = _ => { };

    protected override void OnCreated() => Button.Clicked += () => OnSelectSubAlbum(subAlbumId);

    public void Init(StickerAlbumDefinition album, StickerSubAlbumDefinition subAlbum)
    {
        subAlbumId = subAlbum.SubAlbumId;
        CollectionsIconImage.SetAlbumIcon(album.AlbumName);
        AlbumNameText.Text = L10N.GetText(LocaKeyHelper.GetStickerAlbumName(album.AlbumName, false));
        ChapterAmountText.Text = L10N.GetText(
            "Collections.ShortAlbumSelection.ChapterAmount",
            [subAlbum.Chapters.Length.ToString(System.Globalization.CultureInfo.InvariantCulture)]
        );
        // The label has room for one reward, so the first of the totals is shown; with none, the
        // placeholder is filled with an empty text.
        var reward = Stickers.GetTotalRewards(album.AlbumId, subAlbum.SubAlbumId).FirstOrDefault();
        RewardText.Text = L10N.GetText(
            "Collections.ShortAlbumSelection.Win",
            [reward is null ? "" : LocaKeyHelper.GetItemIconAmountText(reward)]
        );
    }
}
