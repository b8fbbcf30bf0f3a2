using Orindel.Features.Stickers.Popups.PackGranting;
using Orindel.Frontend.Features.Stickers;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Features.Stickers.Tests;

public sealed class PackGrantingTests
{
    [Fact]
    public void The_winners_pack_is_announced_in_its_tier_and_the_popup_closes_by_itself()
    {
        using var app = Collectors.InDevelopment(10);
        var stickers = app.Resolve<IStickerCollectionService>();

        // A place other than the winner's, or no pack among the winner's rewards: nothing to show.
        stickers.ShowIngamePackGrantingPopup(new() { ["1"] = [new Item(ItemConstants.GetStickerPackId(2), 1)] });
        stickers.ShowIngamePackGrantingPopup(new() { ["0"] = [new Item(ItemConstants.SC, 100)] });
        app.Wait(1);
        Assert.False(app.IsOpen("CollectionsPackGrantingPopup"));

        var upgraded = new Item(
            ItemConstants.GetStickerPackId(4),
            1,
            new ItemProperties { TableModsType = TableModsType.PackUpgrade }
        );
        stickers.ShowIngamePackGrantingPopup(new() { ["0"] = [new Item(ItemConstants.SC, 100), upgraded] });
        var popup = app.Find<CollectionsPackGrantingPopupPresenter>(view => view.IsVisible);
        Assert.Equal("T4", popup.LayerComposition.Active?.Name);
        Assert.True(popup.Indicator!.Active);
        app.Until(() => !app.IsOpen("CollectionsPackGrantingPopup"), 10);
        Assert.Empty(app.Errors);
    }
}
