using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Games.Backgammon.Screens.Home;
using Orindel.Games.Backgammon.Table.Screens;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Backgammon.Scenarios;

/// <summary>
/// From the lobby into the match that the host suggests, up to the open board. No number starts it; its waits give
/// up quietly, but the host's overlay must come.
/// </summary>
public sealed class BackgammonJokerTest : ITestScenario
{
    public async Task Run(ITester tester)
    {
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(5));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();
        await PlaySecondGame(tester);
    }

    private static async Task PlaySecondGame(ITester tester)
    {
        tester.Log("Starting Second Test");
        tester.Log("Wait for the main screen with the highlighted option to play backgammon for 300 coins");
        await tester.GetComponentAsync<BackgammonHomeScreenPresenter>(
            home => home.ItemHasValue("300", BackgammonTesterExtensions.FirstTableTile),
            TimeSpan.FromSeconds(20)
        );
        tester.Log("Wait for the overlay in which the host suggests the next game");
        var overlay = await tester.GetComponentAsync<TableUnlockOnboardingPopupPresenter>(
            BackgammonTesterExtensions.HasSpeaker,
            TimeSpan.FromSeconds(20)
        );
        tester.Log("Click start game button");
        await tester.ClickButton(overlay?.ContinueButton);
        tester.Log("Wait for BackgammonCoreGameScreenPresenter");
        await tester.GetComponentAsync<BackgammonCoreGameScreenPresenter>(null, TimeSpan.FromSeconds(5));
    }
}
