/*
 * Tells the player how many duplicate points the pending joker is worth and trades it in on
 * confirmation. Opening reads the joker and the config table to fill the layer and the two texts;
 * confirming reads the pending joker afresh and asks the service for the exchange. The amount
 * shown is worked out here for display, while the exchange itself is given nothing but the joker's
 * id.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Stickers.Service;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Items;

namespace Orindel.Features.Stickers.Popups.Jokers;

/// <summary>No missing sticker suits the joker: it becomes duplicate points.</summary>
public sealed class CollectionsUnableToUseJokerPopupPresenter : UiPresenter
{
    public required GenericButton ConfirmButton { get; init; }
    public required LayerComposition JokerAndStarsLayerComposition { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label StarsAmountText { get; init; }

    [Inject]
    private StickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IConfigService Config { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnLoaded() => ConfirmButton.Clicked += () => Confirm().Forget();

    protected override void OnBeforeOpen()
    {
        if (Stickers.PendingJoker is not { } joker)
            return;
        var rarity = joker.JokerRarity;
        // The first config entry supplies the table; a missing value, entry or table becomes an
        // empty array, which makes the points 0.
        var table = Config.Values.StickerDuplicates.Value?.FirstOrDefault()?.JokerRarityToDuplicatePoints ?? [];
        // The table starts at rarity 3: rarity 3 reads index 0 and rarity 5 index 2. Rarity 2
        // would give index -1, and that, like an index past the end, yields 0 points.
        var points = rarity - 3 >= 0 && rarity - 3 < table.Length ? table[rarity - 3].DuplicatePoints : 0;
        JokerAndStarsLayerComposition.SetActiveLayer($"T{rarity}");
        DescriptionText.Text = L10N.GetText("CollectionsJoker.NoStickerAvailable.Description", [rarity]);
        StarsAmountText.Text = L10N.GetText(
            "CollectionsJoker.NoStickerAvailable.ReceivedPointsText",
            [LocaKeyHelper.GetItemIconAmountText(ItemConstants.StickerDuplicatePoint, points)]
        );
    }

    private async Task Confirm()
    {
        // The joker may be gone by the time of the click; then there is nothing to exchange and
        // the popup just closes.
        if (Stickers.PendingJoker is not { } joker)
        {
            Close();
            return;
        }

        // Disabled across the await, so a second click cannot start another exchange of the same
        // joker.
        ConfirmButton.Interactable = false;
        // Points fly only when the joker did become points.
        if (await Stickers.TryExchangeJokerForDuplicatePoints(joker.JokerId))
            Bus.Publish(
                new FlyingRewardsMessages.ShowDefaultOnTargets(
                    new Item(ItemConstants.StickerDuplicatePoint, 1),
                    StarsAmountText.Node,
                    FlyingRewardsStyle.MultiplePlenty
                )
            );
        // Enabled again for the next showing, since OnLoaded binds the button but does not reset
        // it.
        ConfirmButton.Interactable = true;
        Close();
    }
}
