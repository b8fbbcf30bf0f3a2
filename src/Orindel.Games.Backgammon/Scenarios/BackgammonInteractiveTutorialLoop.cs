/*
 * Runs the first-time flow from login to a second table. Run switches the first-time flags on,
 * logs in, plays the tutorial match and then follows the rewards and the suggested match into a
 * normal game. The steps depend on each other's end state, so their order is fixed.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Backgammon.Scenarios;

/// <summary>
/// A newcomer's first minutes: the tutorial match, which waits for the player, played as its words ask, and its
/// rewards, the lobby and the table suggested next that follow.
/// </summary>
public sealed class BackgammonInteractiveTutorialLoop : ITestScenario
{
    public async Task Run(ITester tester)
    {
        // Set before loading and login are awaited, so that both already run with the first-time
        // flags on.
        tester.MockFeatureFlags = BackgammonTesterExtensions.GetFtueFlags(true);
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(5));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
        await CompleteInteractiveTutorial(tester);
        await UserJourneyAfterInteractiveTutorial(tester);
    }

    private static async Task CompleteInteractiveTutorial(ITester tester)
    {
        // A tighter limit for the tutorial alone, inside the five minutes of Run; it ends when
        // this method returns.
        using var timeout = tester.Timeout(TimeSpan.FromSeconds(200));
        tester.Log("Starting Interactive Tutorial");
        tester.Log("Click on \"have played before\" button");
        await tester.ClickOptionalButton<SkillSelectionPopupPresenter>(popup => popup.NoExperienceButton);
        await tester.BackgammonPlayTutorialMatch();
    }

    private static async Task UserJourneyAfterInteractiveTutorial(ITester tester)
    {
        tester.Log("Wait for xp screen and level up screen animations");
        // A fixed wait, so the rewards are not collected while the screens are still animating.
        await tester.DelayAsync(TimeSpan.FromSeconds(10));
        await tester.CollectFirstMatchRewards(GameId.Backgammon);
        await tester.AcceptSuggestedMatch(GameId.Backgammon);
        await tester.BackgammonPlayCoreGame();
    }
}
