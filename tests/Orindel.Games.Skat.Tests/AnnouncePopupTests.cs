using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Announce;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>
/// The announce panel at a real table, shown while the player is asked to bid, so that no step comes between: its
/// blocks, the forced ouvert of a null below the bid, and what the time-out announces.
/// </summary>
public sealed class AnnouncePopupTests
{
    [Fact]
    public void The_panel_blocks_forces_ouvert_and_announces_at_the_time_out_once_the_player_has_taken_part()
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
        List<(SimSkatAnnounceGameTypeAction, SimSkatAnnounceMultiplierAction)> announced = [];
        var bus = app.Resolve<IMessageBus>();
        void Show(int bid, double seconds)
        {
            model.BiddingInfo.BiddingValues = [.. Enumerable.Range(0, 3).Select(seat => seat == me ? bid : 0)];
            bus.Publish(
                new SkatCoreGameMessages.ShowAnnouncePopup(
                    new(holder, (game, level) => announced.Add((game, level)), TimeSpan.FromSeconds(seconds))
                )
            );
        }

        Show(18, 1);
        var panel = app.Find<AnnouncePopupPresenter>();
        Assert.Equal((false, false), (panel.Verdict.Enabled, panel.Verdict.Overbid));
        Assert.Equal(app.Resolve<L10N>().GetText("AnnouncePopup.NotEnoughCardsPushed"), panel.Verdict.Reason);
        foreach (var card in model.CardsOnHand.Take(2))
            model.SkatPreviewCards.Enqueue((int)card);
        bus.Publish(new SkatCoreGameMessages.GameModelUpdated(model));

        // With nothing touched the time-out announces nothing: the server's time-out decides. The button counts the
        // seconds down as seconds, not as a number that could be read as the game's value.
        app.Wait(2.5);
        Assert.Empty(announced);
        Assert.Contains("(0 s)", panel.AnnounceButtonText.PlainText);

        // A card the player moved, in this showing or before it, is a beginning: at 18 even diamonds would do, so
        // clubs is announced.
        bus.Publish(
            new SkatCoreGameMessages.PlayerMovedCardToLocation(
                (int)model.CardsOnHand.First(),
                SimSkatCardLocation.PushSkat
            )
        );
        Show(18, 1);
        app.Wait(2.5);
        Assert.Equal([(SimSkatAnnounceGameTypeAction.ClubsTrump, SimSkatAnnounceMultiplierAction.Basic)], announced);
        Assert.False(panel.Node.Active);

        // A plain null is worth 23, less than the 30 bid: ouvert is forced, and the choice so made is no overbid.
        Show(30, 30);
        Assert.False(panel.Verdict.Enabled, "no game is chosen yet");
        app.Click(panel.GameTypeNullTabButton);
        Assert.Equal(SimSkatAnnounceMultiplierAction.Ouvert, panel.GetSimSkatAnnounceMultiplierAction());
        Assert.Equal((true, false), (panel.Verdict.Enabled, panel.Verdict.Overbid));
        Assert.False(panel.OpenButton.IsInteractable, "ouvert cannot be taken back");

        // The choice of a game holds for the panel's life: the next time-out presses the announce button, which with
        // no game chosen in this showing is refused, and the panel stays open for the server's time-out.
        Show(18, 1);
        app.Wait(2.5);
        Assert.Single(announced);
        Assert.True(panel.Node.Active);
        Assert.Contains("(0 s)", panel.AnnounceButtonText.PlainText);

        // The practice table waits for the player: the buttons name no time.
        var untimed = TimeSpan.FromDays(4).TotalSeconds;
        Show(18, untimed);
        bus.Publish(
            new SkatCoreGameMessages.ShowDiscardSkatPopup(new("", "", holder, () => { }, TimeSpan.FromSeconds(untimed)))
        );
        app.Wait(1.5);
        var discard = app.Find<DiscardSkatPopupPresenter>();
        Assert.Equal(
            ("Announce", "Pass on"),
            (panel.AnnounceButtonText.PlainText, discard.DiscardButtonText.PlainText)
        );
    }
}
