using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Games.Backgammon.Table.Screens;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Backgammon.Scenarios;

public static class BackgammonTesterExtensions
{
    public const int LocalPlayer = 0;

    /// <param name="value">Whether the run goes through the first-time flow.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value) =>
        new()
        {
            [FeatureFlag.Ftue] = value,
            [FeatureFlag.ExtendedFtue] = value,
            [FeatureFlag.IsOnboardingEnabled] = value,
            [FeatureFlag.VipSystemEnabled] = true,
        };

    public static Task WaitForTurnOf(this ITester tester, int panelIndex) =>
        tester.WaitFor<BackgammonBasePlayerPanel>(panel => panel.IsPlayerActive(panelIndex));

    /// <summary>Waits for the player's first turn at the board, then leaves the table by the options menu.</summary>
    public static async Task BackgammonPlayCoreGame(this ITester tester)
    {
        tester.Log("Play core game");
        tester.Log("Extending timeout for 100 seconds, to give room for the coregame");
        tester.ExtendTimeout(TimeSpan.FromSeconds(100));
        using (tester.Timeout(TimeSpan.FromSeconds(80)))
        {
            tester.Log("Wait for my turn, it should happen in less than 40 seconds");
            await tester.WaitForTurnOf(LocalPlayer);
        }

        await tester.LeaveTableByOptionsMenu<BackgammonCoreGameScreenPresenter>(table => table.OpenGameOptionsButton);
    }
}
