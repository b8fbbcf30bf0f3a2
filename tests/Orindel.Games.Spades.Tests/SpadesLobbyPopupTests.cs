using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Shared.Games;

namespace Orindel.Games.Spades.Tests;

public sealed class SpadesLobbyPopupTests
{
    [Fact]
    public void The_host_shows_the_first_real_table_with_the_cards_that_its_lobby_tile_shows()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Spades });

        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().TableUnlockOnboardingPopup,
                UiCanvasList.Popups,
                new TableUnlockOnboardingPopupUiData(null)
            );
        var popup = app.Find<TableUnlockOnboardingPopupPresenter>();

        Assert.Equal(
            TableTheme.Of(1).SceneIn(CourtLetters.English, SpadesDecks.TableHands).Name,
            popup.Scene?.Sprite?.Name
        );
        Assert.NotEqual(TableTheme.Of(1).Scene.Name, popup.Scene?.Sprite?.Name);
        Assert.Empty(app.Errors);
    }
}
