/*
 * Runs the tutorial at five with a fixed deal, taking the shared steps from
 * TarotInteractiveTutorialLoop4Player through the static using. Run sets the flags, logs in, plays
 * the match and then goes through the same journey, so the coin and xp amounts checked there have
 * to hold at five too. Only the choice of five players, the card ids and the pacing are its own.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;
using static Orindel.Games.Tarot.Scenarios.TarotInteractiveTutorialLoop4Player;

namespace Orindel.Games.Tarot.Scenarios;

/// <summary>
/// The tutorial at five, for one who has played before and asks for five: the call of a king, a dog of three and a
/// handful, every card clicked by its id; it checks no score, only that the match comes to its end.
/// </summary>
public sealed class TarotInteractiveTutorialLoop5Player : ITestScenario
{
    /// <summary>
    /// At five, 78 cards make five hands of 15 and a dog of 3, hence three ids here.
    /// </summary>
    private static readonly int[] aside = [73, 76, 29];
    /// <summary>
    /// Fourteen ids for a hand of 15, in playing order; no click is made for the last card.
    /// </summary>
    private static readonly int[] plays = [50, 45, 24, 32, 41, 5, 60, 27, 44, 20, 31, 11, 67, 75];

    public async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = TarotTesterExtensions.GetFtueFlags(true);
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(6));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
        await CompleteInteractiveTutorial(tester);
        await UserJourneyAfterInteractiveTutorial(tester);
    }

    private static async Task CompleteInteractiveTutorial(ITester tester)
    {
        using var timeout = tester.Timeout(TimeSpan.FromSeconds(240));
        tester.Log("Starting Interactive Tutorial");
        await tester.ClickButton<SkillSelectionPopupPresenter>(popup => popup.PlayedBeforeButton);
        tester.Log("Wait for player count popup and click 5");
        // The last button stands for five, so a larger count added after it would change the
        // table.
        await tester.ClickButton<NumberSelectionPopupPresenter>(popup => popup.SelectionButtons[^1]);
        await BidAndTakeTheDog(tester, TimeSpan.FromSeconds(5), callKing: true);

        foreach (var card in aside)
        {
            tester.Log($"Trigger click on card Id {card} to put in aside");
            await ClickCard(tester, card);
        }
        await ConfirmDogAndHandful(tester, "Poigneé");
        tester.Log("Wait for Poigneé popup screen");
        await tester.WaitFor<CardAnnouncementPopupPresenter>();
        tester.Log("Wait for Poigneé selection to finish");
        // A fixed pause covers the announcement here, where the scenario at four waits for the
        // popup to go.
        await tester.DelayAsync(TimeSpan.FromSeconds(6));

        foreach (var card in plays)
        {
            tester.Log("Wait for local player is active");
            // A card is clicked only once the local player's panel is active.
            await tester.WaitFor<TarotPlayerPanel>(panel => panel.IsPlayerActive(0));
            tester.Log($"Trigger click on card Id {card} to play");
            await ClickCard(tester, card);
        }
        await CloseTheResult(tester);
    }
}
