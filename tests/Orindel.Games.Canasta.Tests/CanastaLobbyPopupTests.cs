using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Shared.Games;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaLobbyPopupTests
{
    [Fact]
    public void TheHostShowsTheFirstRealTableWithTheCardsOfItsLobbyTile()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });

        var shown = FirstTablePopup.Open(app).Scene?.Sprite?.Name;

        Assert.Equal(TableTheme.Of(1).SceneIn(CourtLetters.English, CanastaDecks.TableHands).Name, shown);
        Assert.NotEqual(TableTheme.Of(1).Scene.Name, shown);
        Assert.Empty(app.Errors);
    }
}
