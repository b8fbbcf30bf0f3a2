using System.Collections;
using Fsm.V1;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.Screens.Onboarding;
using Orindel.Games.Skat.Table;
using Orindel.Shared.Engagement.Tracking;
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
    [Inject]
    private SkatRuleSetService SkatRuleSets { get; set; } = null!;

    [Inject]
    private SkatUiCatalog SkatViews { get; set; } = null!;

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var start = chart.Choice("startOnboardingChoice");
        var init = chart.State("initOnboarding").Do(InitOnboarding);
        var skillChoice = chart.Choice("getSkillLevelChoice");
        var skill = chart.State("getSkillLevel").Do(StoreSkillLevel);
        var ruleSetChoice = chart.Choice("getRuleFavoriteChoice");
        var ruleSet = chart.State("getRuleFavorite").Do(GetRuleSetFavorite);
        var cardStyleChoice = chart.Choice("getCardStyleChoice");
        var cardStyle = chart.State("getCardStyle").Do(GetCardStyle);
        var firstGame = FirstGameState(chart, FirstTicket);

        chart.Initial().Then(start);
        start.If(profiles.IsOnboardingEnabled, init).Else(chart.Final());
        init.Then(skillChoice);
        skillChoice.If(IsInitialSkillQuestionOpen, skill).Else(ruleSetChoice);
        skill.Then(ruleSetChoice);
        ruleSetChoice.If(() => SkatRuleSets.StoredRuleSet(Category) is null, ruleSet).Else(cardStyleChoice);
        ruleSet.Then(cardStyleChoice);
        cardStyleChoice.If(() => !storedDeck.WasChosen, cardStyle).Else(firstGame);
        cardStyle.Then(firstGame);
    }

    private IEnumerator InitOnboarding()
    {
        Ui.CloseAllExceptLayers(UiCanvasList.LoadingScreen);
        yield return Ui.PreloadAsync(Views.FtueRuleSelectionPopup, UiCanvasList.Popups);
        yield return Ui.PreloadAsync(Views.SkillSelectionPopup, UiCanvasList.Popups);
        yield return Ui.PreloadAsync(SkatViews.CardStyleSelectionPopup, UiCanvasList.Popups);
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
        Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);
    }

    /// <summary>Skat asks nobody: every new player is taken for one who has played before.</summary>
    private void StoreSkillLevel(IFsmDoActivity activity)
    {
        Tracker.Ftue(FtueSteps.GameExperienceStart);
        Prefs.Remote.SetString(UserPrefsKeys.InitialSkill, InitialSkillLevel.PlayedBefore);
        Tracker.Ftue(
            FtueSteps.GameExperienceResult,
            new FtueValues { GameExperience = InitialSkillLevel.PlayedBefore }
        );
        activity.Complete();
    }

    private void GetCardStyle(IFsmDoActivity activity)
    {
        Tracker.Ftue(FtueSteps.SelectCardStyleStart);
        Ui.Open(
            SkatViews.CardStyleSelectionPopup,
            UiCanvasList.Popups,
            new SkatCardStyleSelectionPopupUiData(
                (cardFrontId, colors) =>
                {
                    cards.SetCurrentValues(cardFrontId, null, colors);
                    cards.LoadCardDeck(cardFrontId, cards.CurrentBackId, colors).Forget();
                    Tracker.Ftue(
                        FtueSteps.SelectCardStyleResult,
                        new FtueValues { PreferredCardStyle = TrackedCardStyle(cardFrontId, colors) }
                    );
                    activity.Complete();
                }
            )
        );
    }

    /// <summary>The Bavarian deck comes in one colouring only, so its name alone says it all.</summary>
    public static string TrackedCardStyle(string cardFrontId, DeckColorType colors) =>
        cardFrontId == SkatDeckNames.Bavarian ? cardFrontId : $"{cardFrontId}_{colors}";

    private TicketData FirstTicket()
    {
        Tracker.Ftue(FtueSteps.StartFirstGame);
        return TutorialTicket(
            (TicketDataConstants.NumberOfPlayersKey, "3"),
            (TicketDataConstants.StartedFromKey, "ftue"),
            (TicketDataConstants.FtueKey, "true")
        );
    }
}
