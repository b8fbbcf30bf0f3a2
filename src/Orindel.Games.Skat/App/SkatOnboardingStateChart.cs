using Fsm.V1;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.Screens.Onboarding;
using Orindel.Games.Skat.Table;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Games.Skat.App;

/// <summary>
/// A new player is taken for one who has played before; they choose the rules and the deck, unless stored, and play
/// the tutorial table under those rules. Others pass through.
/// </summary>
public sealed class SkatOnboardingStateChart(
    IPlayerProfileService profiles,
    ICardSpritesService cards,
    SkatStoredDeck storedDeck
) : BaseOnboardingStateChart
{
    private const string Category = TableGroupCategoryIds.FixedEntry;

    [Inject]
    private SkatRuleSetService SkatRuleSets { get; set; } = null!;

    [Inject]
    private SkatUiCatalog SkatViews { get; set; } = null!;

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var start = chart.Choice("startOnboardingChoice");
        var skill = chart.State("setSkill").Entry(StoreSkill);
        var ruleSetChoice = chart.Choice("ruleSetChoice");
        var ruleSet = chart.State("getRuleSet").Do(GetRuleSetFavorite).Entry(CloseLoadingScreen);
        var cardStyleChoice = chart.Choice("cardStyleChoice");
        var cardStyle = chart.State("getCardStyle").Do(GetCardStyle);
        var firstGame = FirstGameState(chart, FirstTicket);

        chart.Initial().Then(start);
        start.If(profiles.IsOnboardingEnabled, skill).Else(chart.Final());
        skill.Then(ruleSetChoice);
        ruleSetChoice.If(() => SkatRuleSets.StoredRuleSet(Category) is null, ruleSet).Else(cardStyleChoice);
        ruleSet.Then(cardStyleChoice);
        cardStyleChoice.If(() => !storedDeck.WasChosen, cardStyle).Else(firstGame);
        cardStyle.Then(firstGame);
    }

    private void StoreSkill()
    {
        if (Prefs.Remote.GetString(UserPrefsKeys.InitialSkill) is null)
            Prefs.Remote.SetString(UserPrefsKeys.InitialSkill, InitialSkillLevel.PlayedBefore);
    }

    private void CloseLoadingScreen() => Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);

    private void GetCardStyle(IFsmDoActivity activity)
    {
        Ui.Open(
            SkatViews.CardStyleSelectionPopup,
            UiCanvasList.Popups,
            new SkatCardStyleSelectionPopupUiData(
                (front, colors) =>
                {
                    cards.SetCurrentValues(front, null, colors);
                    cards.LoadCardDeck(front, cards.CurrentBackId, colors).Forget();
                    activity.Complete();
                }
            )
        );
        Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);
    }

    private TicketData FirstTicket() =>
        new()
        {
            TableGroupId = TableGroupIds.Tutorial,
            TableId = "table_1",
            Data =
            {
                [TicketDataConstants.RulesetKey] = RuleSets.GetRuleSetOrDefault(Category),
                [TicketDataConstants.NumberOfPlayersKey] = "3",
                [TicketDataConstants.StartedFromKey] = "ftue",
                [TicketDataConstants.FtueKey] = "true",
            },
        };
}
