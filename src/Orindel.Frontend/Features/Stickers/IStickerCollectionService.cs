using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Features.Stickers;

public enum PreferredAlbumViewState
{
    ActiveMainAlbum,
    ActiveSubAlbum,
    OldAlbum,
}

/// <summary>What the chapter overview shows; its chapter tiles and the sticker overview are told the same.</summary>
public enum AlbumViewState
{
    Invalid,
    NoActiveSeason,
    RunningAlbum,
    RunningAlbumComplete,
    OldAlbum,
    UseJokers,
}

/// <summary>The joker that the player is pushed to use; its rarity is the number in its item id.</summary>
public sealed record CollectionsJokerVo(string JokerId, int JokerRarity);

public interface IChapterProgressVo
{
    int StickerCount { get; }
    int Priority { get; }
}

/// <summary>The new stickers that one collecting brought to a chapter.</summary>
public sealed record StickerChapterProgressVo(int StickerCount, int Priority, bool IsDuplicate) : IChapterProgressVo;

/// <summary>The player's sticker albums. The server decides; this keeps the only copy of the player's progress.</summary>
public interface IStickerCollectionService
{
    CollectionsJokerVo? PendingJoker { get; set; }

    Task StartService();

    /// <summary>Null when no season runs.</summary>
    StickerSeasonProgress? GetCurrentSeasonProgress();

    List<StickerAlbumProgress> GetOldAlbumProgress();

    StickerAlbumProgress? GetOldAlbumProgress(int albumId);

    StickerCollectionAlbum? GetStickerCollectionAlbum(int albumId);

    StickerChapterProgress? GetStickerChapterProgress(int albumId, int chapterId, bool isOldAlbum);

    List<Item> GetChapterCompletionReward(int albumId, int subAlbumId, int chapterId);

    List<Item> GetAlbumCompletionReward(int albumId, int subAlbumId);

    IEnumerable<Item> GetTotalRewards(int albumId, int subAlbumId);

    void OpenStickerCollectionScreen(
        PreferredAlbumViewState preferredAlbumViewState,
        int? oldAlbumId,
        string uiReferrer
    );

    void OpenPackOpeningScreen(string? uiReferrer);

    /// <summary>Null when nothing was opened.</summary>
    Task<List<StickerDrop>?> OpenStickerCollectionPack(string stickerPackId);

    /// <summary>Null when nothing was opened.</summary>
    Task<Dictionary<int, List<StickerDrop>>?> OpenAllStickerPacks();

    /// <summary>A sticker id of -1 when the exchange failed.</summary>
    Task<StickerDrop> ExchangeStickerWithJoker(int stickerId, string jokerId);

    Task ExchangeJokerForDuplicatePoints(string jokerId);

    int GetFeatureUnlockLevel();

    StickerDefinition? GetStickerDefinition(int albumId, int stickerId);

    Task CheckForCompletion();

    void CheckShortAlbumStartFlow();

    Task StartShortAlbum(int subAlbumId);

    void ViewUnseenSticker(int albumId, int stickerId);

    IReadOnlySet<int> GetUnseenSticker(int albumId);

    /// <summary>Always calls back, at once when there is nothing to show.</summary>
    void CheckPendingSeasonStart(Action? onCompleteAction, UiCanvasLayerDefinition layer);

    /// <summary>Shows the first sticker pack among the winner's rewards, if there is one.</summary>
    void ShowIngamePackGrantingPopup(Dictionary<string, List<Item>> potentialTicketRewards);

    void CheckPendingCollectionsJokers();

    bool HasPendingJoker();

    bool IsPendingJokerUsable();

    bool CanUsePendingJokerInChapter(
        StickerChapterProgress? stickerChapterProgress,
        StickerChapterDefinition stickerChapterDefinition,
        StickerCollectionAlbum album
    );

    /// <summary>True when the onboarding was due and the player has been through it.</summary>
    Task<bool> CheckCollectionsOnboarding(bool debug = false);
}
