using Orindel.Frontend.App.Testing;
using Orindel.Games.Canasta.Table.Screens;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Canasta.Scenarios;

/// <summary>From the lobby into the match that the host suggests, up to the local player's turn.</summary>
public sealed class CanastaJokerTest() : SuggestedMatchScenario<CanastaCoreGameScreenPresenter>(GameId.Canasta)
{
    protected override async Task PlayAtTable(ITester tester)
    {
        tester.Log("Wait for local player is active");
        await tester.GetComponentAsync<CanastaPlayerPanel>(panel => panel.IsPlayerActive(0), TimeSpan.FromSeconds(10));
    }
}
