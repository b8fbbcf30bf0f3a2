/*
 * Previews the chosen sticker and, on confirmation, exchanges the pending joker for it.
 * OnSetUiData builds the preview, while Confirm reads the pending joker again, asks the sticker
 * service for the exchange, announces a successful one on the bus and closes the popup.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;

namespace Orindel.Features.Stickers.Popups.Jokers;

/// <summary>Asks before the joker becomes the chosen sticker.</summary>
public sealed class CollectionsConfirmJokerUsePopupPresenter : UiPresenter<CollectionsConfirmJokerUsePopupUiData>
{
    public required Node StickerHolder { get; init; }
    /// <summary>
    /// Indexed by the numeric value of the sticker's rarity, so the order must follow that enum and
    /// cover each value in use.
    /// </summary>
    public required Func<Node>[] StickerPrefabs { get; init; }
    public required LayerComposition JokerTierLayerComposition { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required GenericButton CancelButton { get; init; }

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnLoaded()
    {
        ConfirmButton.Clicked += () => Confirm().Forget();
        CancelButton.Clicked += Close;
    }

    protected override void OnSetUiData()
    {
        // Removes the previous preview, so setting new data doesn't stack a second sticker.
        StickerHolder.DestroyChildren();
        var sticker = UiData.StickerDefinition;
        var node = StickerPrefabs[(int)sticker.Rarity]();
        StickerHolder.Add(node);
        node.Require<CollectionsStickerItemWidget>()
            .Init(UiData.AlbumName, UiData.ChapterName, sticker, true, false, false, true, false, false, null);
        if (Stickers.PendingJoker is { } joker)
            JokerTierLayerComposition.SetActiveLayer($"T{joker.JokerRarity}");
    }

    private async Task Confirm()
    {
        // The joker may be gone since the popup opened; then there is nothing to exchange and it
        // just closes.
        if (Stickers.PendingJoker is not { } joker)
        {
            Close();
            return;
        }

        // Blocks a second click from starting another exchange during the await.
        ConfirmButton.Interactable = false;
        try
        {
            var drop = await Stickers.ExchangeStickerWithJoker(UiData.StickerDefinition.StickerId, joker.JokerId);
            if (drop.StickerId > 0)
                Bus.Publish(new StickerCollectionMessages.CollectionJokerUsed(drop.StickerId, 0));
        }
        finally
        {
            // Runs after a failure too, so the button is usable if the popup is shown again.
            ConfirmButton.Interactable = true;
            Close();
        }
    }
}
