/*
 * Sits down at a table in a headless app and compares the name on the cloth with the localised
 * name of the table in the match ticket, so the expected text comes from the match and not from a
 * constant.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.MauMau.Scenarios.Players;
using Orindel.Shared.Games;

namespace Orindel.Games.MauMau.Tests;

public sealed class MauMauTableNameTests
{
    [Fact]
    public void The_cloth_bears_the_name_of_the_table_played_at()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var player = new MauMauPlayer(app);
        player.SitDown(3);

        var ticket = app.Resolve<MatchModel>().CreateTicketData;
        var name = app.Resolve<L10N>().GetText(LocaKeyHelper.GetTableNameKey(ticket.TableGroupId, ticket.TableId));
        var woven = app.Find<CoreGameScreenBackgroundPresenter>()
            .Node.GetAllInChildren<TableNameLabel>()
            .Single()
            .Node.Require<Label>();
        // Two empty texts would also be equal, so the name must be shown to exist first.
        Assert.NotEmpty(name);
        Assert.Equal(name, woven.PlainText);
        Assert.True(woven.Node.ActiveInHierarchy);
        Assert.Empty(app.Errors);
    }
}
