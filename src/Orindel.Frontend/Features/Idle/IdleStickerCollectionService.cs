using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleStickerCollectionService()
    : IdleFeature(StickerCollectionConstants.FeatureUnlockName),
        IStickerCollectionService
{
    public StickerSeasonProgress? GetCurrentSeasonProgress() => null;

    public void OpenStickerCollectionScreen(
        PreferredAlbumViewState preferredAlbumViewState,
        int? oldAlbumId,
        string uiReferrer
    ) => Refuse();

    public void CheckPendingSeasonStart(Action? onCompleteAction, UiCanvasLayerDefinition layer) =>
        onCompleteAction?.Invoke();

    public Task<bool> CheckCollectionsOnboarding(bool debug = false) => NotDue;

    public void CheckPendingCollectionsJokers() { }

    public void ShowIngamePackGrantingPopup(Dictionary<string, List<Item>> potentialTicketRewards) { }
}
