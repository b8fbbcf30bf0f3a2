/*
 * Checks that the popup of the first table, opened from the lobby, pictures its scene with the
 * same English cards as the theme gives.
 */
using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Shared.Games;

namespace Orindel.Games.Spades.Tests;

public sealed class SpadesLobbyPopupTests
{
    [Fact]
    public void The_host_shows_the_first_real_table_with_the_cards_that_its_lobby_tile_shows()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });

        var shown = FirstTablePopup.Open(app).Scene?.Sprite?.Name;

        Assert.Equal(TableTheme.Of(1).SceneIn(CourtLetters.English, SpadesDecks.TableHands).Name, shown);
        // The plain scene must have another name, or the comparison above would prove nothing
        // about the cards.
        Assert.NotEqual(TableTheme.Of(1).Scene.Name, shown);
        Assert.Empty(app.Errors);
    }
}
