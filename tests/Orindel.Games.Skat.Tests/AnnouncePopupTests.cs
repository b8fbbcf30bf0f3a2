using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Announce;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Tests;

/// <summary>
/// The announce panel at a real table, shown while the player is asked to bid, so that no step comes between: its
/// blocks, the forced ouvert of a null below the bid, and what the time-out announces.
/// </summary>
public sealed class AnnouncePopupTests
{
    [Fact]
    public void The_panel_blocks_forces_ouvert_and_announces_at_the_time_out_only_for_a_player_who_began()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        // The panel is shown over the bar of the bid, which the game never shows together with it.
        app.LooksForCoveredTexts = false;
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var holder = app.Resolve<SkatCoreGameModel>();
        var model = holder.Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding, IsLocalPlayersTurn: true });

        var me = model.LocalPlayerIndex;
        model.AnnouncedHandGame[me] = SimSkatAnnounceHandGameAction.TakeSkat;
        model.BiddingInfo.BiddingValues = [.. Enumerable.Range(0, 3).Select(seat => seat == me ? 30 : 0)];
        List<(SimSkatAnnounceGameTypeAction, SimSkatAnnounceMultiplierAction)> announced = [];
        var bus = app.Resolve<IMessageBus>();
        void Show(double seconds) =>
            bus.Publish(
                new SkatCoreGameMessages.ShowAnnouncePopup(
                    new(holder, (game, level) => announced.Add((game, level)), TimeSpan.FromSeconds(seconds))
                )
            );

        Show(30);
        var panel = app.Find<AnnouncePopupPresenter>();
        Assert.Equal((false, false), (panel.Verdict.Enabled, panel.Verdict.Overbid));
        Assert.Equal(app.Resolve<L10N>().GetText("AnnouncePopup.NotEnoughCardsPushed"), panel.Verdict.Reason);

        foreach (var card in model.CardsOnHand.Take(2))
            model.SkatPreviewCards.Enqueue((int)card);
        bus.Publish(new SkatCoreGameMessages.GameModelUpdated(model));
        Assert.False(panel.Verdict.Enabled, "no game is chosen yet");

        // A plain null is worth 23, less than the 30 bid: ouvert is forced, and the choice so made is no overbid.
        app.Click(panel.GameTypeNullTabButton);
        Assert.Equal(SimSkatAnnounceMultiplierAction.Ouvert, panel.GetSimSkatAnnounceMultiplierAction());
        Assert.Equal((true, false), (panel.Verdict.Enabled, panel.Verdict.Overbid));
        Assert.False(panel.OpenButton.IsInteractable, "ouvert cannot be taken back");

        // The next showing starts afresh: with nothing touched the time-out announces nothing.
        model.BiddingInfo.BiddingValues = [.. Enumerable.Range(0, 3).Select(seat => seat == me ? 18 : 0)];
        Show(1);
        app.Wait(2.5);
        Assert.Empty(announced);
        Assert.Contains("(0)", panel.AnnounceButtonText.PlainText);

        // A card moved to the skat is a beginning: at 18 even diamonds would do, so clubs is announced.
        Show(1);
        bus.Publish(new SkatCoreGameMessages.PushedCardsChanged([.. model.SkatPreviewCards]));
        app.Wait(2.5);
        Assert.Equal([(SimSkatAnnounceGameTypeAction.ClubsTrump, SimSkatAnnounceMultiplierAction.Basic)], announced);
        Assert.False(panel.Node.Active);
    }
}
