/*
 * Builds the menu by giving the inherited Build a title key and a factory, which copies the
 * finished buttons and the match id label into a new presenter; the rules button arrives as an
 * argument of its own, beside the other parts.
 */
using Orindel.Frontend.Ui.Match.Options;

namespace Orindel.Games.Backgammon.Table.Rules;

/// <summary>The table's options menu, with the rules in place of the card settings.</summary>
public sealed class BackgammonCoreGameOptionsMenuPresenter : RulesOptionsMenuPresenter
{
    public static Node Build() =>
        Build(
            "Rules.Backgammon.Title",
            (parts, rules) =>
                new BackgammonCoreGameOptionsMenuPresenter
                {
                    CloseButton = parts.Close,
                    LeaveTableButton = parts.LeaveTable,
                    MatchIdText = parts.MatchId,
                    CopyMatchIdButton = parts.CopyMatchId,
                    RulesButton = rules,
                }
        );
}
