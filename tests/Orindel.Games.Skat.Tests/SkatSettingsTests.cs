/*
 * Opens the Skat settings popup from the lobby menu, once for each of four decks, and checks that
 * the row for four suit colours is visible with Classic and Modern but hidden with both Bavarian
 * decks.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Settings;
using Orindel.Games.Skat.App;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

public sealed class SkatSettingsTests
{
    [Theory]
    [InlineData(SkatDeckNames.Classic, true)]
    [InlineData(SkatDeckNames.Modern, true)]
    [InlineData(SkatDeckNames.Bavarian, false)]
    [InlineData(SkatDeckNames.BavarianVintage, false)]
    public void The_settings_offer_four_suit_colours_only_for_a_deck_that_they_recolour(string front, bool offered)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat });
        app.Resolve<ICardSpritesService>().SetCurrentValues(front, null, DeckColorType.TwoColors);

        app.Click("Button_Menu");
        app.Until(() => app.FindButton("Button_Settings") is not null);
        app.Click("Button_Settings");
        app.Until(() => app.IsOpen(nameof(UiCatalog.SettingsPopup)));

        // The search has to include inactive nodes, as the row still exists when it is hidden, and
        // without them Single would throw for the Bavarian decks.
        var row = app.Stage.Scenes.FindAll<CardSuitColorsToggleWidget>(includeInactive: true).Single().Node;
        Assert.Equal(offered, row.ActiveInHierarchy);
        Assert.Empty(app.Errors);
    }
}
