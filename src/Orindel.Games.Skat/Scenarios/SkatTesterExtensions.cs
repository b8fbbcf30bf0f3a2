/*
 * Supplies Skat's feature flags and two test routines: one goes from app start to the lobby, the
 * other visits a table and leaves it. The lobby routine branches on the screen that appears first,
 * and calls the table routine for a newcomer's first game and again after the unlock popup has led
 * to matchmaking. A table visit extends the test's timeout itself. No state is kept between calls;
 * progress is read from the screens that are showing.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Home;
using Orindel.Games.Skat.Screens.Onboarding;
using Orindel.Games.Skat.Screens.Options;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Table.Locations;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Skat.Scenarios;

public static class SkatTesterExtensions
{
    private static readonly TimeSpan TurnWait = TimeSpan.FromSeconds(80);
    private static readonly TimeSpan ShortWait = TimeSpan.FromSeconds(5);

    /// <param name="value">Whether the run goes through the onboarding.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value) =>
        new() { [FeatureFlag.IsOnboardingEnabled] = value, [FeatureFlag.MissionsEnabled] = false };

    /// <summary>
    /// From the app's start to the lobby through whatever it shows: a newcomer's rules and deck and first game, the
    /// welcome gift, and the popup of the first table with the game it suggests.
    /// </summary>
    public static async Task SkatCompleteAnyOnboarding(ITester tester)
    {
        tester.Log("Wait for FTUE or Home Screen");
        // Whichever of the two screens is found first decides the path: the rule popup means a
        // newcomer, the home screen skips straight to the gift.
        var first = await tester
            .GetAnyComponent()
            .Component<SkatRuleSetSelectionPopupPresenter>()
            .Component<SkatHomeScreenPresenter>()
            .RunAsync();
        if (first is SkatRuleSetSelectionPopupPresenter)
        {
            tester.Log("Click pub rules button");
            await tester.ClickButton<SkatRuleSetSelectionPopupPresenter>(popup => popup.PubRulesButton);
            tester.Log("Click french cards button");
            await tester.ClickButton<SkatCardStyleSelectionPopupPresenter>(popup => popup.ClassicTwoColors);
            await SkatPlayCoreGame(tester);
            tester.Log("Wait for home screen");
            await tester.GetAllComponentsAsync<SkatHomeScreenPresenter>();
        }

        tester.Log("Wait 5 seconds for collect Welcome Gift");
        // The gift is optional: when none is found within 5 seconds the run carries on.
        if (await tester.GetComponentAsync<WelcomeGiftPopupPresenter>(maxWaitTime: ShortWait) is { } gift)
        {
            tester.Log("Collect Welcome Gift");
            await tester.ClickButton<WelcomeGiftPopupPresenter>(popup => popup.CollectButton);
            tester.Log("Wait until Welcome Gift is gone");
            // Waits for this very popup to go, so that it cannot cover what is clicked next.
            await tester.WaitUntilComponentIsGoneAsync(gift);
            tester.Log("Wait for home screen");
            await tester.GetAllComponentsAsync<SkatHomeScreenPresenter>();
        }

        tester.Log("Wait 5 seconds for unlock onboarding popup");
        // Without the unlock popup the player is already in the lobby, so the routine ends here
        // and no second table is visited.
        if (
            await tester.GetComponentAsync<TableUnlockOnboardingPopupPresenter>(maxWaitTime: ShortWait)
            is not { } unlock
        )
            return;
        tester.Log("Click unlock onboarding popup continue button");
        await tester.ClickButton<TableUnlockOnboardingPopupPresenter>(popup => popup.ContinueButton);
        tester.Log("Wait onboarding popup is gone");
        await tester.WaitUntilComponentIsGoneAsync(unlock);
        tester.Log("Extending timeout for 30 seconds to make room for matchmaking");
        // Matches the wait of up to 30 seconds below, so matchmaking does not use up time meant
        // for other steps.
        tester.ExtendTimeout(TimeSpan.FromSeconds(30));
        tester.Log("Wait for 30 seconds until matchmaking starts");
        await tester.GetComponentAsync<MatchmakingPopupPresenter>(maxWaitTime: TimeSpan.FromSeconds(30));
        await SkatPlayCoreGame(tester);
        tester.Log("Wait for home screen");
        await tester.GetAllComponentsAsync<SkatHomeScreenPresenter>();
    }

    /// <summary>A smoke test of a table: it waits until the turn comes to the local player, then leaves.</summary>
    public static async Task SkatPlayCoreGame(ITester tester)
    {
        tester.Log("Play core game");
        tester.Log("Extending timeout for 200 seconds, to give room for the coregame");
        // The two turn waits may take 80 seconds each, 160 together, which leaves 40 of the 200
        // for the pause and for leaving the table.
        tester.ExtendTimeout(TimeSpan.FromSeconds(200));
        using (tester.Timeout(TurnWait))
        {
            tester.Log("Wait for my turn, 1st time, it should happen in less than 80 seconds");
            // Needs a moment when it is not the local player's turn, so that the second wait sees
            // a turn arrive and not one that was already running.
            await tester.WaitFor<SkatLocalPlayerLocation>(location => !location.IsMyTurn);
        }
        using (tester.Timeout(TurnWait))
        {
            tester.Log("Wait for my turn, 2nd time, it should happen in less than 80 seconds");
            await tester.WaitFor<SkatLocalPlayerLocation>(location => location.IsMyTurn);
        }
        tester.Log(
            "Wait 2 seconds to make sure that blocker of bidding popup is not obscuring click on options button"
        );
        await tester.DelayAsync(TimeSpan.FromSeconds(2));
        await tester.LeaveTableByOptionsMenu<SkatCoreGameScreenPresenter>(screen => screen.OptionsMenuButton);
    }
}
