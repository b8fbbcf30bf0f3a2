using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Ui.Account.LevelUps;

/// <summary>The picture under which a level-up names a newly opened table: the one its tile shows in the lobby.</summary>
public interface ITableUnlockIcons
{
    string Of(string tableId, LanguageId? language);
}

/// <summary>The table's hand of cards in its colours, its court cards lettered in the language.</summary>
public sealed class CardTableUnlockIcons : ITableUnlockIcons
{
    public string Of(string tableId, LanguageId? language) => IconHelper.GetTableFlavorIcon(tableId, language);
}
