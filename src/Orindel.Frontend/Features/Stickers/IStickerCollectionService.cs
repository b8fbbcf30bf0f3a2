using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Features.Stickers;

public enum PreferredAlbumViewState
{
    ActiveMainAlbum,
    ActiveSubAlbum,
    OldAlbum,
}

public interface IStickerCollectionService
{
    Task StartService();

    /// <summary>Null when no season runs.</summary>
    StickerSeasonProgress? GetCurrentSeasonProgress();

    void OpenStickerCollectionScreen(
        PreferredAlbumViewState preferredAlbumViewState,
        int? oldAlbumId,
        string uiReferrer
    );

    int GetFeatureUnlockLevel();

    /// <summary>Always calls back, at once when there is nothing to show.</summary>
    void CheckPendingSeasonStart(Action? onCompleteAction, UiCanvasLayerDefinition layer);

    /// <summary>True when the onboarding was due and the player has been through it.</summary>
    Task<bool> CheckCollectionsOnboarding(bool debug = false);

    void CheckPendingCollectionsJokers();

    /// <summary>Shows the first sticker pack among the winner's rewards, if there is one.</summary>
    void ShowIngamePackGrantingPopup(Dictionary<string, List<Item>> potentialTicketRewards);
}
