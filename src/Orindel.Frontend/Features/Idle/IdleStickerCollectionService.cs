/*
 * Answers the sticker interface as if no album or season existed. Lookups give null or empty
 * collections, both screen requests publish the inherited refusal message, and the check for a
 * season start runs its callback at once. Apart from the joker property nothing is kept, so calls
 * don't affect one another.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleStickerCollectionService()
    : IdleFeature(StickerCollectionConstants.FeatureUnlockName),
        IStickerCollectionService
{
    /// <summary>
    /// Keeps what a caller sets, but the joker checks below answer false without reading it.
    /// </summary>
    public CollectionsJokerVo? PendingJoker { get; set; }

    public StickerSeasonProgress? GetCurrentSeasonProgress() => null;

    public List<StickerAlbumProgress> GetOldAlbumProgress() => [];

    public StickerAlbumProgress? GetOldAlbumProgress(int albumId) => null;

    public StickerCollectionAlbum? GetStickerCollectionAlbum(int albumId) => null;

    public StickerChapterProgress? GetStickerChapterProgress(int albumId, int chapterId, bool isOldAlbum) => null;

    public List<Item> GetChapterCompletionReward(int albumId, int subAlbumId, int chapterId) => [];

    public List<Item> GetAlbumCompletionReward(int albumId, int subAlbumId) => [];

    public IEnumerable<Item> GetTotalRewards(int albumId, int subAlbumId) => [];

    public void OpenStickerCollectionScreen(
        PreferredAlbumViewState preferredAlbumViewState,
        int? oldAlbumId,
        string uiReferrer
    ) => Refuse();

    public void OpenPackOpeningScreen(string? uiReferrer) => Refuse();

    /// <summary>
    /// Null rather than an empty list, so a caller can tell that no pack was opened from a pack
    /// without drops.
    /// </summary>
    public Task<List<StickerDrop>?> OpenStickerCollectionPack(string stickerPackId) =>
        Task.FromResult<List<StickerDrop>?>(null);

    public Task<Dictionary<int, List<StickerDrop>>?> OpenAllStickerPacks() =>
        Task.FromResult<Dictionary<int, List<StickerDrop>>?>(null);

    /// <summary>
    /// The result type allows no null, so the caller gets a StickerDrop made with -1, whatever
    /// sticker and joker it names, and nothing is exchanged.
    /// </summary>
    public Task<StickerDrop> ExchangeStickerWithJoker(int stickerId, string jokerId) =>
        Task.FromResult(new StickerDrop(-1));

    public Task ExchangeJokerForDuplicatePoints(string jokerId) => Task.CompletedTask;

    public StickerDefinition? GetStickerDefinition(int albumId, int stickerId) => null;

    public Task CheckForCompletion() => Task.CompletedTask;

    public void CheckShortAlbumStartFlow() { }

    public Task StartShortAlbum(int subAlbumId) => Task.CompletedTask;

    public void ViewUnseenSticker(int albumId, int stickerId) { }

    /// <summary>
    /// A new set on each call, so no two callers share one.
    /// </summary>
    public IReadOnlySet<int> GetUnseenSticker(int albumId) => new HashSet<int>();

    /// <summary>
    /// The callback runs before this returns, once, or not at all when it is null; without it a
    /// flow that waits for the season check would stop here.
    /// </summary>
    public void CheckPendingSeasonStart(Action? onCompleteAction, UiCanvasLayerDefinition layer) =>
        onCompleteAction?.Invoke();

    public Task<bool> CheckCollectionsOnboarding(bool debug = false) => NotDue;

    public void CheckPendingCollectionsJokers() { }

    public bool HasPendingJoker() => false;

    public bool IsPendingJokerUsable() => false;

    public bool CanUsePendingJokerInChapter(
        StickerChapterProgress? stickerChapterProgress,
        StickerChapterDefinition stickerChapterDefinition,
        StickerCollectionAlbum album
    ) => false;

    public void ShowIngamePackGrantingPopup(Dictionary<string, List<Item>> potentialTicketRewards) { }
}
