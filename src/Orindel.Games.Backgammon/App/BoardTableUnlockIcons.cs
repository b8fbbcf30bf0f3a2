using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Backgammon.App;

/// <summary>A level-up shows a newly opened table as its tile does: a board on the table's cloth, not a hand of cards.</summary>
public sealed class BoardTableUnlockIcons : ITableUnlockIcons
{
    public string Of(string tableId, LanguageId? language) => $"BoardUnlock_{tableId.ToTableInt()}";
}
