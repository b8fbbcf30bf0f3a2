/*
 * Walks through the lobby as a scripted player, logging its steps as it goes. Run gets past
 * loading, login and onboarding, then calls the step methods one after another. They expect to
 * start on the home screen and leave the app there, which is what lets a subclass override Run and
 * rearrange them. A step that opens a screen keeps its presenter and waits for that to go before
 * it looks for the home screen.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Shop.Buttons;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Shop.Spins;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.TestAutomation.Scenarios;

/// <summary>A tour of the lobby: a table, the shop, the daily spin and the profile. A game may take its steps in its own order.</summary>
public class DemoLoopHomeScreen : ITestScenario
{
    public virtual async Task Run(ITester tester)
    {
        // Held until Run returns or throws, so the six minutes cover the whole tour and not a
        // single step.
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(6));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
        await tester.CompleteAnyOnboarding();
        await WaitForHomeScreen(tester);

        await PlayAnyTable(tester);
        await tester.CompleteAnyOnboarding();
        await VisitShop(tester);
        await tester.CompleteAnyOnboarding();
        await VisitDailySpin(tester);
        await VisitProfile(tester);
    }

    protected static async Task PlayAnyTable(ITester tester)
    {
        tester.Log("Select random active table");
        // A table qualifies if its LockedContainer is missing or inactive and its main button
        // passes the raycast check.
        await tester.ClickRandomButton<HomeScreenTableItemView>(
            table => table.MainButton,
            table => table.LockedContainer is not { Active: true }
        );
        await tester.PlayCoreGame();
        await WaitForHomeScreen(tester);
    }

    protected static async Task VisitShop(ITester tester)
    {
        tester.Log("Open shop");
        await tester.ClickButton<HomeHeaderBarPresenter>(header => header.SoftCurrencyInventoryItemWidget.Button);
        tester.Log("Wait for shop");
        // Kept so that the wait below follows this very instance.
        var shop = await tester.WaitFor<ShopScreenPresenter>();
        tester.Log("Go to home screen");
        await tester.ClickButton<HeaderBarNavigationPresenter>(header => header.HomeButton);
        tester.Log("Wait for for shop to close");
        // The click returns without waiting for its effect, so the shop may still be on show here.
        await tester.WaitUntilComponentIsGoneAsync(shop);
        await WaitForHomeScreen(tester);
    }

    protected static async Task VisitDailySpin(ITester tester)
    {
        tester.Log("Clicked optional daily spin");
        // The one step that may be skipped: without a clickable button within the default two
        // seconds the tour goes on, still on the home screen.
        if (!await tester.ClickOptionalButton<DailySpinButtonWidget>(tile => tile.SpinButton))
            return;

        tester.Log("Wait for the spin screen");
        // Once the button has been clicked the screen is no longer optional, so this wait has no
        // short limit of its own.
        var wheel = await tester.WaitFor<SpinScreenPresenter>();
        tester.Log("Close daily spin");
        await tester.ClickButton<InfoHeaderBarPresenter>(header => header.CloseButton);
        tester.Log("Wait for the spin screen to close");
        await tester.WaitUntilComponentIsGoneAsync(wheel);
        await WaitForHomeScreen(tester);
    }

    protected static async Task VisitProfile(ITester tester)
    {
        tester.Log("Click avatar");
        await tester.ClickButton<HomeHeaderBarPresenter>(header => header.AvatarButton);
        tester.Log("Wait for player profile");
        var profile = await tester.WaitFor<PlayerProfilePopupPresenter>();
        tester.Log("Close avatar");
        // Finds the popup again by type, now requiring it to be active and enabled, which WaitFor
        // does not ask for by itself.
        await tester.ClickButton<PlayerProfilePopupPresenter>(popup => popup.CloseButton);
        tester.Log("Wait for player profile to close");
        await tester.WaitUntilComponentIsGoneAsync(profile);
        await WaitForHomeScreen(tester);
    }

    /// <summary>
    /// Logs at once and returns the wait as a plain Task, since the steps need to know that the
    /// screen is there but do not use it.
    /// </summary>
    protected static Task WaitForHomeScreen(ITester tester)
    {
        tester.Log("Wait for home screen");
        return tester.WaitFor<HomeScreenPresenter>();
    }
}
