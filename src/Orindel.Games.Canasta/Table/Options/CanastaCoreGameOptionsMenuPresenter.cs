/*
 * Builds the options menu by giving the shared template a factory: the template passes in the
 * controls it made, the factory binds them to a new presenter, and the suit colour setting is
 * added as an extra argument.
 */
using Orindel.Frontend.Ui.Kit.Settings;
using Orindel.Frontend.Ui.Match.Options;

namespace Orindel.Games.Canasta.Table.Options;

/// <summary>The table's options menu: music, sound, the suit colours, and leaving the table.</summary>
public sealed class CanastaCoreGameOptionsMenuPresenter : BaseGameOptionsMenuPresenter
{
    public static Node Build() =>
        GameOptionsMenuTemplate.Build(
            parts => new CanastaCoreGameOptionsMenuPresenter
            {
                CloseButton = parts.Close,
                LeaveTableButton = parts.LeaveTable,
                MatchIdText = parts.MatchId,
                CopyMatchIdButton = parts.CopyMatchId,
            },
            SettingWords.SuitColorsSetting()
        );
}
