/*
 * Builds the options menu by passing the inherited builder a text key for the rules button, a
 * factory that puts the finished parts into this presenter, and the suit colours setting as an
 * extra entry.
 */
using Orindel.Frontend.Ui.Match.Options;

namespace Orindel.Games.Spades.Table.Popups;

/// <summary>The table's options menu, with the rules beside the card settings.</summary>
public sealed class SpadesCoreGameOptionsPopup : RulesOptionsMenuPresenter
{
    public static Node Build() =>
        Build(
            "CoreGameOptionsMenu.GameRulesButton",
            (parts, rules) =>
                new SpadesCoreGameOptionsPopup
                {
                    CloseButton = parts.Close,
                    LeaveTableButton = parts.LeaveTable,
                    MatchIdText = parts.MatchId,
                    CopyMatchIdButton = parts.CopyMatchId,
                    RulesButton = rules,
                },
            SuitColorsSetting()
        );
}
