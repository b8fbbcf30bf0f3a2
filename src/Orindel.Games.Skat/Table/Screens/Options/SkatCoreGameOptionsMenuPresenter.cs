/*
 * Builds the options menu from the shared template and adds the suit colours setting and a card
 * look button. Build wires the template's parts and the card look widget into one presenter. When
 * the menu gets its UI data, the presenter starts that widget with the ruleset named in the match
 * ticket.
 */
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Skat.Table.Screens.Options;

/// <summary>The table's options menu: leave, the match's id to copy, the suit colours and the deck.</summary>
public sealed class SkatCoreGameOptionsMenuPresenter : BaseGameOptionsMenuPresenter
{
    public required CardLookCycleWidget CardLookCycleWidget { get; init; }

    public static Node Build()
    {
        // Made before the template call, because the presenter's initializer below captures the
        // widget that comes out of here.
        var cardLook = CardLookButton(out var cycle);
        return GameOptionsMenuTemplate.Build(
            parts => new SkatCoreGameOptionsMenuPresenter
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

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        // A missing ticket, ticket data or ruleset key falls through to an empty string, so Init
        // is not handed null.
        var data = UiData.MatchModel.Ticket?.TicketData?.Data;
        CardLookCycleWidget.Init(data?.GetValueOrDefault(TicketDataConstants.RulesetKey) ?? "");
    }
}
