using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match.Options;

namespace Orindel.Games.Skat.Screens.Options;

/// <summary>The table's options menu: leave, the match's id to copy, the suit colours and the deck.</summary>
public sealed class SkatCoreGameOptionsMenuPresenter : CardLookOptionsMenuPresenter
{
    public static Node Build() =>
        Build(
            (parts, cycle) =>
                new SkatCoreGameOptionsMenuPresenter
                {
                    CloseButton = parts.Close,
                    LeaveTableButton = parts.LeaveTable,
                    MatchIdText = parts.MatchId,
                    CopyMatchIdButton = parts.CopyMatchId,
                    CardLookCycleWidget = cycle,
                }
        );
}

/// <summary>The match whose options the menu offers.</summary>
public sealed record SkatCoreGameOptionsMenuUiData(MatchModel MatchModel) : CoreGameOptionsMenuUiData(MatchModel);
