using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Skat.Tests;

public sealed class SkatTableTests
{
    [Fact]
    public void A_match_against_two_bots_is_played_with_the_table_controls_to_its_end_and_back_to_the_lobby()
    {
        Assert.IsType<SkatGame>(GameDescriptors.Find(GameId.Skat));
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        // Three always play, so the lobby offers no choice of seats.
        var flags = app.Resolve<IFeatureFlagsService>();
        Assert.False(flags.GetFlag(FeatureFlag.PlayerCountTableSelectionEnabled));
        var groupId = app.Resolve<ITableGroupProvider>().GetTableGroupIdByCategoryId(TableGroupCategoryIds.FixedEntry);
        Assert.Equal(SkatTableGroupIds.FixedEntryTurnierSkat, groupId);
        // The seat player skips the hidden seat choice and asks for the group's first table, as its tile does.
        var player = new SkatPlayer(app);
        player.SitDown(3);

        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() =>
            model is { Phase: SimSkatPhase.Play, IsLocalPlayersTurn: true } && model.LastTrickInfo.AllCardsPlayed
        );
        app.Click("LastTrickButton");
        var lastTrick = app.Find<LastTrickWidget>();
        Assert.True(lastTrick.Node.Active && lastTrick.LastTrickCardsContainer.Active);
        // Each card lies at the seat of the one who played it, each later one over the earlier.
        var trick = model.LastTrickInfo;
        var fronts = app.Resolve<ICardSpritesService>().GetDeckSprites().FrontCards;
        foreach (var (i, card) in trick.Cards.Index())
        {
            var seat = ((trick.LeaderIndex + i) % 3 - model.LocalPlayerIndex + 3) % 3;
            Assert.Same(fronts[(int)card], lastTrick.LastTrickCards[seat].Sprite);
            Assert.Equal(i, lastTrick.LastTrickCards[seat].Node.Parent!.SiblingIndex);
        }
        app.Click("LastTrickButton");
        app.Wait(0.5);
        Assert.False(lastTrick.Node.Active);

        player.PlayToLobby();

        Assert.True(player.CardsPlayed >= 5, $"{player.CardsPlayed} cards played in {model.NumberOfRounds} rounds");
        Assert.True(player.CardsDragged > 0);
        // Every full trick went to its winner, the dragged cards' tricks too.
        Assert.Equal(3, player.MostInTrick);
        Assert.Empty(app.Errors);
    }
}
