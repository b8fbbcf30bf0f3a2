/*
 * Plays at a table of four with the local player set to bid a guard and checks the contract text
 * of the info panel. It is hidden before the bidding, and once a seat holds the attacker role it
 * shows and contains that player's name.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotContractTests
{
    [Fact]
    public void Once_bid_the_table_names_the_contract_and_its_taker_for_the_rest_of_the_round()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        // The bid is set before sitting down, so it is in place when the bidding begins.
        player.Bid = TarotContractType.Guard;
        player.SitDown(4);
        var contract = app
            .Stage.Scenes.FindAll<TarotInfoPanelPresenter>()
            .Single(panel => panel.Node.ActiveInHierarchy)
            .ContractText;
        Assert.False(contract.Node.ActiveInHierarchy, "no contract before the bidding");

        player.PlayUntil(() => player.Model.PlayerRoles.Contains(TarotPlayerRole.Attacker));
        app.Wait(0.5);

        // Roles are listed from the local player's seat onwards, so the index is converted to the
        // table's own before the profile is looked up. Another seat may outbid the guard, hence
        // the search.
        var taker = player.Model.PlayerRoles.IndexOf(TarotPlayerRole.Attacker);
        var name = player.Model.GetPublicProfile(player.Model.ConvertFromLocalPlayerBasedIndex(taker))!.PlayerName;
        Assert.True(contract.Node.ActiveInHierarchy);
        Assert.Contains(name, contract.PlainText);
        Assert.Empty(app.Errors);
    }
}
