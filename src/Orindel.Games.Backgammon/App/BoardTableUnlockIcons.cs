using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.LevelUps;

namespace Orindel.Games.Backgammon.App;

/// <summary>A level-up shows a newly opened table as a board on the table's cloth, not as a hand of cards.</summary>
public sealed class BoardTableUnlockIcons : ITableUnlockIcons
{
    public string Of(int tier, LanguageId? language) => $"BoardUnlock_{tier}";
}
