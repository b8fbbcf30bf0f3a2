/*
 * Drives the app through Spades' automated tests and lists them for the test runner. The gameplay
 * loop mocks the flags, logs in and then plays the first game as a strict sequence of waits and
 * clicks, where each step needs the screen that the one before it opened. The shop test sets its
 * own flags and leaves the rest to its base class. SpadesTestInstaller registers both scenarios
 * and tells the shared steps how to recognise the local player's turn.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Chat;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Games.Spades.Table.Screens;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Spades.Scenarios;

/// <summary>
/// A new player's first visit to a Spades table: the skill question, the tutorial's two screens, a bid, an emoji in
/// the first trick, and leaving through the options menu.
/// </summary>
public sealed class SpadesBasicGameplayLoop : ITestScenario
{
    public async Task Run(ITester tester)
    {
        // Set before the login, so that the app already runs with the mocked flags when it chooses
        // the first screens.
        tester.MockFeatureFlags = SpadesTesterExtension.GetFtueFlags(true);
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(5));
        await tester.CompleteLogin();
        await SpadesFirstGame(tester);
    }

    /// <summary>
    /// Expects a completed login and a timeout already running, since it extends that timeout and
    /// does not start one for the whole game.
    /// </summary>
    public static async Task SpadesFirstGame(ITester tester)
    {
        tester.Log("Play core game");
        tester.Log("Click on \"have played before\" button");
        // The click is optional because the skill question is not shown under every set of flags;
        // the scenario goes on without it.
        await tester.ClickOptionalButton<SkillSelectionPopupPresenter>(popup => popup.NoExperienceButton);
        tester.Log("Extending timeout for 100 seconds, to give room for the coregame");
        tester.ExtendTimeout(TimeSpan.FromSeconds(100));

        tester.Log("Wait for FTUE TargetScore screen");
        await tester.GetComponentAsync<InteractiveTutorialPopupBasePresenter>();
        tester.Log("Click on FTUE TargetScore screen");
        await tester.ClickButton<InteractiveTutorialPopupBasePresenter>(popup => popup.CompleteTutorialStepButton);
        tester.Log("Wait for FTUE Partner screen");
        // Both tutorial screens use the same presenter type, so a wait by type alone could match
        // the first one while it is still open. The pause gives it time to close.
        await tester.DelayAsync(TimeSpan.FromSeconds(5));
        await tester.GetComponentAsync<InteractiveTutorialPopupBasePresenter>();
        tester.Log("Click on FTUE Partner screen");
        await tester.ClickButton<InteractiveTutorialPopupBasePresenter>(popup => popup.CompleteTutorialStepButton);

        // This shorter limit covers only the bidding and ends with the block, so a bidding turn
        // that never comes is reported here and not at the end of the long timeout.
        using (tester.Timeout(TimeSpan.FromSeconds(80)))
        {
            tester.Log("Wait for my bidding turn, it should happen in less than 80 seconds");
            await tester.GetComponentAsync<SpadesBiddingPopupPresenter>(popup => popup.IsActiveAndEnabled);
            // The bid is picked at random among the buttons that can be pressed, so later steps
            // must not depend on a particular bid.
            await tester.ClickRandomButton<SpadesBiddingButton>(button => button, button => button.Interactable);
        }

        tester.Log("Wait for local player is active >> first trick");
        // Seat 0 is the local player, as in WaitForLocalPlayer below.
        await tester.GetComponentAsync<SpadesPlayerPanel>(panel => panel.IsPlayerActive(0));
        tester.Log("Wait for bidding emojis to disappear");
        await tester.DelayAsync(TimeSpan.FromSeconds(10));
        tester.Log("Click the chat button");
        // ActivatableButton is a general type, so the second lambda keeps only a button that sits
        // inside the chat widget.
        await tester.ClickButton<ActivatableButton>(
            button => button,
            button => button.Node.GetInParents<ChatButtonWidget>() is not null
        );
        await tester.GetComponentAsync<ChatMenuPresenter>(menu => menu.IsActiveAndEnabled);
        tester.Log("Click emoji button");
        await tester.ClickRandomButton<ChatEmojiView>(emoji => emoji.Button);
        // Finding the presenter is not enough: the bubble itself must be active, which shows that
        // the emoji reached the table.
        await tester.GetComponentAsync<SpeechBubblePresenter>(bubble => bubble.View.Bubble.ActiveInHierarchy);

        tester.Log("Click options menu button");
        await tester.DelayAsync(TimeSpan.FromSeconds(10));
        await tester.ClickButton<SpadesCoreGameScreenPresenter>(table => table.OpenGameOptionsButton);
        tester.Log("Click leave table button");
        await tester.ClickButton<BaseGameOptionsMenuPresenter>(menu => menu.LeaveTableButton);
        tester.Log("Click leave table confirm button");
        // The confirm popup is shared by many questions; the test context makes sure that the one
        // about leaving the table is answered.
        await tester.ClickButton<ConfirmPopupPresenter>(
            popup => popup.ConfirmButton,
            popup => popup.UiViewDefinition.TestContext == TestContext.LeaveTable
        );
        tester.Log("Wait until core game is gone");
        // The run passes only once the table screen is gone, so a confirmed leave that does not
        // close the table fails the scenario.
        await tester.WaitUntilComponentIsGoneAsync<SpadesCoreGameScreenPresenter>();
    }
}

public sealed class SpadesShopInteractionTest : ShopInteractionTest
{
    public override async Task Run(ITester tester)
    {
        // The flags must be in place before the base run begins.
        tester.MockFeatureFlags = SpadesTesterExtension.GetFtueFlags(false);
        await base.Run(tester);
    }
}

/// <summary>
/// A new scenario has to be added to this list of types to be registered with the others.
/// </summary>
public sealed class SpadesTestInstaller()
    : GameTestInstaller(
        "Spades",
        new GameSteps { WaitForLocalPlayer = WaitForLocalPlayer },
        typeof(SpadesBasicGameplayLoop),
        typeof(SpadesShopInteractionTest)
    )
{
    private static Task WaitForLocalPlayer(ITester tester) =>
        tester.GetComponentAsync<SpadesPlayerPanel>(panel => panel.IsPlayerActive(0));
}
