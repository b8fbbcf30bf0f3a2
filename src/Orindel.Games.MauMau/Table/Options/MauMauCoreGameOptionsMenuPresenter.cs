using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.MauMau.Table.Options;

/// <summary>The table's options menu, with a button that steps through the decks of the table's rule set.</summary>
public sealed class MauMauCoreGameOptionsMenuPresenter : BaseGameOptionsMenuPresenter
{
    public required CardLookCycleWidget CardLookCycleWidget { get; init; }

    public static Node Build()
    {
        var cardLook = CardLookButton(out var cycle);
        return GameOptionsMenuTemplate.Build(
            parts => new MauMauCoreGameOptionsMenuPresenter
            {
                CloseButton = parts.Close,
                LeaveTableButton = parts.LeaveTable,
                MatchIdText = parts.MatchId,
                CopyMatchIdButton = parts.CopyMatchId,
                CardLookCycleWidget = cycle,
            },
            SuitColorsSetting(),
            cardLook
        );
    }

    /// <summary>A ticket without a rule set offers no decks to step through.</summary>
    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        var data = UiData.MatchModel.Ticket?.TicketData?.Data;
        CardLookCycleWidget.Init(data?.GetValueOrDefault(TicketDataConstants.RulesetKey) ?? "");
    }
}
