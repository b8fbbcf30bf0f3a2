/*
 * Plays the first-time flow without knowing the deal: Run sets the flags, logs in, plays the
 * tutorial match and then closes the screens that lead back to the lobby. No card id is written
 * down; IsPlayable filters the cards on the table and ClickPlayableCard takes the first of them,
 * both for the dog and for the tricks. The steps have to follow the tutorial's own order, because
 * the waits name the tutorial step they expect. Scores are not checked.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.Games.Tarot.Table.Tutorial;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;
using static Orindel.Games.Tarot.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Tarot.Scenarios;

/// <summary>A newcomer's first match, the tutorial, played through the table as they would, and back to the lobby.</summary>
public sealed class TarotInteractiveTutorialLoop : ITestScenario
{
    public async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = TarotTesterExtensions.GetFtueFlags(true);
        // Covers the whole run. CompleteInteractiveTutorial opens a limit of 240 seconds inside
        // this one and drops it on return, so the way back to the lobby has only what is left of
        // the six minutes.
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
        tester.Log("Wait for experience popup and click No");
        await tester.ClickButton<SkillSelectionPopupPresenter>(popup => popup.NoExperienceButton);
        tester.Log("Wait for TarotCoreGameScreenPresenter");
        await tester.WaitFor<TarotCoreGameScreenPresenter>();
        tester.Log("Wait for welcome popup and click next button");
        await ClickNext(tester, Welcome);
        tester.Log("Wait for local player is active");
        await tester.WaitFor<TarotPlayerPanel>(panel => panel.IsPlayerActive(0));
        tester.Log("Wait for bidding popup");
        await tester.WaitFor<SelectContractPopupPresenter>(popup => popup.InteractiveTutorialStep == SelectContract);
        tester.Log("Wait for bidding button press");
        // The bid is picked by position, the second choice, so reordering the choices would change
        // the contract that is played.
        await tester.ClickButton<TarotBiddingPopupPresenter>(popup => popup.Parts.Choices[1]);
        tester.Log("Wait for attacker icon button");
        await ClickNext(tester, AttackerIcon);

        tester.Log("Wait for the dog and put cards back");
        await tester.WaitFor<DogExchangePopupPresenter>(popup => popup.InteractiveTutorialStep == PlayerCanDiscard);
        // Clicks one card per pass while the popup is still at the discard step, so the size of
        // the dog need not be known here. The loop ends when no such popup is found within a
        // second.
        while (
            await tester.GetOptionalComponent<DogExchangePopupPresenter>(
                popup => popup.InteractiveTutorialStep == PlayerCanDiscard,
                TimeSpan.FromSeconds(1)
            )
        )
            await ClickPlayableCard(tester);
        tester.Log("Confirm the dog");
        await tester.WaitFor<DogExchangePopupPresenter>(popup => popup.InteractiveTutorialStep == PlayerMustConfirm);
        await tester.ClickButton<DogSelectionPopupPresenter>(popup => popup.ConfirmButton);

        tester.Log("Show the handful");
        await tester.WaitFor<InteractiveTutorialPopupBasePresenter>(popup => popup.InteractiveTutorialStep == Poignee);
        await tester.ClickButton<Frontend.Ui.Kit.Popups.ConfirmPopupPresenter>(popup => popup.ConfirmButton);

        tester.Log("Play the tricks");
        await tester.WaitFor<InteractiveTutorialPopupBasePresenter>(popup =>
            popup.InteractiveTutorialStep == PlayACard
        );
        // Tricks are not counted: each pass gives the round's end half a second to show up, and
        // otherwise plays a card if one can be played.
        while (!await tester.GetOptionalComponent<TarotRoundEndPresenter>(maxWaitTime: TimeSpan.FromSeconds(0.5)))
        {
            // Between the player's turns the list may be empty, and ClickPlayableCard would then
            // throw at First, so an empty list means another look.
            if (tester.GetAllComponentsOrNone<TarotCardView>(IsPlayable).Length > 0)
                await ClickPlayableCard(tester);
        }

        tester.Log("Wait for the points popup and click next button");
        await ClickNext(tester, Points);
        tester.Log("Confirm the round result");
        await tester.DelayAsync(TimeSpan.FromSeconds(1));
        await tester.ClickButton<TarotRoundEndPresenter>(result => result.ConfirmButton);
        await tester.WaitUntilComponentIsGoneAsync<TarotRoundEndPresenter>();
    }

    private static async Task UserJourneyAfterInteractiveTutorial(ITester tester)
    {
        tester.Log("Close the level-up screen, if one comes");
        // A level-up may not come: after twenty seconds without one the run goes on, whereas the
        // match end below is required.
        await tester.ClickOptionalButton<LevelUpScreenPresenter>(
            screen => screen.CloseButton,
            maxWaitTime: TimeSpan.FromSeconds(20)
        );
        tester.Log("Click continue on the match end");
        await tester.ClickButton<MatchEndPopupPresenter>(popup => popup.ContinueFullScreenButton);
        tester.Log("Wait for the lobby");
        await tester.WaitFor<HomeHeaderBarPresenter>();
    }

    /// <summary>
    /// The same popup type serves Welcome, AttackerIcon and Points, so the second condition keeps a
    /// click meant for one step from landing on another's popup.
    /// </summary>
    private static Task ClickNext(ITester tester, InteractiveTutorialStepEnum step) =>
        tester.ClickButton<ClickableTutorialStepPopupPresenter>(
            popup => popup.NextButton,
            popup => popup.InteractiveTutorialStep == step
        );

    /// <summary>
    /// Being interactable is not enough: the card's grandparent node must be the hand area, which
    /// leaves out cards lying elsewhere. A card without a parent or grandparent yields null and
    /// does not match.
    /// </summary>
    private static bool IsPlayable(TarotCardView card) =>
        card.IsInteractable && card.Node.Parent?.Parent?.Name == TarotCoreGameScreenTemplate.HandAreaName;

    /// <summary>The first card of the hand that may be played or put in the dog, found by its id.</summary>
    private static async Task ClickPlayableCard(ITester tester)
    {
        // With playable cards at sibling indexes 2, 5 and 9, the one at 2 is clicked. Nothing
        // remembers earlier clicks, so the loops move on only because a clicked card stops being
        // playable in the hand.
        var cards = await tester.GetAllComponentsAsync<TarotCardView>(IsPlayable);
        var id = cards.OrderBy(card => card.Node.SiblingIndex).First().Id;
        tester.Log($"Click card {id}");
        await tester.Click<TarotCardView>(card => card.Id == id, new(0, 1));
    }
}
