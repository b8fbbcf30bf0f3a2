using Orindel.Features.Stickers.Popups.PackGranting;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Matchmaking.Tickets;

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

    /// <summary>
    /// The table's questions and results, such as a bid against the clock, come first: the notice never lies over
    /// one. Due while one is open, it waits for another player's turn; showing when one opens, it goes at once.
    /// </summary>
    [Fact]
    public void The_pack_notice_leaves_the_tables_popups_in_view()
    {
        using var app = Collectors.InDevelopment(10);
        var ui = app.Resolve<IUiSystem>();
        var question = app.Resolve<UiCatalog>().ConfirmPopup;
        void Ask() =>
            ui.Open(question, UiCanvasList.GameplayPopups, new ConfirmPopupUiData("Bid", "Your bid?", () => { }));
        bool Shown() => app.IsOpen("CollectionsPackGrantingPopup");
        var match = app.Resolve<MatchModel>();
        match.Match = new Match { GameDurationMs = 200_000 };
        match.Ticket = new Ticket
        {
            PotentialTicketRewards = new() { ["0"] = [new Item(ItemConstants.GetStickerPackId(2), 1)] },
        };
        var granting = app.Resolve<IngamePackGrantingService>();
        granting.Init(1, 2);

        Ask();
        granting.TryShowPackGranting(1);
        app.Wait(2);
        Assert.False(Shown(), "the notice came over the question");
        ui.Close(question, UiCanvasList.GameplayPopups);
        app.Wait(1);
        Assert.False(Shown(), "the notice came with no turn to bring it");

        // The next other player's turn brings it, once.
        granting.TryShowPackGranting(1);
        app.Wait(1.5);
        Assert.True(Shown());
        Ask();
        app.Until(() => !Shown(), 1);
        granting.TryShowPackGranting(1);
        app.Wait(2);
        Assert.False(Shown());

        // Opened over a question, it does not show at all.
        app.Resolve<IStickerCollectionService>().ShowIngamePackGrantingPopup(match.Ticket.PotentialTicketRewards);
        app.Wait(0.5);
        Assert.False(Shown(), "the notice came over the question");
        Assert.Empty(app.Errors);
    }
}
