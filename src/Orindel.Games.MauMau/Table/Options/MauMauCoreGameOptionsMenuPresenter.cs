using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match.Options;

namespace Orindel.Games.MauMau.Table.Options;

/// <summary>What the table hands its options menu: the match, whose ticket names the rule set.</summary>
public sealed record MauMauCoreGameOptionsMenuUiData(MatchModel MatchModel) : CoreGameOptionsMenuUiData(MatchModel);

/// <summary>The table's options menu, with a button that steps through the decks of the table's rule set.</summary>
public sealed class MauMauCoreGameOptionsMenuPresenter : CardLookOptionsMenuPresenter
{
    public static Node Build() =>
        Build(
            (parts, cycle) =>
                new MauMauCoreGameOptionsMenuPresenter
                {
                    CloseButton = parts.Close,
                    LeaveTableButton = parts.LeaveTable,
                    MatchIdText = parts.MatchId,
                    CopyMatchIdButton = parts.CopyMatchId,
                    CardLookCycleWidget = cycle,
                }
        );
}
