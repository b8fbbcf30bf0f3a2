using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Ui.Match.Options;

/// <summary>
/// The options menu of a game whose decks depend on the rule set: a button steps through the decks of the table's
/// rule set, after the suit colours.
/// </summary>
public abstract class CardLookOptionsMenuPresenter : BaseGameOptionsMenuPresenter
{
    public required CardLookCycleWidget CardLookCycleWidget { get; init; }

    /// <param name="presenter">The game's presenter, given the menu's parts and its deck button.</param>
    protected static Node Build(Func<GameOptionsMenuParts, CardLookCycleWidget, CardLookOptionsMenuPresenter> presenter)
    {
        var cardLook = CardLookButton(out var cycle);
        return GameOptionsMenuTemplate.Build(parts => presenter(parts, cycle), SuitColorsSetting(), cardLook);
    }

    /// <summary>A ticket without a rule set offers no decks to step through.</summary>
    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        var data = UiData.MatchModel.Ticket?.TicketData?.Data;
        CardLookCycleWidget.Init(data?.GetValueOrDefault(TicketDataConstants.RulesetKey) ?? "");
    }
}
