/*
 * Gives the shared scenarios Mau Mau's feature flags and the steps that drive its screens through
 * an ITester. MauMauCompleteAnyOnboarding branches on whichever screen comes first, and calls
 * MauMauPlayCoreGame for the tutorial table and again for the first table offered. The class keeps
 * no state of its own, so the order of calls matters: each step counts on the one before it to
 * have left the right popup or screen open. ChooseFakeSet stands apart and needs the developer's
 * player-count popup.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.MauMau.Screens.Home;
using Orindel.Games.MauMau.Screens.RuleSets;
using Orindel.Games.MauMau.Table.Locations;
using Orindel.Games.MauMau.Table.Options;
using Orindel.Games.MauMau.Table.Rules;
using Orindel.Games.MauMau.Table.Screens;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.MauMau.Scenarios;

/// <summary>Mau Mau's steps for the shared scenarios: its flags, its onboarding, and a visit to a table.</summary>
public static class MauMauTesterExtensions
{
    /// <param name="value">Whether the run goes through the onboarding; the first-time flow is left to the game.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value = false) =>
        new()
        {
            [FeatureFlag.IsOnboardingEnabled] = value,
            [FeatureFlag.MissionsEnabled] = false,
            [FeatureFlag.VipSystemEnabled] = true,
        };

    /// <summary>
    /// From the first screen after login through what onboarding comes: a newcomer's variant question, rules, tutorial
    /// table and welcome gift; then, on either path, the first table that the host offers.
    /// </summary>
    public static async Task MauMauCompleteAnyOnboarding(ITester tester)
    {
        tester.Log("Wait for FTUE or Home Screen");
        // The component that turns up decides the path. The variant popup means a newcomer, who
        // goes through the whole block below; the home screen skips straight to the unlock popup.
        var first = await tester
            .GetAnyComponent()
            .Component<MauMauHomeScreenPresenter>()
            .Component<MauMauRuleSetSelectionPopupPresenter>()
            .RunAsync();
        if (first is MauMauRuleSetSelectionPopupPresenter)
        {
            tester.Log("Wait for selecting ruleset german32");
            // The popup picks this button by market, so the variant chosen differs: German32 for
            // Germany, Crazy Eights for International, Usa and France.
            await tester.ClickButton<MauMauRuleSetSelectionPopupPresenter>(popup =>
                popup.ButtonToPressDuringIntegrationTest
            );
            tester.Log("Wait for Debug Popup and choose first button (if using debug popup)");
            await tester.ClickOptionalDebugPopupButton();
            tester.Log("Wait for Rules Onboarding Popup and close it");
            // This popup and the rules popup after it are optional steps, so each wait is capped
            // at three seconds to keep a run without them short.
            await tester.ClickOptionalButton<TableUnlockOnboardingPopupPresenter>(
                popup => popup.ContinueButton,
                maxWaitTime: TimeSpan.FromSeconds(3)
            );
            tester.Log("Wait for Rules Popup and close it");
            await tester.ClickOptionalButton<MauMauGameRulesPopupPresenter>(
                popup => popup.CloseButton,
                maxWaitTime: TimeSpan.FromSeconds(3)
            );
            tester.Log("Starting Core Game");
            // The tutorial table is left at the player's first turn, not played out, and the
            // welcome gift is expected after that.
            await MauMauPlayCoreGame(tester);
            tester.Log("Wait for Welcome Gift");
            await tester.WaitFor<WelcomeGiftPopupPresenter>();
            tester.Log("Collect Welcome Gift");
            await tester.ClickButton<WelcomeGiftPopupPresenter>(popup => popup.CollectButton);
            tester.Log("Wait for WelcomeGiftPopup to be closed");
            // The search for the next popup starts only once the gift has gone, so that its button
            // is not pressed while the gift is still up.
            await tester.WaitUntilComponentIsGoneAsync<WelcomeGiftPopupPresenter>();
        }

        tester.Log("Wait 5 seconds for unlock onboarding popup");
        // Both paths meet here, the newcomer's after the gift and the other directly from the home
        // screen.
        var unlock = await tester.GetComponentAsync<TableUnlockOnboardingPopupPresenter>(
            maxWaitTime: TimeSpan.FromSeconds(5)
        );
        // No popup within five seconds is a normal end: the method returns without a second game,
        // and the home screen is not waited for again.
        if (unlock is null)
            return;
        tester.Log("Click unlock onboarding popup continue button");
        await tester.ClickButton<TableUnlockOnboardingPopupPresenter>(popup => popup.ContinueButton);
        tester.Log("Wait onboarding popup is gone");
        // Waits for the very popup found above, so the steps for the table start after it has
        // closed.
        await tester.WaitUntilComponentIsGoneAsync(unlock);
        tester.Log("Extending timeout for 1 minute to make room for matchmaking");
        // The extra minute has to be granted before the waits below, because finding the
        // matchmaking popup alone may take 30 seconds, and the search for players comes on top.
        tester.ExtendTimeout(TimeSpan.FromMinutes(1));
        tester.Log("Wait for Debug Popup and choose first button (if using debug popup)");
        await tester.ClickOptionalDebugPopupButton();
        tester.Log("Wait for 30 seconds until matchmaking starts");
        var matchmaking = await tester.GetComponentAsync<MatchmakingPopupPresenter>(
            maxWaitTime: TimeSpan.FromSeconds(30)
        );
        tester.Log("Wait until matchmaking is done");
        await tester.WaitUntilComponentIsGoneAsync(matchmaking);
        await MauMauPlayCoreGame(tester);
        tester.Log("Wait for home screen");
        await tester.GetAllComponentsAsync<MauMauHomeScreenPresenter>();
    }

    /// <summary>Waits for the player's first turn and leaves the table at once; the caller waits for the lobby.</summary>
    public static async Task MauMauPlayCoreGame(ITester tester)
    {
        tester.Log("Core game has to start in less then 80 seconds");
        // The 80 seconds cover everything up to the local player's turn, including the turns of
        // opponents who play first.
        using (tester.Timeout(TimeSpan.FromSeconds(80)))
        {
            tester.Log("Wait for my turn");
            await tester.WaitFor<MauMauLocalPlayerLocation>(hand => hand.IsMyTurn);
        }
        // Leaving has a limit of its own, so a late first turn does not eat into it; the two
        // limits together allow 140 seconds.
        using (tester.Timeout(TimeSpan.FromSeconds(60)))
            await tester.LeaveTableByOptionsMenu<MauMauCoreGameScreenPresenter>(screen => screen.OptionsMenuButton);
    }

    /// <summary>Picks a prepared deal on the developer's player-count popup and goes on with its first button.</summary>
    public static async Task ChooseFakeSet(ITester tester, string fakeSetKey)
    {
        var popup = await tester.WaitFor<DEBUG_PlayerCountPopupPresenter>();
        // The popup takes a position, not a key. The key must be among its options, as IndexOf
        // gives -1 for one that is not listed.
        var index = popup.FakeCardSets.Options.ToList().IndexOf(fakeSetKey);
        // The value is put in place silently and then announced by hand, so that listeners already
        // find the new index when they are told of it. Both must happen before the button is
        // clicked.
        popup.FakeCardSets.SetValueWithoutNotify(index);
        popup.FakeCardSets.Notify(index);
        await tester.ClickButton<DEBUG_PlayerCountPopupPresenter>(debug => debug.Buttons[0]);
    }
}
