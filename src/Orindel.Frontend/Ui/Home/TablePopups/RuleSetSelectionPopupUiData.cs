/*
 * Hands the rule set popup its callback for the player's choice, in which card style and deck
 * color may be null.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.Ui.Home.TablePopups;

public sealed record RuleSetSelectionPopupUiData(
    RuleSetSelectionPopupUiData.SelectedRuleSetActions SelectedRuleSetAction
) : IUiData
{
    public delegate void SelectedRuleSetActions(string ruleSetId, string? cardStyle, DeckColorType? deckColor);
}
