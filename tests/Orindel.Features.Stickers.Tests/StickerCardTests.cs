/*
 * Checks the layer name LayerFor picks from three flags: with the joker flag set, exchangeable
 * decides between UseJoker and UseJoker_Locked for an uncollected sticker, but makes no difference
 * for a collected one.
 */
using Orindel.Features.Stickers.Widgets;

namespace Orindel.Features.Stickers.Tests;

public sealed class StickerCardTests
{
    [Theory]
    [InlineData(true, true, false, "UseJoker_Unlocked")]
    [InlineData(true, true, true, "UseJoker_Unlocked")]
    [InlineData(true, false, true, "Unlocked")]
    [InlineData(false, true, true, "UseJoker")]
    [InlineData(false, true, false, "UseJoker_Locked")]
    [InlineData(false, false, true, "Locked")]
    public void A_card_shows_the_layer_of_its_sticker_and_the_jokers_choice(
        bool collected,
        bool jokerState,
        bool exchangeable,
        string layer
    ) => Assert.Equal(layer, CollectionsStickerItemWidget.LayerFor(collected, jokerState, exchangeable));
}
