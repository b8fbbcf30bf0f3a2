using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Table.Locations;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>
/// A declarer who lets hand or skat run out: the table shows the skat taken and put down, the game and its level in
/// the one step that the stand-in's move brings, and plays on with ten cards in hand.
/// </summary>
public sealed class SkatAwayDeclarerTests
{
    [Fact]
    public void The_skat_taken_and_put_down_and_the_game_announced_for_an_away_declarer_show_in_one_go()
    {
        using var app = HeadlessApp.InLobbyAsDeveloper(new Options { Game = GameId.Skat }, SkatPlayers.At(level: 10));
        var player = Assert.IsType<SkatPlayer>(GameDescriptors.Find(GameId.Skat)!.Player(app));
        player.AskForTable(3);
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf(SkatFakeCardSetKey.GrandOuvert));
        app.Click(developer.Buttons[0]);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        app.Until(() => model.NumberOfPlayers == 3 && model.Phase >= SimSkatPhase.Bidding, 60, "the deal");

        // Four jacks bid to the end; hand or skat is left to run out.
        app.Until(
            () =>
            {
                if (model is { Phase: SimSkatPhase.Bidding, IsLocalPlayersTurn: true })
                    if (app.FindButton("ConfirmButton") is { } bid && app.CanClick(bid))
                        app.Host.Click(bid.Node);
                return model.Phase != SimSkatPhase.Bidding;
            },
            120,
            "the bidding"
        );
        Assert.Equal(SimSkatPhase.AnnouncingHandGame, model.Phase);
        app.Until(() => model.Phase is SimSkatPhase.Play or SimSkatPhase.AnnouncingContra, 120, "the announcement");

        Assert.True(app.IsAskedForActivity, "The table did not ask whether the player is still there.");
        Assert.Equal(SimSkatAnnounceHandGameAction.TakeSkat, model.AnnouncedHandGame[model.LocalPlayerIndex]);
        app.Until(() => app.Find<SkatPushSkatLocation>().Cards.Count == 0, 10, "the skat put down");
        Assert.Equal(10, app.Find<SkatLocalPlayerLocation>().Cards.Count);
        Assert.Empty(app.Errors);
    }
}
