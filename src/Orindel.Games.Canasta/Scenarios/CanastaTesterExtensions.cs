/*
 * Helpers that Canasta's scenarios share: a set of feature flags and a short visit to the table.
 * The flags follow one switch, apart from the VIP system, which stays on whichever value is
 * passed. The visit ends as soon as the local hand shows, so no card is played.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Options;
using Orindel.Games.Canasta.Table.Screens;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Canasta.Scenarios;

public static class CanastaTesterExtensions
{
    /// <param name="value">Whether the run goes through the first-time flow and the onboarding.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value) =>
        new()
        {
            [FeatureFlag.Ftue] = value,
            [FeatureFlag.Ftue1X1Enabled] = value,
            [FeatureFlag.ExtendedFtue] = value,
            [FeatureFlag.IsOnboardingEnabled] = value,
            [FeatureFlag.VipSystemEnabled] = true,
            [FeatureFlag.PreferredPlayerCountEnabled] = value,
            [FeatureFlag.DefaultGameMode1X1] = value,
        };

    /// <summary>Waits for the local hand at the table, then leaves the table by the options menu.</summary>
    public static async Task CanastaPlayCoreGame(this ITester tester)
    {
        tester.Log("Play core game");
        tester.Log("Extending timeout for 100 seconds, to give room for the coregame");
        // The run's limit must grow before the long wait begins, or that wait could use up the
        // time the rest of the scenario needs.
        tester.ExtendTimeout(TimeSpan.FromSeconds(100));
        // The 80-second limit covers only the wait for the hand; it is disposed before the table
        // is left, so the menu steps don't count against it.
        using (tester.Timeout(TimeSpan.FromSeconds(80)))
        {
            tester.Log("Wait for my turn, it should happen in less than 80 seconds");
            await tester.GetComponentAsync<CanastaLocalPlayerHandPileView>(hand => hand.IsActiveAndEnabled);
        }

        await tester.LeaveTableByOptionsMenu<CanastaCoreGameScreenPresenter>(table => table.OpenGameOptionsButton);
    }
}
