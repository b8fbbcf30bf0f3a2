/*
 * Gives scenarios the lobby side of the run after the tutorial: a log line for the next-game
 * overlay, a wait for the first table tile and a check for the host in a popup. Node names are
 * built from the game's id, so one step serves several games.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Games.Rummy.Screens.Home;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Rummy.Scenarios;

/// <summary>What the lobby shows a player who has just finished the tutorial.</summary>
internal static class RummyLobbySteps
{
    public const string NextGameOverlay = "Wait for the overlay in which the host suggests the next game";

    /// <summary>
    /// Ready once the Tier1 tile shows the value 300; a changed entry price makes this wait run
    /// out.
    /// </summary>
    public static Task WaitForFirstTable(this ITester tester, GameId game, TimeSpan? maxWaitTime = null)
    {
        tester.Log("Wait for the main screen with the highlighted option to play romme for 300 coins");
        return tester.GetComponentAsync<RommeHomeScreenPresenter>(
            home => home.ItemHasValue("300", $"{game}_Home_TableTile_Tier1"),
            maxWaitTime
        );
    }

    public static bool HasSpeaker(this Component popup, GameId game) =>
        popup.Node.HasChild($"{game}_Onboarding_Speaker") is not null;
}
