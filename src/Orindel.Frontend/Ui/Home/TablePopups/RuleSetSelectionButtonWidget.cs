/*
 * Shows the current rule set of the fixed-entry tables on a button and lets the player change it.
 * Opening reads the stored choice or its default, and a click opens the popup with Select as its
 * callback. Select stores the pick and relabels the button.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Matchmaking;

namespace Orindel.Frontend.Ui.Home.TablePopups;

/// <summary>Names the current rule set and opens the choice, in a game that offers one.</summary>
public sealed class RuleSetSelectionButtonWidget : UiChildPresenter
{
    public const string TableGroupCategoryId = TableGroupCategoryIds.FixedEntry;

    public required GenericButton RuleSelectionButton { get; init; }
    public required Label RuleSelectionButtonText { get; init; }

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    /// <summary>
    /// The popup's callback also reports a card style and a deck color; both are dropped here, so a
    /// pick changes the rule set only.
    /// </summary>
    protected override void OnLoaded() =>
        RuleSelectionButton.Clicked += () =>
            Ui.Open(
                Views.RuleSelectionPopup,
                UiCanvasList.Popups,
                new RuleSetSelectionPopupUiData((ruleSet, _, _) => Select(ruleSet))
            );

    protected override void OnBeforeOpen() => Show(RuleSets.GetRuleSetOrDefault(TableGroupCategoryId));

    private void Select(string ruleSet)
    {
        RuleSets.SetRuleSet(TableGroupCategoryId, ruleSet);
        // The label is set from the pick itself, without reading the service again.
        Show(ruleSet);
    }

    private void Show(string ruleSet) =>
        Texts.SetText(RuleSelectionButtonText, LocaKeyHelper.GetRuleSetNameKey(ruleSet));
}
