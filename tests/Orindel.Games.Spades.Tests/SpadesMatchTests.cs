using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.App;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Spades.Model;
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
        Assert.IsType<SpadesGame>(GameDescriptors.Find(GameId.Spades));
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        var model = app.Resolve<SpadesClientModel>();
        app.Resolve<IRuleSetService>().SetTeamCount(TableGroupCategoryIds.FixedEntry, teams);
        var groups = app.Resolve<ITableGroupProvider>();
        var group = groups.GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry);
        Assert.Equal($"FixedEntry_4_{teams}", group);
        app.Resolve<ITablesService>()
            .PlayTable(groups.GetTableGroupDefinition(group), groups.GetTableDefinition(group, "table_1")!, "lobby");

        app.Until(() => app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && model.NumberOfPlayers == 4, seconds: 120);
        Assert.Equal(mode, model.GameMode);
        var piles = app.Resolve<ISpadesPilesManager>();
        var rounds = 0;
        app.Until(
            () =>
            {
                if (app.FindButton("DenyButton") is { } deny && app.CanClick(deny))
                    app.Click(deny);
                else if (
                    app
                        .Stage.Scenes.FindAll<SpadesBiddingButton>()
                        .FirstOrDefault(b => b.Interactable && app.CanClick(b)) is
                    { } bid
                )
                    app.Click(bid);
                else if (model.SpadesClientState == SpadesClientState.Trick && model.IsLocalPlayerActive)
                    PlayFirstPlayable(app, piles);
                else if (
                    model.SpadesClientState == SpadesClientState.RoundResult
                    && app.FindButton("ContinueButton") is { } next
                    && app.CanClick(next)
                )
                {
                    Assert.Equal(52, CardsOnTable(piles));
                    rounds++;
                    app.Click(next);
                }
                return app.IsOpen(nameof(UiCatalog.MatchEndPopup)) || app.IsOpen(nameof(UiCatalog.HomeScreen));
            },
            seconds: 3600
        );
        Assert.True(rounds >= 1);
        Assert.Empty(app.Errors);
    }

    private static int CardsOnTable(ISpadesPilesManager piles) => piles.GetPileViews().Sum(pile => pile.AmountCards);

    private static void PlayFirstPlayable(HeadlessApp app, ISpadesPilesManager piles)
    {
        if (piles.GetLocalHandPileView()?.CardViews.FirstOrDefault(card => card.IsInteractable) is { } card)
            app.Click(card.Node);
    }
}
