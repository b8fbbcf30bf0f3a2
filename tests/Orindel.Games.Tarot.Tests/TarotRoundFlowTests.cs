/*
 * Plays seeded games headless through the TarotPlayer driver and compares the table's views with
 * the client model. Each test seats the player, plays on until a condition on the model holds,
 * then gives the views time to catch up. Passing states matter as much as the last one, so two of
 * the tests gather what is shown while the play goes on.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table.Interaction;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>What a round leaves behind for the next, and a dog left to its time-out.</summary>
public sealed class TarotRoundFlowTests
{
    [Fact]
    public void A_new_round_takes_the_sides_the_called_king_and_the_scores_of_the_last_away()
    {
        // The checks need a first round that shows both sides and a called king, so the deal must
        // not change from run to run.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Seed = 2 });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(5);
        var seats = app
            .Stage.Scenes.FindAll<TarotCoreGamePlayerPresenter>()
            .Where(seat => seat.Node.ActiveInHierarchy)
            .ToList();
        var panel = app.Stage.Scenes.FindAll<TarotInfoPanelPresenter>().Single();

        var (sawSides, sawKing) = (false, false);
        // The condition is checked again and again during play, so it doubles as an observer: the
        // flags keep what was seen even after the marks are gone. Index 1 is the second round.
        player.PlayUntil(() =>
        {
            sawSides |= seats.Any(seat => seat.PlayerRoleView.PlayerRole != TarotPlayerRole.Undefined);
            sawKing |= seats.Any(seat => seat.CallAKingView.Node.Active);
            return player.Model.CurrentRoundIndex == 1;
        });
        // Without this the checks below would also pass on a table that had shown no mark at all.
        Assert.True(sawSides && sawKing);

        app.Wait(1.5);
        Assert.All(seats, seat => Assert.Equal(TarotPlayerRole.Undefined, seat.PlayerRoleView.PlayerRole));
        Assert.DoesNotContain(seats, seat => seat.CallAKingView.Node.Active);
        Assert.Equal(
            ["0", "0"],
            new[] { panel.AttackerScore, panel.DefenderScore }.Select(score => score.TextField.Text)
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_score_pill_counts_through_half_points_alone_and_ends_on_the_score()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Seed = 2 });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(3);
        var panel = app.Stage.Scenes.FindAll<TarotInfoPanelPresenter>().Single();
        var sides = new[] { panel.AttackerScore, panel.DefenderScore };
        var shown = new HashSet<string>();
        // Returns false so that it can stand before || in a condition: the texts are recorded at
        // each check and the real condition still decides.
        bool Record()
        {
            shown.UnionWith(sides.Select(side => side.TextField.Text));
            return false;
        }

        player.PlayUntil(() => Record() || player.Model.ScoreAttackers + player.Model.ScoreDefenders >= 20);
        string[] final =
        [
            TarotViewUtils.FormatPoints(player.Model.ScoreAttackers),
            TarotViewUtils.FormatPoints(player.Model.ScoreDefenders),
        ];
        // The pill may still be counting when play stops, so recording goes on until both texts
        // match the model.
        app.Until(() => Record() || sides.Select(side => side.TextField.Text).SequenceEqual(final), 5);

        Assert.Equal(final, sides.Select(side => side.TextField.Text));
        // Halves from 0 to 182 give 0 to 91 in steps of 0.5, and 91 is all the points in the deck.
        var halves = Enumerable.Range(0, 183).Select(half => TarotViewUtils.FormatPoints(half / 2f));
        Assert.Contains(shown, text => text.Contains(DisplayCulture.Current.NumberFormat.NumberDecimalSeparator));
        // The default text is let through because the pill may show it before any score comes.
        Assert.Empty(shown.Except(halves).Except([TarotInfoPanelPresenter.DefaultScoreText]));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_dog_left_to_its_time_out_is_laid_aside_by_the_table_itself()
    {
        // A deal in which the player takes with a Guard.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Seed = 2 });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.Bid = TarotContractType.Guard;
        player.SitDown(3);
        player.PlayUntil(() => player.Model.ClientState == TarotClientState.DogSelection);
        Assert.Equal(TarotClientState.DogSelection, player.Model.ClientState);

        // The table sends the full dog before the turn is over, so the server has no turn to take for the player.
        app.Until(() => player.Model.ClientState != TarotClientState.DogSelection, 60);
        app.Wait(2);
        Assert.False(app.IsOpen<CoreGameInactivePopupPresenter>());
        // Three hands of 24 and a dog of 6 make 78. The taker holds 30 with the dog, so 24 means
        // six cards were laid aside.
        Assert.Equal(24, app.Resolve<ITarotPilesManager>().GetLocalHandPileView()!.AmountCards);
        Assert.Empty(app.Errors);
    }
}
