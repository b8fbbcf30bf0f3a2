/*
 * Opens the rules popup from the lobby and reads its pages as a player sees them. One test turns
 * through the pages in several languages and window sizes and checks that visible labels fit their
 * boxes, are legible and stay within the viewport; the other compares the handful page with the
 * table size set beforehand. Pages are reached through the pager by an index from zero, without
 * animation.
 */
using Orindel.Art;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Tarot.Table.Rules;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotRulesTests
{
    [Theory]
    [InlineData(LanguageId.English, 1280, 720)]
    [InlineData(LanguageId.German, 1280, 720)]
    [InlineData(LanguageId.French, 1280, 720)]
    [InlineData(LanguageId.French, 1024, 768)]
    public void Every_page_shows_its_whole_text_above_the_buttons(LanguageId language, int width, int height)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Size = (width, height) });
        app.Host.Run(app.Resolve<ILocalizationService>().SwitchLanguage(language, saveToPlayerPrefs: false));
        app.Resolve<IUiSystem>()
            .Open(app.Resolve<UiCatalog>().GameRulesPopup, UiCanvasList.Popups, new GameRulesPopupUiData());
        var pager = app.Find<PagedRulesPopupPresenter>().HorizontalScrollSnap;

        for (var page = 0; page < pager.PageCount; page++)
        {
            pager.GoToPage(page, animate: false);
            // Gives the page time to settle before screen rectangles are read.
            app.Wait(0.5);
            var room = pager.Viewport.ScreenRect;
            // Only active children count as pages, so one that is switched off does not shift the
            // index. An index past the active pages throws instead of passing unnoticed.
            Assert.All(
                pager
                    .Content.Children.Where(each => each.Active)
                    .ElementAt(page)
                    .GetAllInChildren<Label>()
                    .Where(label => label.Node.ActiveInHierarchy),
                label =>
                {
                    var place = label.Node.ScreenRect;
                    Assert.False(label.Overflows, $"page {page + 1}: \"{label.PlainText}\" does not fit its box");
                    // Gold reads on the cloth only; on the paper it all but vanishes.
                    Assert.True(
                        label.Color != Palette.Gold || OnTheFelt(label.Node),
                        $"page {page + 1}: \"{label.PlainText}\" is gold on paper"
                    );
                    // Screen Y grows upwards, so the label's bottom must not lie below the
                    // viewport's, nor its top above it. Half a pixel is allowed for rounding.
                    Assert.True(
                        place.Bottom >= room.Bottom - 0.5f && place.Top <= room.Top + 0.5f,
                        $"page {page + 1}: \"{label.PlainText}\" at {place} runs out of the page {room}"
                    );
                }
            );
        }
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Climbs from the node's parent towards the root and is true at the first ancestor named
    /// "Panel"; the node's own name is not looked at. A label under "Row" under "Panel" is on the
    /// felt, one with no such ancestor is not.
    /// </summary>
    private static bool OnTheFelt(Node node) =>
        node.Parent is { } parent && (parent.Name == "Panel" || OnTheFelt(parent));

    // The page of the handfuls counts the trumps for the table size the lobby is set to.
    [Theory]
    [InlineData(3, "13 trumps", "15 trumps", "18 trumps")]
    [InlineData(5, "8 trumps", "10 trumps", "13 trumps")]
    public void The_handful_table_follows_the_number_of_players(
        int players,
        string single,
        string @double,
        string triple
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        // Set while the popup is still closed, so that the page opens with this count in force.
        app.Resolve<IRuleSetService>().SetPlayerCount(TableGroupCategoryIds.FixedEntry, players);
        app.Resolve<IUiSystem>()
            .Open(app.Resolve<UiCatalog>().GameRulesPopup, UiCanvasList.Popups, new GameRulesPopupUiData());
        var rules = app.Find<PagedRulesPopupPresenter>();
        rules.HorizontalScrollSnap.GoToPage(6, animate: false);

        var page = app.Find<TarotGameRulesHandfulPresenter>();
        // The trumps needed change with the table, while the bonuses are the same at three and at
        // five.
        Assert.Equal(
            [single, @double, triple, "+20", "+40", "+60"],
            new[]
            {
                page.HandfulSingleLabel,
                page.HandfulDoubleLabel,
                page.HandfulTripleLabel,
                page.HandfulSingleValue,
                page.HandfulDoubleValue,
                page.HandfulTripleValue,
            }.Select(label => label.PlainText)
        );
        // Labels and values are each compared in order, so three oudlers pair with 36 points and
        // none with 56.
        Assert.Equal(
            ["With 3 oudlers", "With 2 oudlers", "With 1 oudler", "With 0 oudlers"],
            page.TargetScoreLabels.Select(label => label.PlainText)
        );
        Assert.Equal(
            ["36 points", "41 points", "51 points", "56 points"],
            page.TargetScoreValues.Select(label => label.PlainText)
        );
        Assert.Empty(app.Errors);
    }
}
