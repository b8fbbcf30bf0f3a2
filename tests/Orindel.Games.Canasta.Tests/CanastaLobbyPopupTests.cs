using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Shared.Games;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaLobbyPopupTests
{
    [Fact]
    public void TheHostShowsTheFirstRealTableWithTheCardsOfItsLobbyTile()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().TableUnlockOnboardingPopup,
                UiCanvasList.Popups,
                new TableUnlockOnboardingPopupUiData(null)
            );
        var shown = app.Find<TableUnlockOnboardingPopupPresenter>().Scene?.Sprite?.Name;

        Assert.Equal(TableTheme.Of(1).SceneIn(CourtLetters.English, CanastaDecks.TableHands).Name, shown);
        Assert.NotEqual(TableTheme.Of(1).Scene.Name, shown);
        Assert.Empty(app.Errors);
    }
}
