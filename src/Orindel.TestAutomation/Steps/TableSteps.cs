using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.TestAutomation.Input;

namespace Orindel.TestAutomation.Steps;

/// <summary>The steps at a table that every game takes alike.</summary>
public static class TableSteps
{
    /// <summary>Opens the table's options menu, leaves, confirms, and waits until the table's screen is gone.</summary>
    /// <param name="optionsButton">The button of the table's screen that opens its options menu.</param>
    public static async Task LeaveTableByOptionsMenu<TScreen>(this ITester tester, Func<TScreen, Button?> optionsButton)
        where TScreen : Component
    {
        tester.Log("Click options menu button");
        await tester.ClickButton(optionsButton);
        tester.Log("Click leave table button");
        await tester.ClickButton<BaseGameOptionsMenuPresenter>(menu => menu.LeaveTableButton);
        tester.Log("Click leave table confirm button");
        await tester.ClickButton<ConfirmPopupPresenter>(
            popup => popup.ConfirmButton,
            popup => popup.UiViewDefinition.TestContext == TestContext.LeaveTable
        );
        tester.Log("Wait until core game is gone");
        await tester.WaitUntilComponentIsGoneAsync<TScreen>();
    }
}
