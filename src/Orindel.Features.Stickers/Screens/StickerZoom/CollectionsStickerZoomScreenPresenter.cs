/*
 * Shows a single sticker card with its localized name and reports the screen to the tracker before
 * it opens. OnSetUiData builds the card anew from the data it is given. The header's close button
 * and the back button both end in Close.
 */
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Features.Stickers.Screens.StickerZoom;

/// <summary>One sticker, large, with its name.</summary>
public sealed class CollectionsStickerZoomScreenPresenter : UiPresenter<CollectionsStickerZoomScreenUiData>
{
    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required Func<Node>[] StickerTilePrefabs { get; init; }
    public required Node ListContainer { get; init; }
    public required Label StickerNameText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    protected override void OnLoaded() => InfoHeaderBarPresenter.CloseButton.Clicked += Close;

    protected override void OnBeforeOpen() => Tracker.EnterScreen(UiViewDefinition.UiViewName);

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnSetUiData()
    {
        // Without this, setting data a second time would leave the former card beside the new one.
        ListContainer.DestroyChildren();
        var sticker = UiData.StickerDefinition;
        // The numeric value of the rarity is the index, so the order of StickerTilePrefabs must
        // follow the enum: value 2 takes the third builder, and a value past the end throws.
        var node = StickerTilePrefabs[(int)sticker.Rarity]();
        ListContainer.Add(node);
        L10N.SetText(StickerNameText, LocaKeyHelper.GetStickerName(UiData.ChapterName, sticker.StickerName));
        node.Require<CollectionsStickerItemWidget>()
            .Init(
                UiData.AlbumName,
                UiData.ChapterName,
                sticker,
                UiData.IsCollected,
                UiData.IsNewSticker,
                isClickable: false,
                showName: false,
                isInUseJokerState: false,
                canBeExchangedWithJoker: false,
                duplicatePoints: null
            );
    }
}
