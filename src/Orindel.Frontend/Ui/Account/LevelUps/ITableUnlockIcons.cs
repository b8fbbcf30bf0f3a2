using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Ui.Account.LevelUps;

/// <summary>The picture under which a level-up names a newly opened table of a tier.</summary>
public interface ITableUnlockIcons
{
    string Of(int tier, LanguageId? language);
}

/// <summary>A fan of cards in the table's colours, its court cards lettered in the language.</summary>
public sealed class CardTableUnlockIcons : ITableUnlockIcons
{
    public string Of(int tier, LanguageId? language) => IconHelper.Lettered($"TableUnlock_{tier}", language);
}
