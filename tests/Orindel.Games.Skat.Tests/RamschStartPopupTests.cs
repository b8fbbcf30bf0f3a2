/*
 * Opens the popup that starts a Ramsch in a headless app, then plays the user's part: it presses
 * the back key, lets the countdown run out and clicks the button. The popup receives its deadline
 * and its callback through its data, so a local counter shows when the callback ran.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Input;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.Screens.Ramsch;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

public sealed class RamschStartPopupTests
{
    [Theory]
    [InlineData(true, "RamschStartPopup.Reason.AllPassedInBiddingPhase")]
    [InlineData(false, "RamschStartPopup.Reason.ForcedRamsch")]
    public void It_tells_why_Ramsch_is_played_counts_down_and_waits_for_the_player(bool allPassed, string reason)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        var continued = 0;
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SkatUiCatalog>().RamschStartPopup,
                UiCanvasList.GameplayPopups,
                new RamschStartPopupUiData(allPassed, DateTimeExt.UtcServer.AddSeconds(10), () => continued++)
            );
        var popup = app.Find<RamschStartPopupPresenter>();
        var texts = app.Resolve<L10N>();
        Assert.Equal(texts.GetText(reason), popup.ReasonText.PlainText);
        // The button's label carries the countdown. Any digit will do, as the exact number depends
        // on how much time has passed since the popup was opened.
        Assert.Matches(@"\d", popup.ContinueButtonText.PlainText);

        // The back key and the end of the countdown leave it open: only the player goes on.
        app.Host.Press(Key.Escape);
        // Twelve outlasts the ten seconds given as the deadline above.
        app.Wait(12);
        Assert.True(app.IsOpen(nameof(SkatUiCatalog.RamschStartPopup)));
        Assert.Equal(0, continued);
        app.Click(popup.ContinueButton);
        Assert.Equal(1, continued);
        Assert.False(app.IsOpen(nameof(SkatUiCatalog.RamschStartPopup)));
    }
}
