using Orindel.Frontend.App.DevTools;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Skat.Rules;
using Orindel.Shared.Matchmaking;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Skat.App;

/// <summary>
/// Skat's actions in the developer console: step through the decks and their colours, switch the rules of the
/// fixed-entry tables, and meet ZazoRira's introduction again. Only builds with developer tools have them.
/// </summary>
public sealed class SkatLunarConsoleActions(
    DevConsole console,
    ICardSpritesService cardSprites,
    SkatRuleSetService ruleSets,
    IUserPrefsService prefs
) : IInitializable
{
    public void Initialize()
    {
        console.RegisterAction("Skat.NextCardFront", () => NextCardFront().Forget());
        console.RegisterAction("Skat.ToggleSuitColors", () => ToggleSuitColors().Forget());
        console.RegisterAction("Skat.ToggleFixedEntryRuleSet", ToggleFixedEntryRuleSet);
        console.RegisterAction(
            "Skat.ShowZazoRiraOnboardingAgain",
            () => prefs.Remote.SetBool(UserPrefsKeys.SeenZazoRiraOnboarding, false)
        );
    }

    /// <summary>The next of the four decks; the German ones come in two colours only.</summary>
    public Task NextCardFront()
    {
        var fronts = SkatDeckNames.All;
        var current = SkatDeckNames.Migrate(cardSprites.CurrentFrontId);
        var next = fronts[(Array.IndexOf([.. fronts], current) + 1) % fronts.Count];
        var colors = SkatDeckNames.IsGerman(next) ? DeckColorType.TwoColors : cardSprites.CurrentDeckColorType;
        return cardSprites.LoadCardDeck(next, cardSprites.CurrentBackId, colors);
    }

    /// <summary>Two colours or four, for the French decks.</summary>
    public Task ToggleSuitColors()
    {
        var front = SkatDeckNames.Migrate(cardSprites.CurrentFrontId);
        if (SkatDeckNames.IsGerman(front))
            return Task.CompletedTask;
        var colors =
            cardSprites.CurrentDeckColorType == DeckColorType.TwoColors
                ? DeckColorType.FourColors
                : DeckColorType.TwoColors;
        return cardSprites.LoadCardDeck(front, cardSprites.CurrentBackId, colors);
    }

    /// <summary>Tournament rules or the pub's, for the next fixed-entry table.</summary>
    public void ToggleFixedEntryRuleSet()
    {
        var category = TableGroupCategoryIds.FixedEntry;
        var current = ruleSets.GetCurrentRuleSet(category, SkatRuleSet.TurnierSkat);
        ruleSets.SetRuleSet(
            category,
            current == SkatRuleSet.KneipenSkat ? SkatRuleSet.TurnierSkat : SkatRuleSet.KneipenSkat
        );
    }
}
