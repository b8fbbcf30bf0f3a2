/*
 * Opens the popups and screens around the Canasta lobby in a headless app and checks that they
 * show this game's content. Three tests open their view with hand-made data, and the help test
 * clicks the bottom bar instead. Table pictures are compared by sprite name against what
 * TableTheme yields for the Canasta hands. Each test also expects the app to have collected no
 * errors.
 */
using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Games.Canasta.Screens.Home;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Screens;
using Orindel.Platform.Windows;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaLobbyPopupTests
{
    [Fact]
    public void TheHostShowsTheFirstRealTableWithTheCardsOfItsLobbyTile()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });

        var shown = FirstTablePopup.Open(app).Scene?.Sprite?.Name;

        Assert.Equal(TableTheme.Of(1).SceneIn(CourtLetters.English, CanastaDecks.TableHands).Name, shown);
        // Guards the check above: if the Canasta scene had the same name as the theme's plain
        // scene, a popup showing the wrong one would still pass.
        Assert.NotEqual(TableTheme.Of(1).Scene.Name, shown);
        Assert.Empty(app.Errors);
    }

    /// <summary>The search shows the table's seats, and at four the partner stands beside the player, before "VS".</summary>
    [Theory]
    [InlineData(2, new[] { 0, 1 })]
    [InlineData(4, new[] { 0, 2, 1, 3 })]
    public void TheSearchShowsTheTablesSeatsWithPartnersSideBySide(int seats, int[] order)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        // The ticket alone tells the popup how many seats to show; the number travels as text in
        // its data.
        var ticket = new TicketData
        {
            TableGroupId = app.Resolve<ITableGroupProvider>()
                .GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry),
            TableId = "table_1",
            Data = { [TicketDataConstants.NumberOfPlayersKey] = $"{seats}" },
        };

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().MatchmakingPopup,
                UiCanvasList.Popups,
                new MatchmakingPopupUiData(ticket, true)
            );
        var slots = app.Find<CanastaMatchmakingPopupPresenter>().PlayerSlots;

        // Sibling order is the order on screen, whereas the index in PlayerSlots is the seat. At
        // four the screen order 0, 2, 1, 3 puts seat 2, the partner, next to the player at seat 0.
        var shown = slots.Where(slot => slot.Node.Active).OrderBy(slot => slot.Node.SiblingIndex);
        Assert.Equal(order, shown.Select(slot => slots.ToList().IndexOf(slot)));
        Assert.Empty(app.Errors);
    }

    /// <summary>After a match, the tables on offer show the cards of their lobby tiles, not another game's hands.</summary>
    [Fact]
    public void TheTablesOnOfferAfterAMatchShowTheCardsOfTheirLobbyTiles()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().SuggestTableScreen,
                UiCanvasList.Screens,
                new SuggestPopupUiData(new() { TableId = "table_2" })
            );
        // Gives the screen time to build its tiles before they are read.
        app.Wait(0.5);

        // Each tile's picture is traced back to a table number by comparing its sprite name with
        // those of tables 1 to 6. A picture that matches none gives 0, so another game's hands
        // would fail the comparison with 2 and 3.
        var tiles = app.Find<SuggestTableScreenPresenter>().Node.GetAllInChildren<HomeScreenTableItemView>();
        // The table played, and the next one.
        Assert.Equal(
            [2, 3],
            tiles.Select(tile =>
                Enumerable
                    .Range(1, 6)
                    .FirstOrDefault(table =>
                        TableTheme.Of(table).SceneIn(CourtLetters.English, CanastaDecks.TableHands).Name
                        == tile.TableFlavorIcon?.GetIconImage().Sprite?.Name
                    )
            )
        );
        Assert.Empty(app.Errors);
    }

    /// <summary>The bottom bar's help opens a conversation with the support desk, as in every game.</summary>
    [Fact]
    public void TheBottomBarsHelpOpensAConversationWithTheSupportDesk()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta, Language = LanguageId.German });
        // Read through the app's own texts, so the search below looks for the German wording that
        // this app was started with.
        var send = app.Resolve<L10N>().GetText("SupportDesk.Contact.Send");

        app.Click("Button_Help");

        // The window is recognized by a visible label with the send text, as other system windows
        // may exist. The lookup allows up to 5 seconds for it to open.
        app.Find<SystemWindow>(
            window =>
                window
                    .Node.GetAllInChildren<Label>()
                    .Any(label => label.Node.ActiveInHierarchy && label.PlainText == send),
            5
        );
        Assert.Empty(app.Errors);
    }
}
