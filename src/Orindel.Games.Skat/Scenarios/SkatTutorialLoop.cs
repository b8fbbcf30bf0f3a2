/*
 * Plays a newcomer's path in one fixed sequence: login, choice of rules and cards, tutorial match,
 * rewards, lobby and a second match. Both matches are handed to SkatTableSteps.PlayMatch, which
 * returns once it has confirmed the final score. Screens that may not appear are clicked as
 * optional with a time limit, the others are required.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Home;
using Orindel.Games.Skat.Screens.Onboarding;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Skat.Scenarios;

/// <summary>
/// A newcomer's first minutes: pub rules and the French deck in two colours, the tutorial match to its final score,
/// the rewards, the lobby, and a match at the first table of the chosen rules.
/// </summary>
public sealed class SkatTutorialLoop : ITestScenario
{
    public async Task Run(ITester tester)
    {
        // Held until Run ends, so the 20 minutes cover both matches and all the waits between
        // them.
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(20));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();

        tester.Log("Choose pub rules and the French deck");
        await tester.ClickButton<SkatRuleSetSelectionPopupPresenter>(popup => popup.PubRulesButton);
        await tester.ClickButton<SkatCardStyleSelectionPopupPresenter>(popup => popup.ClassicTwoColors);

        tester.Log("Play the tutorial match");
        await tester.WaitFor<SkatCoreGameScreenPresenter>();
        await SkatTableSteps.PlayMatch(tester);

        tester.Log("Collect the rewards");
        await tester.ClickOptionalButton<LevelUpScreenPresenter>(
            screen => screen.CloseButton,
            maxWaitTime: TimeSpan.FromSeconds(20)
        );
        // Required, unlike the level-up screen before it and the gift after it: the run cannot go
        // on without this button.
        await tester.ClickButton<MatchEndPopupPresenter>(popup => popup.ContinueFullScreenButton);
        await tester.ClickOptionalButton<WelcomeGiftPopupPresenter>(
            gift => gift.CollectButton,
            maxWaitTime: TimeSpan.FromSeconds(20)
        );

        tester.Log("From the lobby to the first table of the chosen rules");
        await tester.WaitFor<SkatHomeScreenPresenter>();
        // The generic popups are tried when the unlock overlay's button was not clicked within 10
        // seconds; after a click the run goes straight on to the table.
        if (
            !await tester.ClickOptionalButton<TableUnlockOnboardingPopupPresenter>(
                overlay => overlay.ContinueButton,
                maxWaitTime: TimeSpan.FromSeconds(10)
            )
        )
            await tester.ClickAnyGenericOptionalPopups();
        // PlayMatch polls without a limit of its own, so the table is awaited first.
        await tester.WaitFor<SkatCoreGameScreenPresenter>();
        await SkatTableSteps.PlayMatch(tester);
        tester.Log("The second match is over");
    }
}
