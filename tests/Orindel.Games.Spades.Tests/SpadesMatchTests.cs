/*
 * Plays whole Spades matches in a headless app and looks at how they end. One test drives a match
 * in each mode back to the lobby, while the others stop at the last result and then either leave
 * it alone or leave the table as it is confirmed. The latter two share a helper that plays up to
 * that result without confirming it. Every test ends by checking that the app gathered no errors.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Games.Spades.App;
using Orindel.Games.Spades.Scenarios.Players;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.RoundResult;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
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
        // The team count has to be set before the player sits down, because the table group is
        // chosen by it: the id ends in the number of teams.
        app.Resolve<IRuleSetService>().SetTeamCount(TableGroupCategoryIds.FixedEntry, teams);
        Assert.Equal(
            $"FixedEntry_4_{teams}",
            app.Resolve<ITableGroupProvider>().GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry)
        );

        player.SitDown(4);
        Assert.Equal(mode, app.Resolve<SpadesClientModel>().GameMode);
        player.PlayToLobby();

        // Checked first because the check of all items below also passes on an empty list.
        Assert.NotEmpty(player.CardsAtRoundEnd);
        Assert.All(player.CardsAtRoundEnd, cards => Assert.Equal(52, cards));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_last_result_left_alone_ends_in_the_match_end_and_takes_no_new_entry()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        PlayToTheLastResult(app);
        // Read with the result already on show, so a new entry fee would lower the amount.
        // Winnings may still raise it, hence the comparison by at least.
        var chips = Chips(app);

        app.Find<MatchEndPopupPresenter>(seconds: 60);
        app.Wait(10);
        Assert.True(app.IsOpen<MatchEndPopupPresenter>(), string.Join(", ", app.OpenViewNames));
        Assert.False(app.IsOpen(nameof(UiCatalog.MatchmakingPopup)));
        Assert.True(Chips(app) >= chips, $"{chips} chips before the countdown ran out, {Chips(app)} after");
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_table_left_as_its_last_result_is_confirmed_leads_once_to_the_lobby()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        PlayToTheLastResult(app);
        // Found before the leave begins, so that its button can be clicked directly after the
        // confirmation with no search in between.
        var result = app.Find<SpadesRoundResultTablePresenter>(table => table.ContinueButton.Node.ActiveInHierarchy);
        app.Click("MenuButton");
        app.Click("LeaveTableButton");
        var leave = app.Find<ConfirmPopupPresenter>();
        app.Wait(1);

        // The match's end comes while the leave is on its way.
        leave.ConfirmButton.Click();
        result.ContinueButton.Click();
        app.Until(() => app.IsLobbyUsable, 60);
        // Gives a match end that arrives late the time to open over the lobby, where the next
        // check would catch it.
        app.Wait(3);
        Assert.False(app.IsOpen<MatchEndPopupPresenter>());
        Assert.Empty(app.Errors);
    }

    private static long Chips(HeadlessApp app) =>
        app.Resolve<IInventoryService>().Inventory.GetAmount(ItemConstants.SC);

    /// <summary>Sits down at a table of four and plays until the match's last result is on show.</summary>
    private static void PlayToTheLastResult(HeadlessApp app)
    {
        var player = new SpadesPlayer(app);
        var model = app.Resolve<SpadesClientModel>();
        player.SitDown(4);
        app.Until(
            () =>
            {
                // The end is tested before each step, so the player never gets to act on the last
                // result and the caller finds it still open.
                if (model is { IsGameOver: true, SpadesClientState: SpadesClientState.RoundResult })
                    return true;
                player.PlayStep();
                return false;
            },
            seconds: 3600
        );
    }
}
