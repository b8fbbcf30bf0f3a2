/*
 * Opens lobby popups in a headless app and checks the pictures they show and how they close. The
 * first test chooses a card deck, then compares the sprite names in three places with those the
 * table's theme gives for that deck. The second opens the offer of the first table and checks that
 * only its own button dismisses it.
 */
using Orindel.Art.Cards;
using Orindel.Art.Scenery;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Input;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>
/// The lobby's popups and the level-up that picture a table deal Skat's cards in the player's own deck, as the tiles do.
/// </summary>
public sealed class SkatLobbyPopupTests
{
    [Theory]
    [InlineData(SkatDeckNames.Classic)]
    [InlineData(SkatDeckNames.Bavarian)]
    public void The_first_table_the_table_info_and_a_table_opened_by_a_level_show_the_players_own_deck(string front)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat });
        // The deck is set before any popup opens, so each picture is made with the choice already
        // in place.
        app.Resolve<ICardSpritesService>().SetCurrentValues(front, null, DeckColorType.TwoColors);
        var hands = SkatDecks.TableHandsIn(front);

        var scene = FirstTablePopup.Open(app).Scene?.Sprite?.Name;
        Assert.Equal(TableTheme.Of(1).SceneIn(CourtLetters.English, hands).Name, scene);
        // Guards the check above: if the deck's scene had the same name as the theme's plain one,
        // a popup that ignored the deck would pass too.
        Assert.NotEqual(TableTheme.Of(1).Scene.Name, scene);

        var fan = TableInfoPopup.Open(app, SkatTableGroupIds.ZazoRira).Fan?.Sprite?.Name;
        Assert.Equal(TableTheme.Of(1).FanIn(CourtLetters.English, hands).Name, fan);
        Assert.NotEqual(TableTheme.Of(1).Fan.Name, fan);

        // Reaching level 3 is expected to unlock the table named Harbor, whose icon must be the
        // scene of theme 2.
        app.Resolve<IUiSystem>()
            .Open(app.Resolve<UiCatalog>().LevelUpScreen, UiCanvasList.Popups, new LevelUpScreenUiData(3, false));
        var harbor = app.Find<UnlockItemWidget>(unlock => unlock.NameText.PlainText == "Harbor");
        Assert.Equal(
            TableTheme.Of(2).SceneIn(CourtLetters.English, hands).Name,
            harbor.ItemIconImage.GetIconImage().Sprite?.Name
        );
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_back_key_leaves_the_first_table_offer_open_and_asks_nothing()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat });
        // Counts runs of the popup's callback: 0 after the back key, exactly 1 after the button.
        var continued = 0;
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().TableUnlockOnboardingPopup,
                UiCanvasList.Popups,
                new TableUnlockOnboardingPopupUiData(() => continued++)
            );
        var popup = app.Find<TableUnlockOnboardingPopupPresenter>();

        app.Host.Press(Key.Escape);
        // Gives a popup that the key might open or close a second to do so; checking at once could
        // miss a late change.
        app.Wait(1);
        Assert.True(app.IsOpen(nameof(UiCatalog.TableUnlockOnboardingPopup)));
        Assert.False(app.IsOpen(nameof(UiCatalog.QuitGamePopup)));
        Assert.Equal(0, continued);

        app.Click(popup.ContinueButton);
        Assert.Equal(1, continued);
        Assert.False(app.IsOpen(nameof(UiCatalog.TableUnlockOnboardingPopup)));
        Assert.Empty(app.Errors);
    }
}
