/*
 * Opens the bidding popup by itself over the lobby, with no match behind it and a deadline twenty
 * seconds ahead, and lets the countdown run until its label reads 1. At that moment the centre of
 * the label has to lie within the screen rectangle of the ring's track.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotBiddingCountdownTests
{
    [Fact]
    public void The_last_second_of_the_bid_still_stands_in_the_countdowns_ring()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<TarotUiCatalog>().BiddingPopup,
                UiCanvasList.GameplayPopups,
                new BiddingPopupUiData(
                    [TarotContractType.Pass, TarotContractType.Small],
                    DateTimeExt.UtcServer.AddSeconds(20),
                    IsInteractiveTutorial: false
                )
            );
        var popup = app.Find<TarotBiddingPopupPresenter>().Node;
        var seconds = popup.FindDeep("Seconds")!.Require<Label>();
        // From twenty seconds down to 1 takes about nineteen, so the limit of 30 has to stay above
        // the deadline given to the popup.
        app.Until(() => seconds.PlainText == "1", 30);

        var track = popup.FindDeep("Track");
        Assert.True(track is { ActiveInHierarchy: true }, "the ring has no track to run out on");
        // Both rectangles are taken in screen space, which lets the label's centre be compared
        // with the track directly.
        var ring = track!.ScreenRect;
        Assert.True(
            ring.Contains(seconds.Node.ScreenRect.Center),
            $"the last second {seconds.Node.ScreenRect} stands outside the ring {ring}"
        );
        Assert.Empty(app.Errors);
    }
}
