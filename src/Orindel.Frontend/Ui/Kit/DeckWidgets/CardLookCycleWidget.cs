/*
 * Each click asks the rule set service for the decks open to the current rule set and market, then
 * loads the one after the deck in use. Init names the rule set, which is read at click time, so it
 * can change between clicks.
 */
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Tables;

namespace Orindel.Frontend.Ui.Kit.DeckWidgets;

/// <summary>A button that steps through the decks of a rule set.</summary>
public sealed class CardLookCycleWidget : Component
{
    private string ruleSet = "";

    public required Button Button { get; init; }

    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    [Inject]
    private IMarketService Markets { get; set; } = null!;

    [Inject]
    private ICardSpritesService Decks { get; set; } = null!;

    [Inject]
    private IInteractionBlockService Blocker { get; set; } = null!;

    public void Init(string ruleSet) => this.ruleSet = ruleSet;

    protected override void OnCreated() => Button.Clicked += LoadNextDeck;

    private void LoadNextDeck()
    {
        var fronts = RuleSets.GetAvailableDecksForRulesByMarket(ruleSet, Markets.Market);
        if (fronts.Count == 0)
            return;

        // A front that is not in the list gives -1, so the cycle begins at index 0. With 3 decks,
        // index 2 wraps to (2 + 1) % 3 = 0. The return above keeps the divisor from being 0.
        var next = (fronts.IndexOf(Decks.CurrentFrontId ?? "") + 1) % fronts.Count;
        Decks.LoadBehindBlocker(Blocker, fronts[next], Decks.CurrentDeckColorType).Forget();
    }
}
