/*
 * Keeps the player's sticker progress in step with a Firestore document and drives the change from
 * one season to the next. StartService must run first: it starts the listener, checks the season,
 * and then subscribes to the second tick and to level changes, which repeat the checks. Every
 * snapshot replaces myStickerCollectionProgress, from which the query methods answer. Unseen
 * stickers and the pending joker live only in memory, while the wish to show the season popup is
 * kept in the local preferences.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Features.Stickers.Service;

/// <summary>
/// Follows the player's sticker document, enters and finishes seasons, and answers the screens' questions about the
/// running season. The flows that change the collection are in the other parts of this class.
/// </summary>
public sealed partial class StickerCollectionService(
    IFeatureFlagsService flags,
    IMessageBus bus,
    IUiSystem ui,
    UiCatalog views,
    L10N texts,
    IConfigService config,
    IPlayerProfileService profiles,
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    DocumentListener listener,
    StickerCollectionFunctions functions,
    IEcoScalingService scaling,
    IUserPrefsService prefs
) : IStickerCollectionService, IDisposable
{
    public const string ShowSeasonStartPopupPrefsKey = "ShowSeasonStartPopup";

    /// <summary>
    /// Starts as an empty object, so queries made before the first snapshot find no season instead
    /// of failing on null.
    /// </summary>
    private StickerCollectionProgress myStickerCollectionProgress = new();
    /// <summary>
    /// Set once CheckSeasonFinished has asked for a new season. StartService then skips
    /// CheckFreshSeason, which would find no season held locally and could send a second start
    /// request.
    /// </summary>
    private bool startSeasonTriggeredAtStartService;
    /// <summary>
    /// Sticker ids by album id; a set, so a sticker added twice is still unseen only once.
    /// </summary>
    private readonly Dictionary<int, HashSet<int>> newUnseenSticker = [];

    /// <summary>
    /// The joker waiting to be used. CheckForPendingJokers fills it and a successful exchange for
    /// points empties it.
    /// </summary>
    public CollectionsJokerVo? PendingJoker { get; set; }

    private ISharedConfig Values => config.Values;

    private int PlayerLevel => profiles.MyPublicProfile.Level;

    private bool IsUnlocked => PlayerLevel >= GetFeatureUnlockLevel();

    public async Task StartService()
    {
        if (!flags.GetFlag(FeatureFlag.StickerCollectionEnabled))
            return;

        var path = StickerCollectionConstants.GetStickerCollectionProgressPath(
            cloudSettings.RootDocumentPath,
            cloud.GetCurrentUserId()!
        );
        // Comes before the season checks because both read the progress that the listener fills.
        await listener.StartListenAsync(cloud.Firestore.Document(path), OnSnapshot);
        await CheckSeasonFinished();
        if (!startSeasonTriggeredAtStartService)
            await CheckFreshSeason();
        // Subscribed last, so that a tick or level change cannot start a second check while the
        // ones above are waiting for the server.
        bus.Subscribe<TickMessages.EverySecond>(OnEverySecond, this);
        bus.Subscribe<PlayerProfileMessages.PlayerLevelChanged>(OnLevelChanged, this);
    }

    public void Dispose()
    {
        bus.UnsubscribeAll(this);
        listener.StopListen();
    }

    private void OnSnapshot(DocumentSnapshot snapshot)
    {
        // A missing or unreadable document leaves the last known progress in place.
        if (!snapshot.Exists || snapshot.ConvertTo<StickerCollectionProgress>() is not { } progress)
            return;

        myStickerCollectionProgress = progress;
        bus.PublishOnMainThread(StickerCollectionMessages.ProgressUpdated.Instance);
    }

    private async void OnEverySecond(TickMessages.EverySecond _)
    {
        // The check may wait on the server for longer than a second; with the handler still
        // subscribed, the next tick would start the same check again.
        bus.Unsubscribe<TickMessages.EverySecond>(OnEverySecond, this);
        try
        {
            // Caught here because an exception that leaves an async void method cannot be caught
            // by its caller.
            await CheckSeasonFinished();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        finally
        {
            // A failed check must not end the season checks for the rest of the session.
            bus.Subscribe<TickMessages.EverySecond>(OnEverySecond, this);
        }
    }

    // A player who passes the unlock level in one go enters the season as one who reaches it does; the check does
    // nothing for one who holds a season.
    private void OnLevelChanged(PlayerProfileMessages.PlayerLevelChanged message)
    {
        if (message.NewLevel >= GetFeatureUnlockLevel())
            CheckFreshSeason().Forget();
    }

    private async Task CheckSeasonFinished()
    {
        if (!IsUnlocked || myStickerCollectionProgress.CurrentSeasonProgress is not { } season)
            return;
        // Allows one second past the end: a season ending at 12:00:00 is finished only after
        // 12:00:01. GetCurrentSeasonProgress stops returning it at 12:00:00 already.
        if (season.EndDate.AddSeconds(1) >= DateTimeExt.UtcServer)
            return;

        var finished = await functions.FinishStickerSeason();
        // The season stays in place on failure, so the next tick tries again.
        if (finished?.ErrorCode != RequestErrorCode.Success)
            return;

        // Cleared locally without waiting for a snapshot; otherwise the next tick would find the
        // ended season and finish it again.
        myStickerCollectionProgress.CurrentSeasonProgress = null;
        prefs.Local.SetBool(ShowSeasonStartPopupPrefsKey, true);
        await functions.StartStickerSeason();
        startSeasonTriggeredAtStartService = true;
    }

    private async Task CheckFreshSeason()
    {
        if (!IsUnlocked || myStickerCollectionProgress.CurrentSeasonProgress is not null)
            return;

        var now = DateTimeExt.UtcServer;
        // Both dates are inclusive, and a missing season list counts as empty. The server is asked
        // only when the configuration has a season running now.
        if (!(Values.StickerSeasons.Value ?? []).Any(season => season.StartDate <= now && season.EndDate >= now))
            return;

        prefs.Local.SetBool(ShowSeasonStartPopupPrefsKey, true);
        await functions.StartStickerSeason();
    }

    /// <summary>
    /// The single gate to the running season: null while the player is below the unlock level, when
    /// no season is held, and from the end date on, even if the document still contains the season.
    /// </summary>
    public StickerSeasonProgress? GetCurrentSeasonProgress() =>
        IsUnlocked
        && myStickerCollectionProgress.CurrentSeasonProgress is { } season
        && DateTimeExt.UtcServer < season.EndDate
            ? season
            : null;

    public List<StickerAlbumProgress> GetOldAlbumProgress() => myStickerCollectionProgress.OldAlbumProgress;

    /// <summary>
    /// The argument is compared with SubAlbumId, so callers have to pass the id of a sub-album.
    /// </summary>
    public StickerAlbumProgress? GetOldAlbumProgress(int albumId) =>
        myStickerCollectionProgress.OldAlbumProgress.FirstOrDefault(album => album.SubAlbumId == albumId);

    public int GetFeatureUnlockLevel() =>
        (Values.FeatureUnlock.Value ?? []).GetUnlockLevel(StickerCollectionConstants.FeatureUnlockName);

    /// <summary>
    /// Needs both the album and its sticker list in the configuration; if either is missing the
    /// result is null.
    /// </summary>
    public StickerCollectionAlbum? GetStickerCollectionAlbum(int albumId) =>
        Values.StickerAlbums.Value?.FirstOrDefault(album => album.AlbumId == albumId) is { } album
        && Values.StickerList.Value?.FirstOrDefault(list => list.AlbumId == albumId) is { } stickers
            ? new StickerCollectionAlbum(album, stickers)
            : null;

    public StickerDefinition? GetStickerDefinition(int albumId, int stickerId) =>
        Values
            .StickerList.Value?.FirstOrDefault(list => list.AlbumId == albumId)
            ?.Sticker.FirstOrDefault(sticker => sticker.StickerId == stickerId);

    /// <summary>
    /// For the running season albumId is not used. Without a season the result is an empty
    /// progress, not null; null means that the chapter was not found.
    /// </summary>
    public StickerChapterProgress? GetStickerChapterProgress(int albumId, int chapterId, bool isOldAlbum)
    {
        if (isOldAlbum)
            return GetOldAlbumProgress(albumId)
                ?.ChapterProgress.FirstOrDefault(chapter => chapter.ChapterId == chapterId);
        return GetCurrentSeasonProgress() is { } season
            ? season.CurrentAlbumProgress.ChapterProgress.FirstOrDefault(chapter => chapter.ChapterId == chapterId)
            : new StickerChapterProgress();
    }

    /// <summary>The new stickers of a pack, not its duplicates.</summary>
    private void AddNewUnseenStickers(int albumId, IEnumerable<StickerDrop> drops)
    {
        // A drop with DuplicatePoints is a sticker the player already had, so it is left out; a
        // value of 0 would still mark a duplicate.
        foreach (var drop in drops.Where(drop => drop.DuplicatePoints is null))
            AddNewUnseenSticker(albumId, drop.StickerId);
        // Sent once after all drops are recorded, so a listener that asks for the unseen stickers
        // gets the full set.
        bus.Publish(new StickerCollectionMessages.UnseenStickersAdded(albumId));
    }

    internal void AddNewUnseenSticker(int albumId, int stickerId)
    {
        if (!newUnseenSticker.TryGetValue(albumId, out var unseen))
            newUnseenSticker[albumId] = unseen = [];
        unseen.Add(stickerId);
    }

    /// <summary>
    /// Does nothing for an album or sticker that is not recorded, so a screen may call it for any
    /// sticker it shows.
    /// </summary>
    public void ViewUnseenSticker(int albumId, int stickerId)
    {
        if (newUnseenSticker.TryGetValue(albumId, out var unseen))
            unseen.Remove(stickerId);
    }

    /// <summary>
    /// Hands out the live set, not a copy, so later additions and views show in a result the caller
    /// has kept.
    /// </summary>
    public IReadOnlySet<int> GetUnseenSticker(int albumId) =>
        newUnseenSticker.TryGetValue(albumId, out var unseen) ? unseen : new HashSet<int>();

    /// <summary>
    /// Shows the season popup once if one is due. onCompleteAction runs at once when there is
    /// nothing to show, and otherwise when the screen calls back, so a caller can chain its next
    /// step on it.
    /// </summary>
    public void CheckPendingSeasonStart(Action? onCompleteAction, UiCanvasLayerDefinition layer)
    {
        if (!prefs.Local.GetBool(ShowSeasonStartPopupPrefsKey))
        {
            onCompleteAction?.Invoke();
            return;
        }

        if (GetCurrentSeasonProgress() is not { } season || GetStickerCollectionAlbum(season.AlbumId) is not { } album)
        {
            // The request is dropped when the season or its configured album cannot be found, so
            // it does not come up again at a later call.
            prefs.Local.SetBool(ShowSeasonStartPopupPrefsKey, false);
            onCompleteAction?.Invoke();
            return;
        }

        ui.Open(
            views.CollectionsSeasonStartedScreen,
            layer,
            new CollectionsSeasonStartedScreenUiData(
                album.StickerAlbumDefinition.AlbumName,
                season.AlbumId,
                season.EndDate,
                () =>
                {
                    // Cleared only when the screen calls back, so a popup cut short by leaving the
                    // game is still due next time.
                    prefs.Local.SetBool(ShowSeasonStartPopupPrefsKey, false);
                    onCompleteAction?.Invoke();
                }
            )
        );
    }

    /// <summary>
    /// Picks the lowest rarity among jokers with an amount above zero; null without a season or
    /// without such a joker.
    /// </summary>
    private Item? GetLowestAvailableJoker() =>
        GetCurrentSeasonProgress()
            ?.Inventory.Where(item => ItemConstants.IsCollectionJokerId(item.Id) && item.Amount > 0)
            .MinBy(item => ItemConstants.GetJokerRarity(item.Id));

    private bool CheckForPendingJokers()
    {
        if (GetLowestAvailableJoker() is not { } joker)
            return false;
        PendingJoker = new CollectionsJokerVo(joker.Id, ItemConstants.GetJokerRarity(joker.Id));
        return true;
    }

    public void CheckPendingCollectionsJokers()
    {
        // CheckForPendingJokers has to stay last: it sets PendingJoker as a side effect, and the
        // short-circuit keeps that from happening when the album is complete or the flag is off.
        if (
            GetCurrentSeasonProgress() is { } season
            && !season.CurrentAlbumProgress.AllChapterCompleted()
            && flags.GetFlag(FeatureFlag.ForcedUseJokerEnabled)
            && CheckForPendingJokers()
        )
            ui.Open(views.CollectionsJokerReceivedPopup, UiCanvasList.Popups);
    }

    /// <summary>
    /// With the flag off a pending joker is ignored but not cleared, so it counts again once the
    /// flag is on.
    /// </summary>
    public bool HasPendingJoker() => flags.GetFlag(FeatureFlag.ForcedUseJokerEnabled) && PendingJoker is not null;
}
