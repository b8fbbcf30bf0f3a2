using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Tarot.Table.Rules;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Tarot.Tests;

/// <summary>The rules page of the handfuls counts the trumps for the table size the lobby is set to.</summary>
public sealed class TarotRulesTests
{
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
        app.Resolve<IRuleSetService>().SetPlayerCount(TableGroupCategoryIds.FixedEntry, players);
        app.Resolve<IUiSystem>()
            .Open(app.Resolve<UiCatalog>().GameRulesPopup, UiCanvasList.Popups, new GameRulesPopupUiData());
        var rules = app.Find<PagedRulesPopupPresenter>();
        rules.HorizontalScrollSnap.GoToPage(6, animate: false);

        var page = app.Find<TarotGameRulesHandfulPresenter>();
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
