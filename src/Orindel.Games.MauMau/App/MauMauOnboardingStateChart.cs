/*
 * Builds the state chart that leads a new player from start-up to the first game. SetupStateChart
 * only wires states and choices; the methods below run when the chart reaches them. The path goes
 * from the onboarding check through the market check to InitOnboarding, then to the rule popup if
 * no rule set is stored, and ends in StartFirstGame. The stored rule set is what keeps the
 * question from being asked twice.
 */
using System.Collections;
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.Config.Markets;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Engagement.Tracking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.MauMau.App;

/// <summary>
/// Asks a new player once which variant and deck they like, then seats them at the tutorial table. It asks no skill
/// and no player count; a player who has played passes through to the lobby.
/// </summary>
public sealed class MauMauOnboardingStateChart(
    IPlayerProfileService profiles,
    ICardSpritesService cardSprites,
    IMarketService markets
) : BaseOnboardingStateChart
{
    /// <summary>
    /// Each market that MauMauMarketDetector.GetMarket can return is in this list, so the answer is
    /// false only for a market that comes from elsewhere.
    /// </summary>
    public bool CurrentMarketNeedsRuleSelection => MauMauMarketDetector.Markets.Contains(markets.Market);

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var startChoice = chart.Choice("startOnboardingChoice");
        var needsRuleSelection = chart.Choice("needsRuleSelectionChoice");
        var initOnboarding = chart.State("initOnboarding").Do(InitOnboarding);
        var ruleFavoriteChoice = chart.Choice("getRuleFavoriteChoice");
        var getRuleFavorite = chart.State("getRuleFavorite").Do(GetRuleSetFavorite);
        var startFirstGame = FirstGameState(chart, StartFirstGame);

        chart.Initial().Then(startChoice);
        // With onboarding off, the chart ends here and neither the popup nor the first game is
        // reached.
        startChoice.If(profiles.IsOnboardingEnabled, needsRuleSelection).Else(chart.Final());
        needsRuleSelection.If(() => CurrentMarketNeedsRuleSelection, initOnboarding).Else(startFirstGame);
        initOnboarding.Then(ruleFavoriteChoice);
        // Passed as a lambda so that the stored choice is read on arrival here, not while the
        // chart is being built.
        ruleFavoriteChoice.If(() => !IsRuleSetStored, getRuleFavorite).Else(startFirstGame);
        getRuleFavorite.Then(startFirstGame);
    }

    /// <summary>
    /// The key is made from Category, so a choice stored for another category does not count.
    /// </summary>
    private bool IsRuleSetStored =>
        Prefs.Remote.GetString(ARuleSetService.GetSelectedRuleSetUserPrefsKey(Category)) is not null;

    private IEnumerator InitOnboarding()
    {
        // The loading screen stays up while the popup is preloaded and the two overlay screens
        // open, and closes last. Closing it sooner would show the player a half-built screen.
        Ui.CloseAllExceptLayers(UiCanvasList.LoadingScreen);
        yield return Ui.PreloadAsync(Views.FtueRuleSelectionPopup, UiCanvasList.Popups);
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
        Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);
    }

    /// <summary>
    /// The state stays active until OnChosen calls activity.Complete; opening the popup does not
    /// end it. The new keyword hides the base member of this name, and the chart above uses this
    /// one.
    /// </summary>
    private new void GetRuleSetFavorite(IFsmDoActivity activity)
    {
        Tracker.Ftue(FtueSteps.PreferredVariantStart);
        Ui.Open(Views.FtueRuleSelectionPopup, UiCanvasList.Popups, new RuleSetSelectionPopupUiData(OnChosen));

        void OnChosen(string ruleSet, string? cardStyle, DeckColorType? colors)
        {
            RuleSets.SetRuleSet(Category, ruleSet);
            // The card style may be null and is passed on as it is; missing colours become
            // TwoColors.
            cardSprites.SetCurrentValues(cardStyle, null, colors ?? DeckColorType.TwoColors);
            Tracker.Ftue(FtueSteps.PreferredVariantResult, new FtueValues { PreferredVariant = ruleSet });
            Tracker.Ftue(FtueSteps.SelectCardStyleResult, new FtueValues { PreferredCardStyle = cardStyle });
            // Comes last, as it lets the chart move on to the first game, by which time the choice
            // must be set.
            activity.Complete();
        }
    }

    /// <summary>
    /// Tracks the step before the ticket is made, and marks the ticket as started from "ftue".
    /// </summary>
    private TicketData StartFirstGame()
    {
        Tracker.Ftue(FtueSteps.StartFirstGame);
        return TutorialTicket((TicketDataConstants.StartedFromKey, "ftue"));
    }
}
