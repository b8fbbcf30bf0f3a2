using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Spades.App;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Spades.Tests;

/// <summary>Whole matches at the real table against the embedded server's bots, played through the table's own views.</summary>
public sealed class SpadesMatchTests
{
    [Theory]
    [InlineData(SpadesRuleSetService.TeamMode, SpadesGameMode.Team)]
    [InlineData(SpadesRuleSetService.SoloMode, SpadesGameMode.Solo)]
    public void A_match_is_bid_and_played_by_the_table_to_its_end_and_back_to_the_lobby(int teams, SpadesGameMode mode)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        var player = Assert.IsType<SpadesPlayer>(GameDescriptors.Find(GameId.Spades)!.Player(app));
        app.Resolve<IRuleSetService>().SetTeamCount(TableGroupCategoryIds.FixedEntry, teams);
        Assert.Equal(
            $"FixedEntry_4_{teams}",
            app.Resolve<ITableGroupProvider>().GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry)
        );

        player.SitDown(4);
        Assert.Equal(mode, app.Resolve<SpadesClientModel>().GameMode);
        player.PlayToLobby();

        Assert.NotEmpty(player.CardsAtRoundEnd);
        Assert.All(player.CardsAtRoundEnd, cards => Assert.Equal(52, cards));
        Assert.Empty(app.Errors);
    }
}
