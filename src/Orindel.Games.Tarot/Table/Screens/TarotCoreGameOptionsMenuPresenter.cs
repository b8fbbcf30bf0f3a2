/*
 * Builds the table's options menu from the shared template, which passes the controls it made to a
 * factory that wires them into this presenter; the suit colours setting is added to it.
 */
using Orindel.Frontend.Ui.Match.Options;

namespace Orindel.Games.Tarot.Table.Screens;

/// <summary>The table's options menu, as every card game has it.</summary>
public sealed class TarotCoreGameOptionsMenuPresenter : BaseGameOptionsMenuPresenter
{
    public static Node Build() =>
        GameOptionsMenuTemplate.Build(
            parts => new TarotCoreGameOptionsMenuPresenter
            {
                CloseButton = parts.Close,
                LeaveTableButton = parts.LeaveTable,
                MatchIdText = parts.MatchId,
                CopyMatchIdButton = parts.CopyMatchId,
            },
            SuitColorsSetting()
        );
}
