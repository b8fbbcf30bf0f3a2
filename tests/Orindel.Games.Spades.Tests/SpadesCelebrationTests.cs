/*
 * Shows the spades-broken banner through its service, without a game being played, and follows it
 * from opening to closing by itself.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Games.Spades.Table;
using Orindel.Games.Spades.Table.Celebration;
using Orindel.Shared.Games;

namespace Orindel.Games.Spades.Tests;

/// <summary>The spades-broken banner, shown over the lobby.</summary>
public sealed class SpadesCelebrationTests
{
    [Fact]
    public void The_broken_spades_banner_crosses_the_screen_after_its_delay_and_closes_at_its_clips_end()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });
        app.Resolve<SpadesCelebrationService>().ShowCelebration(SpadesCelebrationType.SpadesBroken);

        app.Until(() => app.IsOpen(nameof(SpadesUiCatalog.CelebrationPopup)), seconds: 1);
        var band = app.Find<SpadesCelebrationClip>().Node;
        // Passes the delay before the band appears, yet stays within the clip, since the popup
        // closes at its end.
        app.Wait(1.2);
        Assert.True(band.ActiveInHierarchy, "the band is shown");
        Assert.True(app.Shows("Spades are broken!"), "the words are shown");
        // Nothing is tapped here, so the popup has to close on its own.
        app.Until(() => !app.IsOpen(nameof(SpadesUiCatalog.CelebrationPopup)), seconds: 3);
        Assert.Empty(app.Errors);
    }
}
