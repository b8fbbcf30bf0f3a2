using Orindel.Games.Backgammon.Table.Screens;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.Games.Backgammon.Scenarios;

/// <summary>From the lobby into the match that the host suggests, up to the open board.</summary>
public sealed class BackgammonJokerTest()
    : SuggestedMatchScenario<BackgammonCoreGameScreenPresenter>(GameId.Backgammon);
