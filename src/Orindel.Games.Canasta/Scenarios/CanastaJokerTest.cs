using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Games.Canasta.Screens.Home;
using Orindel.Games.Canasta.Table.Screens;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Canasta.Scenarios;

/// <summary>
/// From the lobby into the match that the host suggests, up to the local player's turn. No number starts it; its
/// waits give up quietly, but the host's overlay must come.
/// </summary>
public sealed class CanastaJokerTest : ITestScenario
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
        tester.Log("Wait for the main screen with the highlighted option to play canasta for 300 coins");
        await tester.GetComponentAsync<CanastaHomeScreenPresenter>(
            home => home.ItemHasValue("300", "Canasta_Home_TableTile_Tier1"),
            TimeSpan.FromSeconds(20)
        );
        tester.Log("Wait for the overlay in which the host suggests the next game");
        var overlay = await tester.GetComponentAsync<TableUnlockOnboardingPopupPresenter>(
            popup => popup.Node.HasChild("Canasta_Onboarding_Speaker") is not null,
            TimeSpan.FromSeconds(20)
        );
        tester.Log("Click start game button");
        await tester.ClickButton(overlay?.ContinueButton);
        tester.Log("Wait for CanastaCoreGameScreenPresenter");
        await tester.GetComponentAsync<CanastaCoreGameScreenPresenter>(null, TimeSpan.FromSeconds(5));
        tester.Log("Wait for local player is active");
        await tester.GetComponentAsync<CanastaPlayerPanel>(panel => panel.IsPlayerActive(0), TimeSpan.FromSeconds(10));
    }
}
