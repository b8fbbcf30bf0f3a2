using Orindel.Art.Scenery;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Ui.Home.Tables;

/// <summary>The picture that stands for a table: on its tile in the lobby, and where a level-up names it.</summary>
public interface ITablePictures
{
    Sprite Of(string tableId, LanguageId? language);
}

/// <summary>
/// The table's hand on its cloth, from the game's own deck where it deals one on its tiles, else in the shared cards;
/// the court cards are lettered in the language.
/// </summary>
public sealed class CardTablePictures(UiCatalog views, ICardSpritesService? cards = null) : ITablePictures
{
    public Sprite Of(string tableId, LanguageId? language) =>
        TableTheme
            .Of(tableId)
            .SceneIn(DeckLanguages.LettersOf(language), views.TableHandsIn?.Invoke(cards?.CurrentFrontId));
}
