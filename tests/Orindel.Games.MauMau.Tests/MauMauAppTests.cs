using Autofac;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Boot;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.MauMau.App;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Games.MauMau.Table.Locations;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.MauMau;
using Orindel.Shared.MauMau.Actions;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.MauMau.Tests;

/// <summary>The whole app, headless, against the embedded server and its bots.</summary>
public sealed class MauMauAppTests
{
    [Fact]
    public void The_game_is_found_and_boots_to_its_lobby_without_loading_a_deck()
    {
        Assert.IsType<MauMauGame>(GameDescriptors.Find(GameId.MauMau));

        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });

        Assert.IsType<BootState>(app.Resolve<IBootState>());
        Assert.Empty(app.Resolve<ICardSpritesService>().GetDeckSprites().FrontCards);
        Assert.NotEmpty(app.Stage.Scenes.FindAll<HomeScreenTableItemView>());
    }

    [Fact]
    public void A_match_at_three_is_played_by_taps_on_the_cards_to_its_end_and_back_to_the_lobby()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var model = app.Resolve<MauMauCoreGameModel>();
        var group = app.Resolve<ITableGroupProvider>();
        var groupId = group.GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry);
        app.Resolve<ITablesService>()
            .PlayTable(group.GetTableGroupDefinition(groupId), group.GetTableDefinition(groupId, "table_1")!, "lobby");

        app.Until(() => app.IsOpen(nameof(UiCatalog.CoreGameScreen)) && model.Data is { NumberOfPlayers: 3 });
        var (played, drawn) = (0, 0);
        app.Until(
            () =>
            {
                if (model.Data is not { } data)
                    return false;
                if (data.Phase == SimMauMauPhase.GameOver)
                    return true;
                if (!data.IsLocalPlayersTurn || app.IsOpen("InteractionBlockScreen"))
                    return false;

                var legal = data.LegalActionsClientPrediction.Keys.Select(int.Parse).ToList();
                if (data.Phase == SimMauMauPhase.NominateSuit && app.FindButton("Suit_Clubs") is { } clubs)
                    app.Click(clubs);
                else if (data.Phase == SimMauMauPhase.RoundOver && app.FindButton("ContinueButton") is { } next)
                    app.Click(next);
                else if (data.Phase == SimMauMauPhase.Play && PlayableCard(app, legal) is { } card)
                {
                    app.Click(card.Node);
                    played++;
                }
                else if (data.Phase == SimMauMauPhase.Play && legal.Contains((int)SimMauMauPlayAction.DrawCard))
                {
                    app.Click("DrawCardButton");
                    drawn++;
                }
                return false;
            },
            seconds: 1800
        );

        Assert.True(played > 0 && drawn >= 0);
        app.Until(() => app.FindButton("ContinueButton") is { } done && app.CanClick(done), seconds: 30);
        app.Click("ContinueButton");
        app.Until(
            () =>
            {
                foreach (var way in new[] { "Collect", "ToLobbyButton", "ContinueButton" })
                    if (app.FindButton(way) is { } button && app.CanClick(button))
                        app.Click(button);
                return app.IsOpen(nameof(UiCatalog.HomeScreen));
            },
            seconds: 60
        );
        Assert.Empty(app.Errors);
    }

    /// <summary>A card of the local hand that may be played and has come to rest in the fan.</summary>
    private static MauMauCardView? PlayableCard(HeadlessApp app, List<int> legal) =>
        app
            .Stage.Scenes.FindAll<MauMauLocalPlayerLocation>()
            .Where(hand => hand.Node.ActiveInHierarchy)
            .SelectMany(hand => hand.CardViews)
            .FirstOrDefault(card => legal.Contains(card.Id) && card.IsLegalMove && card.IsInteractable);
}
