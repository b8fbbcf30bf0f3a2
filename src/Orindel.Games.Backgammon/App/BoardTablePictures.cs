using Orindel.Art.Boards;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Games.Backgammon.App;

/// <summary>A table is pictured as a board in play on the table's cloth, not as a hand of cards.</summary>
public sealed class BoardTablePictures : ITablePictures
{
    public Sprite Of(string tableId, LanguageId? language) => BoardArt.Scene(TableTheme.Of(tableId).Color);
}
