/*
 * Plays one round at a three-seat table and checks the seats at three stops: the bidding, the
 * tricks and the end of the round. The same seat presenters are kept throughout, and their
 * animator states are read by layer, so a wait after each phase change gives the animations time
 * to settle. The shared model says who the declarer is, whether it is a Ramsch and who won, so the
 * checks hold however the bots bid.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Animation;
using Orindel.Frontend.App.Localization;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>The seats through a round: each player's place until the tricks, and the declarer's banner at the end.</summary>
public sealed class SkatPlayerPanelTests
{
    /// <summary>
    /// Indexes of layers in the seat's animator; they must match the layer order there, as
    /// GetStateInfo is given a number and not a name.
    /// </summary>
    private const int PositionLayer = 3;
    private const int BannerLayer = 4;

    [Fact]
    public void Seats_show_the_places_while_bidding_hide_them_in_the_tricks_and_the_declarer_gets_the_banner()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding });
        app.Wait(0.5);

        var seats = app.Stage.Scenes.FindAll<SkatCoreGamePlayerPresenter>().ToList();
        Assert.Equal(3, seats.Count);
        var texts = app.Resolve<L10N>();
        string[] places =
        [
            .. new[] { "Forehand", "Midhand", "Rearhand" }.Select(p => texts.GetText($"SkatPlayerPosition.{p}")),
        ];
        Assert.All(seats, seat => Assert.Equal("Shown", seat.View.Animator.GetStateInfo(PositionLayer).Name));
        // Both sides are sorted because the seats come in scene order, not in playing order; a
        // place shown twice or missing still fails.
        Assert.Equal(places.Order(), seats.Select(seat => seat.PositionTexts[0].PlainText).Order());

        // The forehand's place is the starter's.
        Assert.All(
            seats,
            seat => Assert.Equal(seat.PositionTexts[0].PlainText == places[0], seat.PositionTextContainerStarter.Active)
        );

        player.PlayUntil(() => model is { Phase: SimSkatPhase.Play });
        app.Wait(0.5);
        Assert.All(seats, seat => Assert.Equal("Hidden", seat.View.Animator.GetStateInfo(PositionLayer).Name));
        // The game in brief beside the declarer; in Ramsch beside everyone.
        Assert.All(
            seats,
            seat =>
                Assert.Equal(
                    model.IsRamsch || seat.PlayerIndex == model.SoloPlayerIndex,
                    seat.AnnouncementInfoListView.Node.Active
                )
        );

        player.PlayUntil(() => model.Phase is SimSkatPhase.RoundOver or SimSkatPhase.GameOver);
        var declarer = model.SoloPlayerIndex;
        var won = model.CurrentRound.ScoreInfo.SoloPlayerWon;
        app.Wait(SkatCoreGamePlayerPresenter.BannerDelay + 0.5);
        foreach (var seat in seats)
        {
            var banner = seat.View.Animator.GetStateInfo(BannerLayer).Name;
            // A negative index means no declarer, and then every seat must show NoBanner. With
            // declarer 1 and a game won, seat 1 shows Winner and seats 0 and 2 show NoBanner.
            var isDeclarer = declarer >= 0 && seat.PlayerIndex == declarer;
            Assert.Equal(isDeclarer ? (won ? "Winner" : "Loser") : "NoBanner", banner);
        }
        Assert.Empty(app.Errors);
    }
}
