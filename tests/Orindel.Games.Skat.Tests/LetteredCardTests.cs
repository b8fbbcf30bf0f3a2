/*
 * Checks which deck and which court letters the cards wear. Two theories call the lookups
 * directly, with a language or with a stored deck name. The last test opens the card style popup
 * in a headless lobby, switches the language while it stays open, and compares the sprites on the
 * stage before and after.
 */
using Orindel.Art.Cards;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Engine.Nodes;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.Screens.Onboarding;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

public sealed class LetteredCardTests
{
    [Theory]
    [InlineData(LanguageId.English, CourtLetters.English)]
    [InlineData(LanguageId.German, CourtLetters.German)]
    [InlineData(LanguageId.French, CourtLetters.English)] // the deck has no French letters
    [InlineData(null, CourtLetters.English)]
    public void The_french_suited_deck_is_lettered_in_the_players_language(
        LanguageId? language,
        CourtLetters letters
    ) => Assert.Equal(letters, LetteredCard.LettersFor(SkatDecks.Classic, language));

    [Theory]
    [InlineData("Bavarian", "Bavarian")]
    [InlineData("BavarianVintage", "BavarianVintage")]
    [InlineData("Modern", "Modern")]
    [InlineData("TypeC", "Bavarian")] // a name of an earlier release
    [InlineData(null, "Classic")] // nothing chosen yet
    [InlineData("Gone", "Classic")]
    public void The_lobby_tiles_show_the_players_own_deck(string? front, string shown)
    {
        var hands = SkatDecks.TableHandsIn(front);

        Assert.Equal(shown, hands.Deck.Name);
        // Only the deck follows the player's choice; the hands stay those of the default table.
        Assert.Equal(SkatDecks.TableHands.Hands, hands.Hands);
    }

    [Fact]
    public void The_card_style_popup_letters_its_cards_anew_when_the_language_changes()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        var localization = app.Resolve<ILocalizationService>();
        app.Host.Run(localization.SwitchLanguage(LanguageId.English, saveToPlayerPrefs: false));
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<SkatUiCatalog>().CardStyleSelectionPopup,
                UiCanvasList.Popups,
                new SkatCardStyleSelectionPopupUiData((_, _) => { })
            );
        app.Find<SkatCardStyleSelectionPopupPresenter>();
        // A jack bears a letter that differs between English and German, so its sprite tells which
        // lettering is shown.
        var jack = SkatDecks.Classic.Faces[31];

        Assert.Contains(Sprites(app), sprite => sprite == Face(CourtLetters.English));
        Assert.DoesNotContain(Sprites(app), sprite => sprite == Face(CourtLetters.German));

        app.Host.Run(localization.SwitchLanguage(LanguageId.German, saveToPlayerPrefs: false));
        // The popup is not opened again, so it has to swap the sprites itself. The second check
        // catches a card that kept its old letter.
        Assert.Contains(Sprites(app), sprite => sprite == Face(CourtLetters.German));
        Assert.DoesNotContain(Sprites(app), sprite => sprite == Face(CourtLetters.English));

        Sprite Face(CourtLetters letters) => CardArt.Face(jack, SkatDecks.Classic.Look(letters, false));
    }

    /// <summary>
    /// Collects from all the stage's scenes, not just the popup, so a lettered jack elsewhere in
    /// the lobby would count in the checks too.
    /// </summary>
    private static List<Sprite?> Sprites(HeadlessApp app) =>
        [.. app.Stage.Scenes.FindAll<LetteredCard>().Select(card => card.Node.Require<Image>().Sprite)];
}
